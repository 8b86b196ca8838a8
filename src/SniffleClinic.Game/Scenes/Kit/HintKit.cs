namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The hints a table gives its tools: each shows under a spot while the tool is held.</summary>
public static class HintKit
{
    /// <summary>A breathing ring around the spot, at a share of its full size for small spots.</summary>
    public static HintRow Ring(string spot, float size = 1f) => new(spot, s => s.Hint("ring", "hints/ring").Sized(size).Pulsing());

    /// <summary>A gloved hand rubbing from one side of the spot to the other; its fingertip is 76 units above its centre.</summary>
    public static HintRow RubbingHand(string spot, float halfWidth) =>
        new(spot, s => s.Hint("hand", "hints/hand", -halfWidth + 8f, -76f).Swinging(2f * halfWidth, 0f, 0.5f));

    /// <summary>An arrow bobbing towards the spot from its left; turned a quarter, its tip is 70 units from its centre.</summary>
    public static HintRow ArrowFromLeft(string spot, float halfWidth) =>
        new(spot, s => s.Hint("arrow", "hints/arrow", -halfWidth - 100f, 0f, 90f).Swinging(40f, 0f));
}
