using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>A spot on the patient that one tray tool cleans: its helpers, its picture and the check that the right tool touches it.</summary>
public abstract class CleaningSpot : Behaviour, ISpotContact
{
    public Vector3 returnPosition;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    /// <summary>The spot's own tag.</summary>
    protected abstract string SpotTag { get; }

    /// <summary>The tag of the tool's collider object that cleans this spot.</summary>
    protected abstract string ToolTag { get; }

    string ISpotContact.SpotTag => SpotTag;

    string ISpotContact.ToolTag => ToolTag;

    /// <summary>The spot's picture, under the member's own field name.</summary>
    protected abstract ref Image Picture { get; }

    /// <summary>The working colour, under the member's own field name.</summary>
    protected abstract ref Color WorkingColor { get; }

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        Picture = GameObject.GetComponent<Image>()!;
        WorkingColor = Picture.Color;
    }

    /// <summary>Whether the spot still has its tag and the contact is its tool's collider object, on a tool that is not gliding.</summary>
    protected bool IsFreeTool(GameObject contact, [NotNullWhen(true)] out GameObject? tool)
    {
        tool = contact.Parent;
        return GameObject.Tag == SpotTag && contact.Tag == ToolTag && tool is not null && !ToolMotion.IsMoving(tool);
    }

    /// <summary>Bursts finish effect <paramref name="index"/> on the spot.</summary>
    protected void Burst(int index) => _ParticlesManager?.FinishParticlesPlay(GameObject, index);

    /// <summary>Tells the screen this spot is finished.</summary>
    protected void Finished() => TreatmentMoments.SpotFinished(this);

    /// <summary>
    /// Finishes this spot as one of its tool's several: its number comes from its name, and with
    /// <paramref name="burstEach"/> it bursts its own effect (number − 1); true when it was the tool's last.
    /// </summary>
    protected bool FinishOneOf(SpotTally tally, bool burstEach = true)
    {
        var k = NameDigits.NumberOf(GameObject.Name);
        if (burstEach && tally.Has(k))
        {
            Burst(k - 1);
        }

        Finished();
        return tally.Finish(k);
    }

    /// <summary>Slides a used tool object back to <see cref="returnPosition"/>.</summary>
    protected void MoveBack(GameObject node) => ToolMotion.Glide(node, returnPosition, ToolMotion.ReturnSeconds);
}
