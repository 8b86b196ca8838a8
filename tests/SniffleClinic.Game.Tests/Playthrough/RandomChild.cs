using System.Numerics;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tests.Playthrough;

/// <summary>A careless child at the window: presses, drags, releases, quick clicks and back keys, drawn from a seed.</summary>
internal sealed class RandomChild(GameFixture game, Random random)
{
    private bool pressed;
    private Vector2 at;

    private Camera Camera => game.Loop.System<Camera>();

    /// <summary>Plays one burst of random input over about <paramref name="seconds"/>, and lets go at the end.</summary>
    public void Burst(float seconds)
    {
        for (var frame = 0; frame < seconds / GameFixture.Frame; frame++)
        {
            switch (random.Next(12))
            {
                case 0 or 1:
                    Press(Somewhere());
                    break;
                case 2 or 3 or 4:
                    if (pressed)
                    {
                        // A drag: mostly small steps, now and then a jump across the screen.
                        at = random.Next(4) == 0 ? Somewhere() : at + new Vector2(random.Next(-60, 61), random.Next(-60, 61));
                        game.Input.SetPointer(at, true);
                    }

                    break;
                case 5:
                    Release();
                    break;
                case 6:
                    var spot = Somewhere();
                    game.Input.SetPointer(spot, true);
                    game.Input.SetPointer(spot, false);
                    pressed = false;
                    at = spot;
                    break;
                case 7:
                    game.Input.SetKey(Key.Escape, true);
                    game.Input.SetKey(Key.Escape, random.Next(2) == 0);
                    break;
                default:
                    game.Input.SetKey(Key.Escape, false);
                    break;
            }

            game.Loop.Step(GameFixture.Frame);
        }

        Release();
        game.Input.SetKey(Key.Escape, false);
        game.Loop.Step(GameFixture.Frame);
    }

    private void Press(Vector2 screen)
    {
        if (pressed)
        {
            Release();
        }

        at = screen;
        pressed = true;
        game.Input.SetPointer(at, true);
    }

    private void Release()
    {
        pressed = false;
        game.Input.SetPointer(at, false);
    }

    // Half the time a point anywhere on the canvas, half the time the middle of something that takes touches.
    private Vector2 Somewhere()
    {
        if (random.Next(2) == 0)
        {
            var targets = game.Loop.Scenes.Loaded()
                .SelectMany(scene => scene.AllObjects())
                .Where(o => o.ActiveInHierarchy && o.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true })
                .ToList();
            if (targets.Count > 0)
            {
                return Camera.WorldToScreen(targets[random.Next(targets.Count)].GetComponent<Graphic>()!.WorldCenter);
            }
        }

        var canvas = new Vector2(random.Next(-540, 541), random.Next(-960, 961));
        return Camera.WorldToScreen(Canvas.ToWorld(canvas));
    }
}
