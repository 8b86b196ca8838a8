using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// Slides the camera view of the nose in when its turn comes: it stands last in the tool sequence, so the step
/// before it lights it like a tool, and then it comes in over a dimmed screen.
/// </summary>
public sealed class CameraViewSlideIn : Behaviour
{
    public ToolLockCount? _ToolLockCount;
    public int imageLockNo;
    public GameObject? TransBg;
    public bool isIn;

    protected override void Start() => _ToolLockCount = FindObjectOfType<ToolLockCount>();

    protected override void Update()
    {
        if (isIn || _ToolLockCount is null || _ToolLockCount.globalLockNo != imageLockNo)
        {
            return;
        }

        isIn = true;
        ToolParts.SetImage(TransBg, true);
        GameObject.GetComponent<PositionTweener>()?.PlayForward();
    }
}
