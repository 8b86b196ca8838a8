using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Potion;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The potion bottle's side of a screen: the dropper standing in the bottle, the dropper that squeezes out the
/// drops, and the gunk in both nostrils with the zones where the dropper docks and where its drops land.
/// </summary>
public static class NoseDrops
{
    public const string DropperPictures = "potion/";

    // The docked dropper hangs up and right of its dock; from there a drop falls about this far down and left.
    private static readonly Vector2 DockFromNostril = new(15f, 30f);
    private static readonly Vector2 DockSize = new(70f, 70f);
    private static readonly Vector2 DropZoneSize = new(70f, 60f);

    /// <summary>
    /// Adds both nostrils under the spots of the tools before the bottle (what is treated first lies on top), and
    /// wires the bottle's dropper; the bottle is lit by its turn, its dropper's cap by the tool before it.
    /// </summary>
    public static GameObject Add(ScreenParts parts, ScreenTable table, string bottleName)
    {
        var bottle = parts.Tools[bottleName];
        var dropper = bottle.GetChild(0);
        // The cap lies exactly over the bottle, which a crowded tray shows smaller than its picture.
        var picture = bottle.GetComponent<Image>()!;
        var scale = picture.Sprite is { } sprite ? picture.Size.X / sprite.Size.X : 1f;
        var cap = bottle.Picture("cap", "potion/cap");
        cap.GetComponent<Image>()!.Size *= scale;
        cap.GetComponent<Image>()!.Color = ScenePalette.Dimmed;

        var below = FirstSpotBefore(parts, table, bottleName);
        var nostrils = new GameObject[2];
        for (var k = 1; k <= 2; k++)
        {
            nostrils[k - 1] = Nostril(parts.Head, k, k == 1 ? HeadLayout.NostrilLeft : HeadLayout.NostrilRight);
            if (below is not null)
            {
                nostrils[k - 1].SetSiblingIndex(below.SiblingIndex);
            }
        }

        var bottleDrag = bottle.GetComponent<DropperTouchTools>()!;
        bottleDrag.movingDropperGO = dropper;
        bottleDrag.capGO = cap;
        bottleDrag.returnPosition = dropper.Transform.LocalPosition;
        bottleDrag.hint1GO = nostrils[0].GetChild(1);
        bottleDrag.hint2GO = nostrils[1].GetChild(1);
        dropper.GetComponent<Image>()!.RaycastTarget = true;
        dropper.AddComponent(new DropperPointerDown
        {
            imageLoc = DropperPictures,
            trayDropper = bottle,
            capDropper = cap,
            returnPosition = dropper.Transform.LocalPosition,
        });
        return cap;
    }

    // The gunk picture; its children: the drop zone, the hint hidden when it is clear, and the dock zone.
    private static GameObject Nostril(GameObject head, int k, Vector2 nostril)
    {
        var at = HeadLayout.FromCentre(nostril);
        var dirt = head.Picture("nostril" + k, "spots/nostril" + k, at.X, at.Y);
        var drops = dirt.Node("dropCollider" + k).Tagged(DropperOuterCollisionScript.DropZoneTag);
        drops.Trigger(DropZoneSize.X, DropZoneSize.Y);
        drops.AddComponent<DropperOuterCollisionScript>();
        dirt.Picture("hint", "hints/ring", 0f, 0f, 0.32f).Pulsing().GetComponent<Image>()!.Enabled = false;
        var dock = dirt.Node("dropperDock" + k, DockFromNostril.X, DockFromNostril.Y).Tagged(DropperOuterCollisionScript.DockTag);
        dock.Trigger(DockSize.X, DockSize.Y);
        dock.AddComponent<DropperOuterCollisionScript>();
        return dirt;
    }

    // The first spot, in drawing order, of a tool used before the bottle.
    private static GameObject? FirstSpotBefore(ScreenParts parts, ScreenTable table, string bottleName)
    {
        var earlier = table.Tools.TakeWhile(row => row.Name != bottleName).SelectMany(row => row.Spots).Select(s => parts.Spots[s.Name]);
        return earlier.OrderBy(spot => spot.SiblingIndex).FirstOrDefault();
    }
}
