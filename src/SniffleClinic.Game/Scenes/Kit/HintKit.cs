using System.Numerics;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The hints a table gives its tools: each shows under a spot while the tool is held.</summary>
public static class HintKit
{
    // How far the ring stands off the spot's touch box, and its smallest size.
    private const float RingMargin = 60f;
    private const float SmallestRing = 170f;

    /// <summary>A breathing ring around the spot, its clear middle over the spot's touch box.</summary>
    public static HintRow Ring(string spot) => new(spot, s =>
    {
        var ring = s.Hint("ring", "hints/ring").Pulsing();
        var box = s.GetComponent<BoxCollider>()!.Size;
        ring.GetComponent<Image>()!.Size = Vector2.Max(box + new Vector2(RingMargin), new Vector2(SmallestRing));
        return ring;
    });

    /// <summary>A breathing ring of a set size round a small spot, for spots that sit too close together for the usual ring.</summary>
    public static HintRow Ring(string spot, float diameter) => new(spot, s =>
    {
        var ring = s.Hint("ring", "hints/ring").Pulsing();
        ring.GetComponent<Image>()!.Size = new Vector2(diameter);
        return ring;
    });

    /// <summary>A gloved hand rubbing from one side of the spot to the other; its fingertip is 76 units above its centre. It steps aside while a tool touches the spot.</summary>
    public static HintRow RubbingHand(string spot, float halfWidth) => new(spot, s =>
    {
        var hand = s.Hint("hand", "hints/hand", -halfWidth + 8f, -76f).Swinging(2f * halfWidth, 0f, 0.5f);
        s.AddComponent(new HintStepAside { hand = hand.GetComponent<Image>()! });
        return hand;
    });

    /// <summary>An arrow bobbing towards the spot from its left; turned a quarter, its tip is 70 units from its centre.</summary>
    public static HintRow ArrowFromLeft(string spot, float halfWidth) =>
        new(spot, s => s.Hint("arrow", "hints/arrow", -halfWidth - 100f, 0f, 90f).Swinging(40f, 0f));
}
