/*
 * Checks the spots that are wiped away: each entry of the tool's collider lowers the spot's alpha
 * by one step, and one further contact finishes the spot. The shared theory runs the same check
 * over four behaviours, with the contact count and last alpha taken from Family. The other tests
 * cover what differs between them, such as where the tool goes afterwards, how several spots are
 * counted and which picture fades. Touch makes separate entries, while HoldOn leaves the tool in
 * place so that the steps after the last contact can be watched.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class WipingToolTests
{
    /// <summary>
    /// The contact count is the fading entries plus the one that finishes. For the dirt, 13 entries
    /// take alpha from 1 to -0.04, which is 0.08 each, and the 14th ends it. The ear bud's 13
    /// entries of 0.07 stop at 0.09, so a finished spot need not be at zero. The tiny negative
    /// values are float rounding after 20 steps of 0.05.
    /// </summary>
    public static TheoryData<string, string, string, string, int, float> Family => new()
    {
        // behaviour, spot name, spot tag, tool tag, contacts to finish from alpha 1, alpha after the fading ones
        { nameof(DirtCollisionScript), "dirt", "TissueCollideTag", "TissueTag", 14, -0.04f },
        { nameof(TowelCollisionScript), "sweat", "TowelCollideTag", "TowelTag", 21, -0.0000001f },
        { nameof(TissueDirtCollisionScript), "tissueDirt1", "TissueScreen2CollideTag", "TrayTissueTag", 21, -0.0000001f },
        { nameof(EarBudCollisionScript), "earBudDirt1", "BudCollideTag", "TrayBudTag", 14, 0.09f },
    };

    /// <summary>
    /// Theory data carries names, so each run builds a fresh script here. A behaviour added to
    /// Family needs its own arm, because any other name gives the ear bud script.
    /// </summary>
    private static WipingSpot Make(string behaviour) => behaviour switch
    {
        nameof(DirtCollisionScript) => new DirtCollisionScript(),
        nameof(TowelCollisionScript) => new TowelCollisionScript(),
        nameof(TissueDirtCollisionScript) => new TissueDirtCollisionScript(),
        _ => new EarBudCollisionScript(),
    };

    [Theory]
    [MemberData(nameof(Family))]
    public void A_spot_fades_one_step_per_entry_and_finishes_on_its_last_contact(
        string behaviour, string spot, string spotTag, string toolTag, int contacts, float lastAlpha)
    {
        var tools = ToolScene.Start(spotTag, toolTag, s => s.AddComponent(Make(behaviour)), spot);

        tools.Touch(spot, contacts - 1);
        Assert.Equal(lastAlpha, tools.Alpha(spot), 0.0001f);
        Assert.True(tools.Spot(spot).GetComponent<BoxCollider>()!.Enabled);
        Assert.NotEqual(tools.Spot(spot), tools.Game.Component<ParticlesManager>().finishParticles[0].Parent);

        tools.Touch(spot);
        // The finishing contact takes no further alpha off; it moves the effect and switches off
        // the collider and the mark instead.
        Assert.Equal(lastAlpha, tools.Alpha(spot), 0.0001f);
        Assert.Equal(tools.Spot(spot), tools.Game.Component<ParticlesManager>().finishParticles[0].Parent);
        Assert.False(tools.Spot(spot).GetComponent<BoxCollider>()!.Enabled);
        Assert.False(tools.Spot(spot).GetChild(0).GetComponent<Image>()!.Enabled);
    }

    [Theory]
    [InlineData("WrongTag", false)]
    [InlineData("TowelTag", true)]
    public void Contacts_count_only_with_the_right_tool_tag_and_while_nothing_moves_the_tool(string toolTag, bool tweening)
    {
        var tools = ToolScene.Start("TowelCollideTag", toolTag, s => s.AddComponent(new TowelCollisionScript()), "sweat");
        if (tweening)
        {
            // The target is where the tool already stands, so the point is only that a move is
            // running. Three touches take six steps, 0.12 s, well inside its 5 s.
            tools.Game.Loop.System<Tweens>().MoveLocal(tools.Tool, tools.Tool.Transform.LocalPosition, 5f);
        }

        tools.Touch("sweat", 3);

        // An exact comparison is right here, since not one step may have been taken off.
        Assert.Equal(1f, tools.Alpha("sweat"));
    }

    [Fact]
    public void The_towel_finishes_on_contact_21_slides_home_and_lights_the_next_tool_a_fifth_of_a_second_later()
    {
        var home = new Vector3(-365f, 0f, 0f);
        var tools = ToolScene.Start("TowelCollideTag", "TowelTag", s => s.AddComponent(new TowelCollisionScript { returnPosition = home }), "sweat");
        tools.Contact.GetComponent<Image>()!.Enabled = true;
        tools.Tool.GetComponent<Image>()!.Enabled = false;

        tools.Touch("sweat", 3);
        // Three entries play the wiping sound once, so it is not started again on each contact.
        Assert.Single(tools.Game.Audio.Played, p => p.Clip == "tissue");
        tools.Touch("sweat", 17);
        // Contact 21 is held instead of touched, because moving the tool away would disturb its
        // slide home.
        tools.HoldOn("sweat", ToolScene.Step);

        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.False(tools.Contact.GetComponent<BoxCollider>()!.Enabled);
        Assert.DoesNotContain(tools.Game.Audio.Sounding, p => p.Clip == "tissue");
        tools.Run(0.18f);
        // The turn is still 2 at 0.18 s after the last contact and 3 at 0.20 s.
        Assert.Equal(2, tools.Sequence.globalLockNo);
        tools.Run(0.02f);
        Assert.Equal(3, tools.Sequence.globalLockNo);
        Assert.True(tools.Tool.GetComponent<Image>()!.Enabled);
        Assert.False(tools.Contact.GetComponent<Image>()!.Enabled);
        tools.Run(0.06f);
        Assert.Equal(home, tools.Tool.Transform.LocalPosition);
    }

    [Fact]
    public void The_first_screen_tissue_sends_only_its_in_hand_picture_back_and_stays_out_of_the_tray()
    {
        var tools = ToolScene.Start("TissueCollideTag", "TissueTag", s => s.AddComponent(new DirtCollisionScript()), "dirt");
        tools.Tool.GetComponent<Image>()!.Enabled = false;
        tools.Contact.GetComponent<Image>()!.Enabled = true;
        var heldAt = tools.Spot("dirt").Transform.Position;

        tools.Touch("dirt", 13);
        tools.HoldOn("dirt", 0.5f);

        // The tool itself stays where it was held, within float rounding, while the in-hand
        // picture returns to its centre and both pictures end up hidden.
        Assert.True(Vector3.Distance(heldAt, tools.Tool.Transform.Position) < 1e-4f);
        Assert.Equal(Vector3.Zero, tools.Contact.Transform.LocalPosition);
        Assert.False(tools.Contact.GetComponent<Image>()!.Enabled);
        Assert.False(tools.Tool.GetComponent<Image>()!.Enabled);
        Assert.Equal(3, tools.Sequence.globalLockNo);
    }

    [Fact]
    public void The_second_screen_tissue_completes_on_its_second_spot_whichever_it_is()
    {
        var tools = ToolScene.Start("TissueScreen2CollideTag", "TrayTissueTag", s => s.AddComponent(new TissueDirtCollisionScript()), "tissueDirt1", "tissueDirt2");
        var effects = tools.Game.Component<ParticlesManager>().finishParticles;

        tools.Touch("tissueDirt2", 21);
        // The effect goes by the spot's number and not by the order of finishing: spot 2 uses
        // effects[1] even when it is done first.
        Assert.Equal(tools.Spot("tissueDirt2"), effects[1].Parent);
        Assert.True(TissueDirtCollisionScript.isDirt2Finish);
        // With one spot left the tool keeps the tag the fixture gave it; the second spot clears
        // the tag and resets the static progress.
        Assert.Equal("TrayToolTag", tools.Tool.Tag);

        tools.Touch("tissueDirt1", 21);
        Assert.Equal(tools.Spot("tissueDirt1"), effects[0].Parent);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(0, TissueDirtCollisionScript.tissueDirtCount);
        Assert.False(TissueDirtCollisionScript.isDirt1Finish || TissueDirtCollisionScript.isDirt2Finish);
    }

    [Fact]
    public void The_ear_bud_gets_a_dirty_tip_and_only_its_last_spot_fades_out()
    {
        var tools = ToolScene.Start("BudCollideTag", "TrayBudTag", s => s.AddComponent(new EarBudCollisionScript()), "earBudDirt1", "earBudDirt2", "earBudDirt3");
        var tip = tools.Contact.GetChild(0).GetComponent<Image>()!;

        tools.Touch("earBudDirt3");
        Assert.True(tip.Enabled);
        tools.Touch("earBudDirt3", 13);
        tools.Touch("earBudDirt1", 14);
        Assert.Equal([true, false, true], new[] { 1, 2, 3 }.Select(EarBudCollisionScript.IsDone));
        tools.Touch("earBudDirt2", 14);

        // For the ear bud the tag is cleared on the part with the collider, while the tool keeps
        // its own.
        Assert.Equal(GameObject.Untagged, tools.Contact.Tag);
        Assert.Equal("TrayToolTag", tools.Tool.Tag);
        Assert.Equal(0.09f, tools.Alpha("earBudDirt3"), 0.0001f);
        // FadeAlpha is separate from the colour's alpha: spot 3 stays at 0.09 with its fade
        // untouched, and only spot 2, finished last, fades to 0.
        Assert.Equal(1f, tools.Spot("earBudDirt3").GetComponent<Image>()!.FadeAlpha);
        tools.Run(0.5f);
        Assert.Equal(0f, tools.Spot("earBudDirt2").GetComponent<Image>()!.FadeAlpha);
        Assert.False(tip.Enabled);
        Assert.Equal(0, EarBudCollisionScript.budDirtCount);
    }
}
