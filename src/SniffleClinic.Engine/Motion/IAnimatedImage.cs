using SniffleClinic.Engine.Content;

namespace SniffleClinic.Engine.Motion;

/// <summary>The picture channels an animation clip drives on an object; the UI image provides them.</summary>
public interface IAnimatedImage
{
    /// <summary>Opacity of the picture's colour, 0..1.</summary>
    float Alpha { get; set; }

    /// <summary>The picture shown; null shows nothing.</summary>
    Sprite? Sprite { get; set; }
}
