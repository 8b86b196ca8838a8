using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>A tray tool's two pictures: "tools/NAME" as it lies in the tray and "tools/NAME-hand" as it is held.</summary>
internal static class ToolPair
{
    public static PictureRecipe[] Of(string name, Pose tray, Pose hand, Action<IPainter> inTray, Action<IPainter> inHand) =>
    [
        new($"tools/{name}", ToolPictures.TraySize, ToolPictures.TraySize, p => tray.Draw(p, inTray)),
        new($"tools/{name}-hand", ToolPictures.HandSize, ToolPictures.HandSize, p => hand.Draw(p, inHand)),
    ];

    public static PictureRecipe[] Of(string name, Pose tray, Pose hand, Action<IPainter> draw) => Of(name, tray, hand, draw, draw);
}
