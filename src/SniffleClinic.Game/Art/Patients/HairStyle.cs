namespace SniffleClinic.Game.Art.Patients;

/// <summary>The four hair styles, one per patient, so each is known at a glance.</summary>
public enum HairStyle
{
    Pigtails,
    Bun,
    Spiky,
    Ponytail,
}
