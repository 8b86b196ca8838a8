using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tests.Treatment;

/// <summary>Drags in tests through the real input path, one frame per pointer step.</summary>
internal sealed class Pointer(GameFixture game)
{
    private Camera Camera => game.Loop.System<Camera>();

    /// <summary>Presses on the object's picture and moves to a world point in a few frames, keeping the press.</summary>
    public void GrabAndMove(GameObject target, Vector2 to, int frames = 6)
    {
        var from = target.GetComponent<Graphic>()!.WorldCenter;
        Set(from, true);
        for (var i = 1; i <= frames; i++)
        {
            Set(Vector2.Lerp(from, to, i / (float)frames), true);
        }
    }

    public void Release()
    {
        game.Input.SetPointer(game.Input.PointerScreenPosition, false);
        game.Loop.Step(GameFixture.Frame);
    }

    private void Set(Vector2 world, bool pressed)
    {
        game.Input.SetPointer(Camera.WorldToScreen(world), pressed);
        game.Loop.Step(GameFixture.Frame);
    }
}
