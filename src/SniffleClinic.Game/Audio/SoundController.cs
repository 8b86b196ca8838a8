/*
 * Plays the music and the sound effects through one audio source each, behind two separate stored
 * switches. The public effect methods pass their source to PlayEffect, which checks the effects
 * switch before playing; PlayBgMusic does the same with the music switch. The Enable and Disable
 * methods write those switches, and the S and D keys reach the effects pair from Update. The
 * sources must be assigned before use, since nothing here checks them for null.
 */
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Audio;

/// <summary>The one player of the music and every sound effect; survives scene loads.</summary>
public sealed class SoundController : Behaviour
{
    public AudioSource bgMusic = null!;
    public AudioSource tap = null!;
    public AudioSource dryer = null!;
    public AudioSource clip = null!;
    public AudioSource bubbleBurst = null!;
    public AudioSource tissue = null!;
    public AudioSource shower = null!;
    public AudioSource dropper = null!;
    public AudioSource bpSound = null!;
    public AudioSource steth = null!;
    public AudioSource earbud = null!;
    public AudioSource trimmer = null!;
    public AudioSource sucker = null!;
    public AudioSource gel = null!;
    public AudioSource tweezer = null!;
    public AudioSource injection = null!;
    public AudioSource liquid = null!;
    public AudioSource laser = null!;
    public AudioSource sneeze = null!;
    public AudioSource toolIn = null!;
    public AudioSource popIn = null!;
    public AudioSource finishParticleSound = null!;
    public AudioSource girlOuchSound = null!;
    public AudioSource girlSmileSound = null!;
    public AudioSource boyOuchSound = null!;
    public AudioSource boySmileSound = null!;
    public AudioSource fanfare = null!;
    public AudioSource wiggle = null!;
    public AudioSource pickUpCloth = null!;
    public AudioSource pickUpPaper = null!;
    public AudioSource pickUpDevice = null!;
    public AudioSource pickUpMetal = null!;
    public AudioSource pickUpGlass = null!;
    /// <summary>
    /// Also the fallback in PickUpSound, for a material that has no case of its own.
    /// </summary>
    public AudioSource pickUpPlastic = null!;

    /// <summary>
    /// Keeps the object, and with it the music, alive when another scene replaces the current one.
    /// </summary>
    protected override void Awake() => GameObject.KeepAcrossLoads();

    /// <summary>
    /// S turns the effects off and D turns them on. If both go down in the same frame, D is handled
    /// last and the effects end up on. The music is not touched.
    /// </summary>
    protected override void Update()
    {
        var input = Loop.System<Input>();
        if (input.GetKeyDown(Key.S))
        {
            DisableSFXsound();
        }

        if (input.GetKeyDown(Key.D))
        {
            EnableSFXsound();
        }
    }

    /// <summary>
    /// Starts the music only if its switch is on. When it is off the call does nothing, so callers
    /// need not check first.
    /// </summary>
    public void PlayBgMusic()
    {
        if (MyUtils.GetBool(Constants.KEY_SOUND))
        {
            bgMusic.Play();
        }
    }

    /// <summary>
    /// Silences the music but leaves the switch alone, so a later PlayBgMusic can start it again.
    /// </summary>
    public void StopBgMusic() => bgMusic.Stop();

    /// <summary>
    /// Unlike StopBgMusic, this also stores the choice, and PlayBgMusic stays silent until
    /// EnableBgMusic is called.
    /// </summary>
    public void DisableBgMusic()
    {
        bgMusic.Stop();
        MyUtils.SetBool(Constants.KEY_SOUND, false);
    }

    public void EnableBgMusic()
    {
        // The switch must be set before PlayBgMusic, which reads it and would otherwise still find
        // it off.
        MyUtils.SetBool(Constants.KEY_SOUND, true);
        PlayBgMusic();
    }

    /// <summary>
    /// Blocks effects requested from now on; it does not stop a source that is already playing.
    /// </summary>
    public void DisableSFXsound() => MyUtils.SetBool(Constants.SFX_KEY_SOUND, false);

    public void EnableSFXsound() => MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);

    public void TapSound() => PlayEffect(tap);

    public void DryerSound() => PlayEffect(dryer);

    public void ClipSound() => PlayEffect(clip);

    public void BubbleBurstSound() => PlayEffect(bubbleBurst);

    public void TissueSound() => PlayEffect(tissue);

    public void ShowerSound() => PlayEffect(shower);

    public void DropperSound() => PlayEffect(dropper);

    public void BpSound() => PlayEffect(bpSound);

    public void FinishPaeticleSound() => PlayEffect(finishParticleSound);

    public void StehtSound() => PlayEffect(steth);

    public void EarBudSound() => PlayEffect(earbud);

    public void TrimmerSound() => PlayEffect(trimmer);

    public void SuckerSound() => PlayEffect(sucker);

    public void GelSound() => PlayEffect(gel);

    public void TweezerSound() => PlayEffect(tweezer);

    public void InjectionSound() => PlayEffect(injection);

    public void LiquidSound() => PlayEffect(liquid);

    public void LaserSound() => PlayEffect(laser);

    public void SneezeSound() => PlayEffect(sneeze);

    public void ToolIn() => PlayEffect(toolIn);

    public void PopInSound() => PlayEffect(popIn);

    /// <summary>
    /// The girl's and boy's voices have separate methods, so the caller has to choose the one that
    /// suits the patient.
    /// </summary>
    public void GirlOuchSound() => PlayEffect(girlOuchSound);

    public void GirlSmileSound() => PlayEffect(girlSmileSound);

    public void BoyOuchSound() => PlayEffect(boyOuchSound);

    public void BoySmileSound() => PlayEffect(boySmileSound);

    /// <summary>A finished screen's celebration.</summary>
    public void FanfareSound() => PlayEffect(fanfare);

    /// <summary>A tool touched before its turn.</summary>
    public void WiggleSound() => PlayEffect(wiggle);

    /// <summary>A tool picked up, by what it is made of.</summary>
    public void PickUpSound(Material material) => PlayEffect(material switch
    {
        Material.Cloth => pickUpCloth,
        Material.Paper => pickUpPaper,
        Material.Device => pickUpDevice,
        Material.Metal => pickUpMetal,
        Material.Glass => pickUpGlass,
        _ => pickUpPlastic,
    });

    // The switch is read on every call, so S and D take effect at once.
    private static void PlayEffect(AudioSource source)
    {
        // Uses the effects key, not the music key, so either can be off while the other plays.
        if (MyUtils.GetBool(Constants.SFX_KEY_SOUND))
        {
            source.Play();
        }
    }
}
