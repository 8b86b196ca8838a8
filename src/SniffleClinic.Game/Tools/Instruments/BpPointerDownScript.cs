using System.Collections;
using System.Globalization;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The cuff's pump bulb: every press is a pump that turns the needle on. Pumps must be calm: a quick one cancels the
/// count and the bulb rests for 2 s, while a calm fourth pump completes the reading.
/// </summary>
public sealed class BpPointerDownScript : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const string CuffTag = "TrayBpTag";
    private const float TooFast = 0.3f;

    // A pump on the frame 0.3 s after the last is too fast, whatever the rounding of the clock's floats.
    private const float SameMoment = 0.001f;
    private const float RestSeconds = 2f;
    private const float SignSeconds = 1f;

    public int clicks;
    public Image moving_bp = null!;
    public Image comp_bp = null!;
    public GameObject? BP_meter;
    public BpAnimationScript? _BpAnimationScript;
    public bool done;
    public GameObject? slowDownGO;
    public SoundController? _SoundController;
    public float previousTime;
    public float currentTime;

    // Pumps count once the cuff sits on the arm, not while it glides back to the tray after a miss.
    private BpCollisionScript? Arm => GameObject.Parent?.GetComponent<BpCollisionScript>();

    protected override void Start()
    {
        moving_bp = GameObject.GetComponent<Image>()!;
        comp_bp = GameObject.GetChild(0).GetComponent<Image>()!;
        _BpAnimationScript = BP_meter?.GetComponent<BpAnimationScript>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnPointerDown(PointerEventData eventData) => PointerDown();

    public void OnPointerUp(PointerEventData eventData) => PointerUp();

    public void PointerDown()
    {
        if (GameObject.Tag == GameObject.Untagged || Arm is not { } arm)
        {
            return;
        }

        _SoundController?.BpSound();
        Log("Click:" + clicks);
        clicks++;
        comp_bp.Enabled = true;
        moving_bp.Enabled = false;
        _BpAnimationScript?.StartCoroutine(nameof(BpAnimationScript.MoveBpArrow));
        currentTime = (float)Time.Time;
        var interval = currentTime - previousTime;
        Log(interval.ToString(CultureInfo.InvariantCulture));
        if (interval <= TooFast + SameMoment && clicks is >= 2 and <= 7)
        {
            StartCoroutine(SlowDownMethod());
            StartCoroutine(Reset());
        }
        else if (interval > TooFast + SameMoment && clicks >= 4 && !done)
        {
            _BpAnimationScript?.StartCoroutine(nameof(BpAnimationScript.Reset));
            _BpAnimationScript?.StartCoroutine(nameof(BpAnimationScript.BPMachine_Back));
            done = true;
            TreatmentMoments.SpotFinished(arm);
        }

        previousTime = currentTime;
    }

    public void PointerUp()
    {
        comp_bp.Enabled = false;
        moving_bp.Enabled = true;
    }

    /// <summary>The cancellation: the count starts again and the bulb takes no pumps for 2 s while the needle falls back.</summary>
    public IEnumerator Reset()
    {
        clicks = 0;
        GameObject.Tag = GameObject.Untagged;
        _BpAnimationScript?.StartCoroutine(nameof(BpAnimationScript.Reset));
        yield return Wait.Seconds(RestSeconds);
        GameObject.Tag = CuffTag;
    }

    public IEnumerator SlowDownMethod()
    {
        slowDownGO?.SetActive(true);
        yield return Wait.Seconds(SignSeconds);
        slowDownGO?.SetActive(false);
    }
}
