/*
 * Attaches the feedback components to a treatment screen that is already built, using the table to
 * find which tools and spots they concern. The reactions sit on the head, winces on single tools,
 * and the prompts on the sequence's object, while cheer and celebration get canvas nodes of their
 * own. Head, tools, spots and sequence must therefore exist in the parts before Add is called.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Style;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>What every treatment screen answers a child with: the patient's reactions, prompts, cheers and the celebration.</summary>
public static class FeedbackKit
{
    private static readonly Color[] StarColours = [Palette.Sun.ToColor(), Palette.Pink.ToColor(), Palette.Sky.ToColor()];

    /// <summary>
    /// Each colour becomes one emitter, and Confetti spaces the emitters for exactly four colours.
    /// </summary>
    private static readonly Color[] ConfettiColours =
        [Palette.Sun.ToColor(), Palette.Coral.ToColor(), Palette.Mint.ToColor(), Palette.Purple.ToColor()];

    public static void Add(ScreenParts parts, ScreenTable table)
    {
        // The head must already carry a child named "expression" with its overlay component;
        // without it the build stops here with a null reference.
        var face = parts.Head.Find("expression")!.GetComponent<Presentation.ExpressionOverlay>()!;
        parts.Head.AddComponent(new PatientReactions { face = face });

        for (var t = 0; t < table.Tools.Count; t++)
        {
            if (table.Tools[t].Winces)
            {
                parts.Tools[table.Tools[t].Name].AddComponent<Wince>();
            }
        }

        var hand = parts.Canvas.Picture("promptHand", "hints/hand");
        hand.GetComponent<Image>()!.Enabled = false;
        // Each tool object maps to its material, its spots and a rub flag. One rubbed spot among
        // several sets the flag for the whole tool. ToArray looks the spots up now, so a name
        // missing from the parts fails during the build, as does a tool listed twice.
        parts.Sequence.GameObject.AddComponent(new ToolPrompts
        {
            _ToolLockCount = parts.Sequence,
            hand = hand,
            tools = table.Tools.ToDictionary(
                row => parts.Tools[row.Name],
                row => (row.Material, row.Spots.Select(s => parts.Spots[s.Name]).ToArray(), row.Spots.Any(s => s.Gesture == Gesture.Rub))),
        });

        var cheer = parts.Canvas.Node("spotCheer");
        // The node is made first because the star emitters are created as its children, one for
        // each colour.
        cheer.AddComponent(new SpotCheer
        {
            head = parts.Head,
            stars = [.. StarColours.Select((c, i) => Stars(cheer, i, c))],
        });

        var celebration = parts.Canvas.Node("celebration");
        // Above the head, so the smiling face stays in sight.
        var banner = celebration.Picture("wellDone", "ui/well-done", 0f, 620f);
        // Only the banner is switched off; the celebration script sits on its parent, which stays
        // active.
        banner.SetActive(false);
        celebration.AddComponent(new ScreenCelebration
        {
            banner = banner,
            confetti = [.. ConfettiColours.Select((c, i) => Confetti(celebration, i, c))],
        });
    }

    private static ParticleEffect Stars(GameObject parent, int index, Color colour)
    {
        // Five stars for each of the three colours makes 15 in a full cheer, all starting from the
        // same point.
        var effect = FinishEffects.OneShot(parent.Node("stars" + index), "fx/star-big", colour, count: 5, speed: 2.8f);
        effect.RotationSpeed = new FloatRange(-200f, 200f);
        effect.StartSize = 0.55f;
        effect.EndSize = 0.2f;
        effect.Lifetime = new FloatRange(0.6f, 1f);
        effect.Gravity = new Vector2(0f, -3f);
        return effect;
    }

    // Confetti rains from four points across the top of the screen.
    private static ParticleEffect Confetti(GameObject parent, int index, Color colour)
    {
        // Indexes 0 to 3 give x = -405, -135, 135 and 405, evenly about the centre. A fifth colour
        // would land at 675 and unbalance the row.
        var effect = FinishEffects.OneShot(parent.Node("confetti" + index, -405f + 270f * index, 900f), "fx/confetti", colour, count: 18, speed: 3f);
        effect.RotationSpeed = new FloatRange(-200f, 200f);
        // Points the burst downwards, so the pieces set off falling and gravity adds to their
        // speed.
        effect.Direction = -90f;
        effect.Spread = 120f;
        effect.StartSize = 0.22f;
        effect.EndSize = 0.18f;
        effect.Lifetime = new FloatRange(1.4f, 2f);
        effect.Gravity = new Vector2(0f, -2f);
        return effect;
    }
}
