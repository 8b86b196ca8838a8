namespace SniffleClinic.Game.Art.Sound;

/// <summary>Describes a vocal expression: the voice at each time in seconds from its start.</summary>
public delegate VoiceFrame VoiceContour(float time);
