using System.Collections;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>
/// A spot that fades while its tool is held over it: every stay adds one more repeating fading call, so holding
/// still speeds the work up, and any exit cancels them all.
/// </summary>
public abstract class HeldFadeSpot : CleaningSpot, ITriggerStayHandler, ITriggerExitHandler
{
    private const float AlphaStep = 0.001f;

    /// <summary>Fading calls lower the alpha while it is above this.</summary>
    protected abstract float FadingAbove { get; }

    /// <summary>The tool's sound source of the sound controller.</summary>
    protected abstract AudioSource? ToolSound { get; }

    /// <summary>Starts the tool's sound through the controller's operation.</summary>
    protected abstract void PlayToolSound();

    /// <summary>What follows once this spot is clean: flags, bursts, and the tool's completion on its last spot.</summary>
    protected abstract void SpotFinished();

    /// <summary>After the pictures of the returned tool are switched back.</summary>
    protected virtual void AfterChangeImages() { }

    public void OnTriggerStay(BoxCollider other)
    {
        if (!IsFreeTool(other.GameObject, out _))
        {
            return;
        }

        if (ToolSound is { IsPlaying: false })
        {
            PlayToolSound();
        }

        InvokeRepeating(nameof(FadeIn), 0.1f, 0.4f);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        CancelInvoke(nameof(FadeIn));
        ToolSound?.Stop();
    }

    public void FadeIn()
    {
        ref var color = ref WorkingColor;
        if (color.A > FadingAbove)
        {
            color = color.WithAlpha(color.A - AlphaStep);
            Picture.Color = color;
            return;
        }

        CancelInvoke(nameof(FadeIn));
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        SpotFinished();
    }

    /// <summary>Sends the spent tray tool home: untagged, its collider off, gliding back, pictures switched after 0.2 s.</summary>
    protected void ReturnTool(GameObject trayTool)
    {
        trayTool.Tag = GameObject.Untagged;
        ToolParts.SetCollider(trayTool.Children.Count > 0 ? trayTool.GetChild(0) : null, false);
        MoveBack(trayTool);
        StartCoroutine(ChangeImages(trayTool));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, true);
        ToolParts.SetFirstChildImage(image, false);
        _ToolLockCount?.NextToolEnable();
        AfterChangeImages();
    }
}
