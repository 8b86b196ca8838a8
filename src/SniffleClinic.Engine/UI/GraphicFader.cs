/*
 * Steps running alpha fades in the Motion phase: CrossFadeAlpha adds a graphic unless InFader is
 * set, and Step drops it once its fade ends or it is destroyed.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>Advances the alpha cross-fades of graphics, each on its own clock.</summary>
internal sealed class GraphicFader : FrameSystem
{
    private readonly List<Graphic> fading = [];

    public GraphicFader(GameLoop loop) : base(loop) { }

    public override FramePhase Phase => FramePhase.Motion;

    public void Add(Graphic graphic) => fading.Add(graphic);

    public override void Step()
    {
        // Runs backwards so that the last entry, moved into a removed slot, has already been
        // stepped.
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var graphic = fading[i];
            if (graphic.IsDestroyed || !graphic.Fading || graphic.AdvanceFade())
            {
                graphic.InFader = false;
                fading[i] = fading[^1];
                fading.RemoveAt(fading.Count - 1);
            }
        }
    }
}
