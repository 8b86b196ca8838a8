using System.Numerics;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tests.Performance;

/// <summary>
/// A frame's own work (the engine's step of what runs, the game's updates, a drag) allocates nothing. Only a frame in
/// which the game starts something new (a blink, a walk, a pulse, a prompt) makes that thing's objects, so at rest
/// few frames allocate at all; a cost of every frame shows in every frame.
/// </summary>
public sealed class FrameAllocationTests
{
    private const double MostAllocatingShare = 0.1;

    [Theory]
    [InlineData("PreSplash", 2.2f, 0.7f)]
    [InlineData("SplashScreen", 5f, 10f)]
    [InlineData("SelectionScreen", 5f, 10f)]
    [InlineData("NurseDressUpScreen", 5f, 10f)]
    [InlineData("StoryScene", 3f, 10f)]
    [InlineData("Character1_Screen_1", 5f, 10f)]
    [InlineData("Character1_Screen_2", 5f, 10f)]
    [InlineData("Sandbox", 3f, 10f)]
    public void A_scene_at_rest_allocates_in_few_frames(string scene, float settleSeconds, float seconds)
    {
        var game = new GameFixture().Start(scene == "PreSplash" ? null : scene);
        game.Run(settleSeconds);

        var allocating = AllocatingFrames(game, seconds, _ => { });

        Assert.Equal(scene, game.SceneName);
        AssertFew(allocating, seconds);
    }

    [Fact]
    public void Dragging_a_tool_round_and_round_allocates_in_few_frames()
    {
        var game = new GameFixture().Start("Character1_Screen_1");
        game.Run(3f);
        var tool = game.Find("trayTowel");
        var camera = game.Loop.System<Camera>();
        var grab = tool.GetComponent<Graphic>()!.WorldCenter;
        game.Input.SetPointer(camera.WorldToScreen(grab), true);
        game.Loop.Step(GameFixture.Frame);
        game.Input.SetPointer(camera.WorldToScreen(grab + new Vector2(0f, 1f)), true);
        game.Loop.Step(GameFixture.Frame);

        var allocating = AllocatingFrames(game, 4f, frame =>
        {
            var angle = frame / 20f;
            game.Input.SetPointer(camera.WorldToScreen(grab + new Vector2(MathF.Cos(angle) * 1.5f, 1.5f + MathF.Sin(angle) * 0.5f)), true);
        });

        Assert.True(Vector2.Distance(grab, tool.GetComponent<Graphic>()!.WorldCenter) > 0.5f, "the tool did not follow the pointer");
        AssertFew(allocating, 4f);
    }

    // Frame number and bytes of every frame that allocated.
    private static List<(int Frame, long Bytes)> AllocatingFrames(GameFixture game, float seconds, Action<int> beforeFrame)
    {
        var frames = (int)MathF.Round(seconds / GameFixture.Frame);
        var allocating = new List<(int, long)>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame(frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Loop.Step(GameFixture.Frame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating.Add((frame, bytes));
            }
        }

        return allocating;
    }

    private static void AssertFew(List<(int Frame, long Bytes)> allocating, float seconds)
    {
        var frames = MathF.Round(seconds / GameFixture.Frame);
        Assert.True(
            allocating.Count <= frames * MostAllocatingShare,
            $"{allocating.Count} of {frames} frames allocated: " + string.Join(", ", allocating.Take(20).Select(f => $"#{f.Frame} {f.Bytes} B")));
    }
}
