/*
 * Moves a prepared effect object under the target, plays its particles and then the finish sound.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Treatment;

/// <summary>Bursts one of the scene's prepared finish effects on any object, with the finish sound.</summary>
public sealed class ParticlesManager : Behaviour
{
    public GameObject[] finishParticles = [];
    public SoundController? _SoundController;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    public void FinishParticlesPlay(GameObject gObj, int num)
    {
        // A number outside the array ends the call before the sound too: with three entries, 3 is
        // refused.
        if (num < 0 || num >= finishParticles.Length)
        {
            return;
        }

        // The scene's own object is moved, not cloned, so a repeat with the same number takes it
        // away from its earlier target.
        var effect = finishParticles[num];
        effect.SetParent(gObj, keepWorldPlacement: false);
        effect.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        effect.Transform.LocalScale = new Vector3(100f);
        effect.GetComponent<ParticleEffect>()?.Play();
        _SoundController?.FinishPaeticleSound();
    }
}
