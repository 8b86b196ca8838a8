namespace SniffleClinic.Game.Art.Patients;

/// <summary>The outline of a patient's face, one per patient, so the faces differ before the hair does.</summary>
public enum Jaw
{
    Round,
    Heart,
    Square,
    Oval,
}
