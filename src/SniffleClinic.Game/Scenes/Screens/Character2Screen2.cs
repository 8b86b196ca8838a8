using System.Numerics;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>
/// Patient 2's second screen: after the clips the ear bud cleans the crusts and the tissue the runny nose, the trimmer
/// cuts two nose hairs, two injections take the bumps away, the X-ray's bones go back in place, and the sucker pulls
/// four lost things out of her nose.
/// </summary>
public static class Character2Screen2
{
    public const string Name = "Character2_Screen_2";

    public static readonly ScreenTable Table = new(Name, 2,
    [
        new ToolRow("trayBud", "earbud", "TrayBudTag", "TrayBudTag")
        {
            Slot = new(-412f, 0f),
            Material = Material.Cloth,
            Winces = true,
            Drag = () => new TouchTools2(),
            Spots = CleaningRows.Crusts(),
            Hints = [HintKit.Ring("crust1"), HintKit.Ring("crust2"), HintKit.Ring("crust3")],
        },
        CleaningRows.Tissue(new(-280f, 0f)),
        CleaningRows.Trimmer(2, new(-148f, 0f)),
        InstrumentRows.Injection(new(250f, 575f), new(550f, 575f)),
        InstrumentRows.Xray(),
        new ToolRow("traySucker", "sucker", "TraySuckerTag", "TraySuckerTag")
        {
            Slot = new(290f, 0f),
            Material = Material.Device,
            Drag = () => new SuckerTouchToolTray(),
        },
    ])
    {
        Bootstrap = () => new GameManagerScreen2(),
        Expressions = () => new ExpressionsScreen2(),
        Extras = AddExtras,
    };

    private static void AddExtras(ScreenParts parts)
    {
        CleaningRows.FitTrimmer(parts, 2);
        InjectionSites.Add(parts, "trayInjection");
        XrayScreen.Add(parts, "trayXray", "xraySpot");
        SuckerItemGame.Add(parts, "traySucker");
        ClipTray.Add(parts, Table.TrayY);
    }
}
