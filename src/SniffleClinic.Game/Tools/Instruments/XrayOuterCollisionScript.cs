/*
 * Receives the X-ray tool on the patient and opens the bone screen. OnTriggerEnter accepts a
 * settled tool with the right tag, switches off both colliders so the contact happens once, and
 * glides the tool into place; MoveInXrayScreen then slides the screen in.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>The place on the patient for the X-ray tool: it snaps on and the X-ray screen with the bone puzzle slides in.</summary>
public sealed class XrayOuterCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "XrayCollideTag";
    private const string XrayTag = "TrayXrayTag";
    private static readonly Vector3 OnThePatient = new(4f, -47f, 0f);

    public GameObject? XrayScreenGO;
    public GameObject? TransBg;
    public ParticlesManager? _ParticlesManager;
    public SoundController? _SoundController;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => XrayTag;

    protected override void Start()
    {
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var xray = other.GameObject;
        if (ToolMotion.IsMoving(xray) || GameObject.Tag != OwnTag || xray.Tag != XrayTag)
        {
            return;
        }

        // This has to come before SetParent: afterwards xray.Parent is this spot, and the former
        // parent would keep its tag.
        xray.Parent?.Tag = GameObject.Untagged;
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        other.Enabled = false;
        xray.SetParent(GameObject);
        ToolMotion.Glide(xray, OnThePatient, 0.25f);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        _SoundController?.ClipSound();
        StartCoroutine(MoveInXrayScreen());
    }

    public IEnumerator MoveInXrayScreen()
    {
        // The snap takes 0.25 seconds, so the tool rests on the patient for another quarter second
        // before the screen covers the view.
        yield return Wait.Seconds(0.5f);
        XrayScreenGO?.GetComponent<PositionTweener>()?.PlayForward();
        ToolParts.SetImage(TransBg, true);
    }
}
