using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>A finished screen holds a moment on a screen-wide "Well done!" with confetti and a fanfare before it fades.</summary>
public sealed class ScreenCelebration : Behaviour, ITreatmentListener
{
    /// <summary>Game seconds the screen holds on the celebration before its fade.</summary>
    public const float Hold = 1.8f;

    public GameObject banner = null!;
    public ParticleEffect[] confetti = [];
    public SoundController? _SoundController;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    public void ToolTaken(GameObject tool) { }

    public void ToolRefused(GameObject tool) { }

    public void SpotFinished(GameObject spot) { }

    public float ScreenFinished()
    {
        banner.SetActive(true);
        banner.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        Loop.System<Tweens>().Scale(banner, Vector3.One, 0.45f).SetEase(Ease.OutBack);
        foreach (var burst in confetti)
        {
            burst.Play();
        }

        _SoundController?.FanfareSound();
        return Hold;
    }
}
