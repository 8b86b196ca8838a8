/*
 * Tests the sucker maze with a simulated finger, in a small scene that the nested Maze fixture
 * builds. Press, SlideTo and Release move the pointer in canvas units and step the game a frame at
 * a time, so drags and collisions play out as in the running game. The sucker's tag tells its
 * state: at the start, untagged while dragged, or locked on the dirt. Some tests skip the finger
 * and place the sucker or a stray piece straight on a collider.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class SuckerMazeTests
{
    private const string Scene = "MazeFixture";

    [Fact]
    public void A_wall_hit_during_a_drag_sends_the_sucker_upright_to_the_start_and_the_rest_of_that_drag_moves_nothing()
    {
        var maze = Maze.Start();
        var sucker = maze.Sucker;

        maze.Press(MazeLayout.Start);
        // Straight down the first passage, which touches no wall, so the sucker is still untagged
        // and follows the finger to -300.
        maze.SlideTo(new Vector2(-219f, -300f));
        Assert.Equal(GameObject.Untagged, sucker.Tag);
        Assert.Equal(-300f, sucker.Transform.LocalPosition.Y, 0.5f);
        // Sideways at the same height, from x -219 to -40, which runs the sucker into a wall. The
        // 0.2 s that follow leave time for the return to the start.
        maze.SlideTo(new Vector2(-40f, -300f));
        maze.Game.Run(0.2f);

        Assert.Equal(SuckerTouchTool.AtStartTag, sucker.Tag);
        Assert.Equal(new Vector3(MazeLayout.Start, 0f), sucker.Transform.LocalPosition);
        Assert.Equal(0f, sucker.Transform.LocalRotation);
        // The finger is still down from the first press. The sucker must ignore it until a new
        // press, or it would jump from the start to the finger.
        maze.SlideTo(new Vector2(-219f, -200f));
        maze.Release();
        Assert.Equal(new Vector3(MazeLayout.Start, 0f), sucker.Transform.LocalPosition);
    }

    [Fact]
    public void Letting_go_short_of_the_dirt_also_puts_the_sucker_back_upright_and_a_new_drag_picks_it_up_again()
    {
        var maze = Maze.Start();
        maze.Press(MazeLayout.Start);
        // The first zone holds a bend that turns the sucker to -86, so the later check for 0
        // proves that letting go also resets the rotation.
        maze.SlideTo(MazeLayout.Zones[0].Centre);
        maze.Game.Run(0.2f);
        Assert.Equal(-86f, maze.Sucker.Transform.LocalRotation, 0.01f);

        maze.Release();
        maze.Game.Run(0.2f);
        Assert.Equal(new Vector3(MazeLayout.Start, 0f), maze.Sucker.Transform.LocalPosition);
        Assert.Equal(0f, maze.Sucker.Transform.LocalRotation);

        // A fresh press at the start must work again after the return; reaching -250 shows that
        // the sucker is not left stuck.
        maze.Press(MazeLayout.Start);
        maze.SlideTo(new Vector2(-219f, -250f));
        Assert.Equal(-250f, maze.Sucker.Transform.LocalPosition.Y, 0.5f);
    }

    [Theory]
    [InlineData("collider1", -86f)]
    [InlineData("collider2", 0f)]
    [InlineData("collider3", 89f)]
    [InlineData("collider4", 0f)]
    public void Each_bend_turns_the_sucker_by_its_name_and_nothing_else_that_passes(string bend, float turn)
    {
        var maze = Maze.Start();
        var at = maze.Find(bend).Transform.Position;
        // 45 is none of the expected turns, so even the bends that give 0 must really change the
        // rotation to pass.
        maze.Sucker.Transform.LocalRotation = 45f;
        // No finger is used here, so the tag that a drag gives the sucker is set by hand.
        maze.Sucker.Tag = GameObject.Untagged;
        maze.Sucker.Transform.Position = at;
        maze.Stray.Transform.LocalRotation = 45f;
        // The stray sits on the same bend with a collider of its own; keeping its 45 shows that
        // the bend checks what touched it.
        maze.Stray.Transform.Position = at;
        maze.Game.Run(0.2f);

        Assert.Equal(turn, maze.Sucker.Transform.LocalRotation, 0.01f);
        Assert.Equal(45f, maze.Stray.Transform.LocalRotation);
    }

    [Fact]
    public void A_bend_of_another_name_turns_nothing()
    {
        var maze = Maze.Start();
        var bend = maze.Find("collider2");
        // Only the name changes; the collider stays where it was. A sucker left at 45 shows that
        // the turn is chosen by name and that an unknown name has no default turn.
        bend.Name = "collider5";
        maze.Sucker.Transform.LocalRotation = 45f;
        maze.Sucker.Tag = GameObject.Untagged;
        maze.Sucker.Transform.Position = bend.Transform.Position;
        maze.Game.Run(0.2f);

        Assert.Equal(45f, maze.Sucker.Transform.LocalRotation);
    }

    [Fact]
    public void Another_piece_bumping_into_a_wall_leaves_the_sucker_s_drag_alone()
    {
        var maze = Maze.Start();
        maze.Press(MazeLayout.Start);
        maze.SlideTo(new Vector2(-219f, -250f));

        // The stray touches the wall while the sucker is in mid-drag. If the wall reacted to any
        // piece, the sucker would go back to the start and the next slide could not bring it to
        // -200.
        maze.Stray.Transform.Position = maze.Find("wall6").Transform.Position;
        maze.Game.Run(0.1f);
        maze.SlideTo(new Vector2(-219f, -200f));

        Assert.Equal(GameObject.Untagged, maze.Sucker.Tag);
        Assert.Equal(-200f, maze.Sucker.Transform.LocalPosition.Y, 0.5f);
    }

    [Fact]
    public void Steered_along_the_passage_the_sucker_locks_on_the_dirt_and_nothing_moves_it_from_there()
    {
        var maze = Maze.Start();
        var sucker = maze.Sucker;
        var dirt = maze.Find("suckerDirt");
        // The same route that autoplay uses, so this test also shows that the route is clear of
        // walls.
        var path = MazeRoutine.Path().ToList();

        maze.Press(path[0]);
        foreach (var point in path.Skip(1))
        {
            maze.SlideTo(point);
            // Checked after each leg, because a wall hit would send the sucker back and give it
            // the start tag again.
            Assert.NotEqual(SuckerTouchTool.AtStartTag, sucker.Tag);
        }

        maze.Game.Run(0.1f);
        Assert.Equal(SuckerTouchTool.LockedTag, sucker.Tag);
        Assert.Equal(new Vector3(MazeLayout.Dirt, 0f), sucker.Transform.LocalPosition);
        // Both colliders go off with the lock, so the pair cannot meet a second time and finish
        // the spot twice.
        Assert.False(sucker.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(dirt.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(maze.Find("noseDirt").GetComponent<Image>()!.Enabled);
        Assert.Contains(maze.Game.Audio.Played, p => p.Clip == "sucker");
        Assert.Single(maze.Game.Lines, "spot finished: suckerDirt");

        // Three ways to disturb a locked sucker: a moving finger, a release, and a direct EndDrag
        // call, which in the first test's terms would mean a return to the start.
        maze.SlideTo(MazeLayout.Start);
        maze.Release();
        sucker.GetComponent<SuckerTouchTool>()!.EndDrag();
        // Leaves time for the dirt to shrink to nothing, and for a wrong return of the sucker to
        // show.
        maze.Game.Run(0.7f);
        Assert.Equal(new Vector3(MazeLayout.Dirt, 0f), sucker.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, dirt.Transform.LocalScale);
    }

    [Fact]
    public void Another_piece_passing_over_the_dirt_ends_nothing()
    {
        var maze = Maze.Start();
        // The stray has a solid collider, so this is a real contact; the dirt must still be
        // enabled afterwards, ready for the sucker.
        maze.Stray.Transform.Position = maze.Find("suckerDirt").Transform.Position;
        maze.Game.Run(0.2f);

        Assert.True(maze.Find("suckerDirt").GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(GameObject.Untagged, maze.Stray.Tag);
        Assert.True(maze.Find("noseDirt").GetComponent<Image>()!.Enabled);
    }

    /// <summary>The maze in a pop-up at the canvas centre, its sucker in place, and a stray solid piece that is not the sucker.</summary>
    private sealed class Maze
    {
        private Maze(GameFixture game) => Game = game;

        public GameFixture Game { get; }

        public GameObject Sucker => Game.Find("mazeSucker");

        public GameObject Stray => Game.Find("stray");

        /// <summary>
        /// Registers and starts a scene with only the parts these tests need, then runs 0.1 s so
        /// that its objects are set up before a test touches them.
        /// </summary>
        public static Maze Start()
        {
            var game = new GameFixture();
            game.Loop.Scenes.Register(Scene, scene =>
            {
                var canvas = Canvas.Create(scene);
                var popup = canvas.Picture("popup", "sucker/popup");
                // Centring the maze makes its local positions equal to canvas positions, so
                // MazeLayout points serve both as finger targets and as expected local positions.
                SuckerMaze.Build(popup).Transform.LocalPosition = Vector3.Zero;
                // The nose picture and the stray stand 800 units above and below the centre, away
                // from the maze, and let touches through, so neither disturbs a drag.
                var nose = canvas.Box("noseDirt", Color.White, 100f, 100f, 0f, 800f, blocksTouches: false);
                popup.Find("suckerDirt")!.AddComponent(new SuckerDirtCollisionScript { suckerDirt1NoseGO = nose });
                canvas.Box("stray", Color.White, 60f, 60f, 0f, -800f, blocksTouches: false).AddComponent<BoxCollider>().Size = new Vector2(60f, 60f);
            });
            game.Start(Scene);
            game.Run(0.1f);
            return new Maze(game);
        }

        public GameObject Find(string name) => Game.Find(name);

        public void Press(Vector2 at) => Set(at, true);

        /// <summary>Moves the pressed finger in small steps, as a careful hand does.</summary>
        public void SlideTo(Vector2 to)
        {
            // Starts from where the finger last was. From (-219, -300) to (-40, -300) is 179
            // units, so 179 / 6 rounds up to 30 steps of just under 6 units, one frame each.
            // Larger jumps could carry the sucker past a thin collider. A slide to the same point
            // takes no step and runs no frame.
            var from = Screen();
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / 6f);
            for (var i = 1; i <= steps; i++)
            {
                Set(Vector2.Lerp(from, to, i / (float)steps), true);
            }
        }

        /// <summary>
        /// Lets go where the finger is, so the release itself adds no movement.
        /// </summary>
        public void Release() => Set(Screen(), false);

        private Vector2 Screen() => Game.Loop.System<Camera>().ScreenToCanvas(Game.Input.PointerScreenPosition);

        /// <summary>
        /// Changes the pointer and then steps one frame, so the game handles each position before
        /// the next one replaces it.
        /// </summary>
        private void Set(Vector2 canvasPoint, bool pressed)
        {
            Game.Input.SetPointer(Game.Loop.System<Camera>().CanvasToScreen(canvasPoint), pressed);
            Game.Loop.Step(GameFixture.Frame);
        }
    }
}
