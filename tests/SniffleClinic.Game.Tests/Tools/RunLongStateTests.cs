/*
 * Checks that progress on a treatment outlives leaving the screen. Each test finishes one of two
 * spots, calls Reload, which builds the scene's objects anew, and then finishes the other. Only
 * the scripts' static counts and flags link the two visits, and completing the tool sets the count
 * back to zero.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class RunLongStateTests
{
    [Fact]
    public void A_second_screen_tissue_left_after_one_spot_completes_after_one_more_on_the_next_visit()
    {
        var tools = ToolScene.Start("TissueScreen2CollideTag", "TrayTissueTag", s => s.AddComponent(new TissueDirtCollisionScript()), "tissueDirt1", "tissueDirt2");
        // Twenty contacts fade the spot and the 21st finishes it.
        tools.Touch("tissueDirt1", 21);

        tools.Reload();
        Assert.Equal(1, TissueDirtCollisionScript.tissueDirtCount);
        Assert.True(TissueDirtCollisionScript.isDirt1Finish);
        tools.Touch("tissueDirt2", 21);

        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(0, TissueDirtCollisionScript.tissueDirtCount);
    }

    [Fact]
    public void A_shower_spot_washed_before_leaving_still_counts_after_coming_back()
    {
        var tools = ToolScene.Start("ShowerColliderTag", "TrayShowerTag", s => s.AddComponent(new ShowerCollisionScript()), "showerDirt1", "showerDirt2");
        tools.HoldOn("showerDirt1", 4.2f);
        Assert.Equal(1, ShowerCollisionScript.showerCount);

        tools.Reload();
        // The reloaded spots are new objects, so their scripts need the new tool before the last
        // spot completes it.
        foreach (var spot in new[] { "showerDirt1", "showerDirt2" })
        {
            tools.Spot(spot).GetComponent<ShowerCollisionScript>()!.trayShower = tools.Tool;
        }

        tools.HoldOn("showerDirt2", 4.2f);

        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(0, ShowerCollisionScript.showerCount);
    }
}
