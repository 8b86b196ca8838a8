using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>A dirty spot that a tool cleans stroke by stroke: each time the tool's collider enters, the spot grows fainter.</summary>
public abstract class WipingSpot : Behaviour, ITriggerEnterHandler
{
    public Vector3 returnPosition;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    /// <summary>The spot's own tag.</summary>
    protected abstract string SpotTag { get; }

    /// <summary>The tag of the tool's collider object that cleans this spot.</summary>
    protected abstract string ToolTag { get; }

    /// <summary>Alpha taken off by one fading contact.</summary>
    protected abstract float AlphaStep { get; }

    /// <summary>Contacts fade while the alpha, widened to double, is above this.</summary>
    protected virtual double FadingAbove => 0.0;

    /// <summary>The spot's picture, under the member's own field name.</summary>
    protected abstract Image Picture { get; set; }

    /// <summary>The working colour, under the member's own field name.</summary>
    protected abstract ref Color WorkingColor { get; }

    /// <summary>One contact that passed the guard: the member's own steps.</summary>
    protected abstract void Wipe(GameObject contact, GameObject tool);

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        Picture = GameObject.GetComponent<Image>()!;
        WorkingColor = Picture.Color;
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var contact = other.GameObject;
        if (ToolMotion.IsMoving(contact) || GameObject.Tag != SpotTag || contact.Tag != ToolTag
            || contact.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        Wipe(contact, tool);
    }

    /// <summary>Starts the wipe sound unless it is already running, so quick strokes make one continuous sound.</summary>
    protected void PlayWipeSound()
    {
        if (_SoundController is { } sound && !sound.tissue.IsPlaying)
        {
            sound.TissueSound();
        }
    }

    /// <summary>One fading step while the spot is still dirty; false once it is clean enough to finish.</summary>
    protected bool Fade()
    {
        ref var color = ref WorkingColor;
        if (!(color.A > FadingAbove))
        {
            return false;
        }

        color = color.WithAlpha(color.A - AlphaStep);
        Picture.Color = color;
        return true;
    }

    /// <summary>The finish of a spot that is a tool's only one: its children's pictures off, a burst, the wipe sound stopped.</summary>
    protected void FinishOnlySpot()
    {
        ToolParts.HideChildImages(GameObject);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        _SoundController?.tissue.Stop();
    }

    /// <summary>The finish of one of several spots: it takes no more contacts and its first child's picture goes.</summary>
    protected void CloseSpot()
    {
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
    }

    /// <summary>Bursts a finish effect on the spot.</summary>
    protected void Burst(int index) => _ParticlesManager?.FinishParticlesPlay(GameObject, index);

    /// <summary>Slides a used tool object back to <see cref="returnPosition"/>.</summary>
    protected void MoveBack(GameObject node) => ToolMotion.Glide(node, returnPosition, ToolMotion.ReturnSeconds);
}
