/*
 * Runs a hint as a timed chain: HintAnimation stores the parent and both positions, a delayed call
 * places and tilts the picture, and a coroutine then slides it. The steps share these fields, so a
 * second HintAnimation call within the 2-second delay replaces the values the first would have
 * used.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>Shows a hint picture at a start point, tilts it, then slides it to an end point.</summary>
public sealed class HintManager : Behaviour
{
    public PositionTweener? tweenPos;
    public RotationTweener? tweenRot;
    public GameObject? Parent;
    public Vector3 InitialPosition;
    public Vector3 FinalPosition;
    public ToolLockCount? _ToolLockCount;

    protected override void Start() => _ToolLockCount = FindObjectOfType<ToolLockCount>();

    public void HintAnimation(GameObject setParent, Vector3 initialPos, Vector3 finalPos)
    {
        Parent = setParent;
        InitialPosition = initialPos;
        FinalPosition = finalPos;
        Invoke(nameof(HintAnimation1), 2f);
    }

    public void HintAnimation1()
    {
        GameObject.SetParent(Parent, keepWorldPlacement: false);
        Transform.LocalPosition = InitialPosition;
        if (GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Enabled = true;
        }

        // Back to upright first, since an earlier run ends tilted; the tweener then turns from 0
        // to 25 degrees about z.
        Transform.LocalRotation = 0f;
        tweenRot = GameObject.AddComponent<RotationTweener>();
        tweenRot.From = Vector3.Zero;
        tweenRot.To = new Vector3(0f, 0f, 25f);
        tweenRot.Duration = 0.4f;
        tweenRot.Style = TweenStyle.Once;
        tweenRot.Enabled = true;
        StartCoroutine(HintAnimation2());
    }

    private IEnumerator HintAnimation2()
    {
        // Equals the tilt's Duration of 0.4 s, so the rotation tweener is removed only when its
        // time is up, before the slide starts.
        yield return Wait.Seconds(0.4f);
        tweenRot?.Destroy();
        tweenPos = GameObject.AddComponent<PositionTweener>();
        tweenPos.From = InitialPosition;
        tweenPos.To = FinalPosition;
        tweenPos.Duration = 0.8f;
        tweenPos.Style = TweenStyle.Once;
        tweenPos.Enabled = true;
        yield return Wait.Seconds(0.9f);
    }
}
