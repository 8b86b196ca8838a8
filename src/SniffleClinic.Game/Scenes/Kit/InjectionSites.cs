using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The injection step's parts: the moving syringe with its plunger, and for each of the two places a bump to shrink
/// and a holder the syringe sits in while it injects, placed so that the needle, turned to point up, meets the bump.
/// </summary>
public static class InjectionSites
{
    private const string Spot1 = "injectionDirt1";
    private const string Spot2 = "injectionDirt2";

    // The needle's tip from the moving syringe's centre, turned half round and a little more (192°) to point up.
    private static readonly Vector2 TipWhenAiming = new(-27f, 129f);

    // Where the syringe settles in its holder at each place; the needle tip then lies on the bump.
    private static readonly Vector2 AtSpot1 = new(-27f, 73f);
    private static readonly Vector2 AtSpot2 = new(-8f, 81f);

    private static readonly Vector3 PlungerOut = new(0f, -33f, 0f);

    /// <summary>The moving syringe of the tray tool: hidden until the tool is picked up, its plunger drawn back.</summary>
    public static void FitSyringe(GameObject movingSyringe)
    {
        var picture = movingSyringe.GetComponent<Image>()!;
        picture.Enabled = true;
        picture.RaycastTarget = true;
        movingSyringe.Picture("handle", "syringe/plunger", PlungerOut.X, PlungerOut.Y);
        movingSyringe.SetActive(false);
    }

    /// <summary>
    /// Puts the two places in their holders under one node of the head, which takes the tap on the placed syringe
    /// (the syringe itself rests hidden, so the tap's behaviour lives where the places find it).
    /// </summary>
    public static void Add(ScreenParts parts, string tool)
    {
        var tray = parts.Tools[tool];
        var syringe = tray.GetChild(0);
        var injection = parts.Head.Node("injection");
        injection.SetSiblingIndex(parts.Spots[Spot1].SiblingIndex);
        injection.AddComponent(new InjectionPointerDown
        {
            TrayInjectionGO = tray,
            movingInjectioGO = syringe,
            handle = syringe.Find("handle"),
            dirt1 = Site(injection, parts.Spots[Spot1], AtSpot1, "spots/bump1"),
            dirt2 = Site(injection, parts.Spots[Spot2], AtSpot2, "spots/bump2"),
        });
    }

    // The finish effect bursts on the place, the bump's parent.
    private static GameObject Site(GameObject injection, GameObject spot, Vector2 syringeAt, string bump)
    {
        var at = spot.Transform.LocalPosition;
        var holder = injection.Node(spot.Name + "Holder", at.X - syringeAt.X - TipWhenAiming.X, at.Y - syringeAt.Y - TipWhenAiming.Y);
        spot.SetParent(holder);
        return spot.Picture("bump", bump);
    }
}
