using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Engine.Effects;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>A finished spot is a small party: big outlined stars of mixed colours burst from it and the head squashes.</summary>
public sealed class SpotCheer : Behaviour, ITreatmentListener
{
    /// <summary>The star bursts, one per colour, played together on the spot.</summary>
    public ParticleEffect[] stars = [];

    public GameObject head = null!;

    public void ToolTaken(GameObject tool) { }

    public void ToolRefused(GameObject tool) { }

    public void SpotFinished(GameObject spot)
    {
        Transform.Position = spot.Transform.Position with { Z = Transform.Position.Z };
        foreach (var burst in stars)
        {
            burst.Play();
        }

        Pulse.Squash(this, head);
    }

    public float ScreenFinished() => 0f;
}
