using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>Keeps the skeleton on its world place while the X-ray screen it belongs to stands open.</summary>
public sealed class SkeletonPositionFix : Behaviour
{
    private static readonly Vector3 Place = new(-0.15f, -0.9f, 0f);

    private PositionTweener? screenSlide;

    protected override void Start() => screenSlide = GameObject.Parent?.GetComponentInParent<PositionTweener>();

    // Pinned only while the screen is open: sliding in or out, and off the screen, the skeleton goes with it.
    protected override void LateUpdate()
    {
        if (screenSlide is { Factor: >= 1f, IsReversed: false })
        {
            Transform.Position = Place;
        }
    }
}
