/*
 * Keeps the turn number that tray tools compare with their own lock number, and moves it on as
 * each tool is lit. NextToolEnable whitens the tool's picture, bursts effect 3 on it, starts the
 * ScaleTools pulse and raises the turn. Start must have run first for the burst and sound to
 * happen, as it finds both managers.
 */
using SniffleClinic.Engine.Platform;
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Treatment;

/// <summary>The turn of a treatment screen: which tray tool may be used, and lighting the next one.</summary>
public sealed class ToolLockCount : Behaviour
{
    public int globalLockNo = 1;

    /// <summary>Tray tools in order of use; the first call lights the entry at the start value of <see cref="globalLockNo"/>.</summary>
    public GameObject?[] trayTools = [];

    public ScaleTweener? tween;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void NextToolEnable()
    {
        // The turn before the call is the index, and the turn after it is index + 1: from 1,
        // trayTools[1] is lit and the turn becomes 2, so that tool needs lock number 2 to answer a
        // drag. A missing entry or the end of the array leaves the turn unchanged.
        var g = globalLockNo;
        if (g < 0 || g >= trayTools.Length || trayTools[g] is not { } tool)
        {
            return;
        }

        if (tool.GetComponent<Image>() is { } picture)
        {
            picture.Color = Color.White;
        }

        _SoundController?.FinishPaeticleSound();
        _ParticlesManager?.FinishParticlesPlay(tool, 3);
        StartCoroutine(nameof(ScaleTools), tool);
        globalLockNo = g + 1;
        Log($"tool lit: {tool.Name}, turn {globalLockNo}");
    }

    public IEnumerator ScaleTools(GameObject image)
    {
        yield return Wait.Seconds(0.02f);
        var scale = image.Transform.LocalScale;
        tween = image.AddComponent<ScaleTweener>();
        tween.From = scale;
        tween.To = new Vector3(scale.X + 0.2f, scale.Y + 0.2f, 0f);
        tween.Duration = 0.15f;
        tween.Style = TweenStyle.PingPong;
        tween.Enabled = true;
        // Four legs of 0.15 s, two out and two back, so the tweener goes when the scale is about
        // where it began.
        yield return Wait.Seconds(0.6f);
        tween?.Destroy();
    }
}
