using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

/// <summary>Stands in for the UI image: the picture channels an animation drives.</summary>
internal sealed class FakeImage : Component, IAnimatedImage
{
    public float Alpha { get; set; } = 1f;

    public Sprite? Sprite { get; set; }

    public int SpriteWrites { get; private set; }

    Sprite? IAnimatedImage.Sprite
    {
        get => Sprite;
        set
        {
            Sprite = value;
            SpriteWrites++;
        }
    }
}
