using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>A dirty spot that a tool cleans stroke by stroke: each time the tool's collider enters, the spot grows fainter.</summary>
public abstract class WipingSpot : CleaningSpot, ITriggerEnterHandler
{
    /// <summary>Alpha taken off by one fading contact.</summary>
    protected abstract float AlphaStep { get; }

    /// <summary>Contacts fade while the alpha, widened to double, is above this.</summary>
    protected virtual double FadingAbove => 0.0;

    /// <summary>One contact that passed the guard: the member's own steps.</summary>
    protected abstract void Wipe(GameObject contact, GameObject tool);

    /// <summary>The member's own picture changes once the in-hand picture of its returned tool is hidden.</summary>
    protected virtual void ChangeOtherImages(GameObject image) { }

    public void OnTriggerEnter(BoxCollider other)
    {
        var contact = other.GameObject;
        if (ToolMotion.IsMoving(contact) || !IsFreeTool(contact, out var tool))
        {
            return;
        }

        Wipe(contact, tool);
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, false);
        ChangeOtherImages(image);
        _ToolLockCount?.NextToolEnable();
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

    /// <summary>The finish of one of several spots: it takes no more contacts and its first child's picture goes.</summary>
    protected void CloseSpot()
    {
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
    }

    /// <summary>Sends the used tool home: the contact takes no more touches, <paramref name="moving"/> glides back, and the pictures change 0.2 s later.</summary>
    protected void SendBack(GameObject contact, GameObject moving)
    {
        ToolParts.SetCollider(contact, false);
        MoveBack(moving);
        StartCoroutine(ChangeImages(contact));
    }
}
