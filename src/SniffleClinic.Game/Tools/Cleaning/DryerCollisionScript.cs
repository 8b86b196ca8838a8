/*
 * Dries the patch a little on each physics stay while the dryer touches it, then closes the
 * screen. OnTriggerStay lowers the alpha until it reaches zero; the next stay runs the finish
 * once, sends the dryer home and starts ChangeImages, which hands over to ChangeScreen for the
 * fade and the scene load. The working alpha lives in colliderColor, so lifting the dryer only
 * pauses the drying.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The wet patch the dryer dries while held over it; the last step of patient 1's first screen.</summary>
public sealed class DryerCollisionScript : Behaviour, ITriggerStayHandler, ISpotContact
{
    /// <summary>
    /// Taken off per stay, not per second: a patch starting at alpha 1 needs about 200 stays, and
    /// one more to finish.
    /// </summary>
    private const float AlphaStep = 0.005f;
    private const string NextScene = "Character1_Screen_2";
    private const string OwnTag = "DryerCollideTag";
    private const string DryerTag = "DryerTag";

    public Image colliderImage = null!;
    public Color colliderColor;
    public Vector3 returnPosition;
    public Fade? _Fade;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => DryerTag;

    protected override void Start()
    {
        _Fade = FindObjectOfType<Fade>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        colliderImage = GameObject.GetComponent<Image>()!;
        colliderColor = colliderImage.Color;
    }

    public void OnTriggerStay(BoxCollider other)
    {
        var contact = other.GameObject;
        // The touching collider belongs to a child of the tool, so the parent is what gets
        // untagged and moved; without a parent there is nothing to send back.
        if (GameObject.Tag != OwnTag || contact.Tag != DryerTag || contact.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        // Stays repeat, so the sound starts only when it is silent; otherwise each stay would
        // restart it.
        if (_SoundController is { } sound && !sound.dryer.IsPlaying)
        {
            sound.DryerSound();
        }

        if (colliderColor.A > 0f)
        {
            colliderColor = colliderColor.WithAlpha(colliderColor.A - AlphaStep);
            colliderImage.Color = colliderColor;
            return;
        }

        ToolParts.HideChildImages(GameObject);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        TreatmentMoments.SpotFinished(this);
        _SoundController?.dryer.Stop();
        // Like the shower's spray, the air stops with the work rather than blowing on from the tray.
        ToolParts.Spray(tool)?.Stop();
        // With both colliders off no further stay arrives, so the finish and the scene change are
        // not started twice.
        ToolParts.SetCollider(GameObject, false);
        other.Enabled = false;
        tool.Tag = GameObject.Untagged;
        ToolMotion.Glide(tool, returnPosition, ToolMotion.ReturnSeconds);
        StartCoroutine(ChangeImages(contact));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, false);
        ToolParts.SetImage(image.Parent, true);
        StartCoroutine(ChangeScreen());
    }

    public IEnumerator ChangeScreen()
    {
        // ScreenFinished answers with the seconds to hold the screen; zero or less goes straight
        // to the fade.
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        _Fade?.FadeIn();
        yield return Wait.Seconds(1.5f);
        Constants.LEVEL_NO = 11;
        Log("ChangeScene");
        Loop.Scenes.Load(NextScene);
    }
}
