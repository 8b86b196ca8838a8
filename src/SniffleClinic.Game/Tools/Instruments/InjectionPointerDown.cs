/*
 * Gives the injection once the syringe sits at a place, then returns it to the tray. PointerDown
 * acts only after InjectionCollisionScript has set isCollide; it drives the plunger in, shrinks
 * the matching bump and starts InjectionMoveBack, which waits for those motions, sends the syringe
 * home and schedules ChangeImages. That last step reads the shared InjectionCollisionScript.count
 * to either ready the tool for the second place or clear the shared state and enable the next
 * tool.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The tap on the placed syringe: the plunger goes in, the bump under it shrinks away and the syringe flies back to
/// the tray, ready for the second place or done after it.
/// </summary>
public sealed class InjectionPointerDown : Behaviour, IPointerDownHandler
{
    private const string SyringeTag = "TrayInjectionTag";
    private static readonly Vector3 PlungerIn = new(0f, -68f, 0f);
    private static readonly Vector3 PlungerOut = new(0f, -33f, 0f);
    private static readonly Vector3 TraySlot = new(-8f, 0f, 0f);
    private static readonly Vector3 InTool = new(5f, 39f, 0f);

    public bool isCollide;
    public bool isCollide1;
    public bool isCollide2;
    public GameObject? TrayInjectionGO;
    public GameObject? movingInjectioGO;
    public GameObject? handle;
    public GameObject? dirt1;
    public GameObject? dirt2;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    /// <summary>The place that took the syringe last; it is finished by the tap.</summary>
    public InjectionCollisionScript? placedAt;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnPointerDown(PointerEventData eventData) => PointerDown();

    public void PointerDown()
    {
        if (!isCollide)
        {
            return;
        }

        // Cleared first, so further taps do nothing until a place takes the syringe again.
        isCollide = false;
        _SoundController?.InjectionSound();
        var tweens = Loop.System<Tweens>();
        if (handle is not null)
        {
            ToolMotion.Glide(handle, PlungerIn, 0.5f);
        }

        if (isCollide1)
        {
            isCollide1 = false;
            Shrink(dirt1);
        }
        else if (isCollide2)
        {
            isCollide2 = false;
            Shrink(dirt2);
        }

        if (placedAt is not null)
        {
            TreatmentMoments.SpotFinished(placedAt);
        }

        StartCoroutine(InjectionMoveBack());

        void Shrink(GameObject? dirt)
        {
            if (dirt is null)
            {
                return;
            }

            // The burst plays on the bump's parent, as the bump itself is scaled down to zero
            // meanwhile.
            if (dirt.Parent is { } site)
            {
                _ParticlesManager?.FinishParticlesPlay(site, 0);
            }

            tweens.Scale(dirt, Vector3.Zero, 0.5f).SetEase(Ease.Linear);
        }
    }

    public IEnumerator InjectionMoveBack()
    {
        // Slightly longer than the 0.5 seconds of the plunger and the shrinking bump, so both end
        // before the syringe leaves.
        yield return Wait.Seconds(0.51f);
        if (TrayInjectionGO is null || movingInjectioGO is null)
        {
            yield break;
        }

        movingInjectioGO.SetParent(TrayInjectionGO);

        // Back as the tool's first child, the moving part its drag shows, ahead of any burst left on the tool.
        movingInjectioGO.SetSiblingIndex(0);
        ToolMotion.Glide(TrayInjectionGO, TraySlot, 0.2f);
        // Undoes the turn to 192 degrees that the place gave the syringe.
        ToolMotion.Turn(movingInjectioGO, 0f, 0.2f);
        // Outlasts the 0.2 second glide and turn, so the pictures are swapped only once the
        // syringe is home.
        Invoke(nameof(ChangeImages), 0.21f);
    }

    public void ChangeImages()
    {
        if (TrayInjectionGO is null || movingInjectioGO is null)
        {
            return;
        }

        movingInjectioGO.SetActive(false);
        ToolParts.SetImage(TrayInjectionGO, true);
        movingInjectioGO.Transform.LocalPosition = InTool;
        // After the first place count is 1: the plunger is drawn out and the tool regains the tag
        // the place took from it. After the second it is 2, and the step ends below.
        if (InjectionCollisionScript.count <= 1)
        {
            if (handle is not null)
            {
                handle.Transform.LocalPosition = PlungerOut;
            }

            TrayInjectionGO.Tag = SyringeTag;
            return;
        }

        TrayInjectionGO.Tag = GameObject.Untagged;
        InjectionCollisionScript.count = 0;
        _ToolLockCount?.NextToolEnable();
        // Cleared along with count, so that a later injection starts with both markers available
        // again.
        InjectionCollisionScript.isInjectionDone1 = false;
        InjectionCollisionScript.isInjectionDone2 = false;
    }
}
