namespace SniffleClinic.Engine.Motion;

/// <summary>A keyframed animation: curves over transform channels and picture alpha, picture swaps and events, shared by every animator that plays it.</summary>
public sealed class AnimationClip(float length, bool isLooping = false)
{
    private readonly List<PropertyCurve> curves = [];
    private readonly List<SpriteTrack> spriteTracks = [];
    private readonly List<AnimationEvent> events = [];

    /// <summary>Seconds of one play; a looping clip starts over after it, another holds its last pose.</summary>
    public float Length { get; } = Math.Max(length, 0f);

    public bool IsLooping { get; } = isLooping;

    public IReadOnlyList<PropertyCurve> Curves => curves;

    public IReadOnlyList<SpriteTrack> SpriteTracks => spriteTracks;

    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds a curve on the animator's own object.</summary>
    public AnimationClip Curve(AnimatedProperty property, params ReadOnlySpan<Keyframe> keys) => Curve("", property, keys);

    /// <summary>Adds a curve on the descendant at a relative path ("arm/hand").</summary>
    public AnimationClip Curve(string path, AnimatedProperty property, params ReadOnlySpan<Keyframe> keys)
    {
        curves.Add(new PropertyCurve(path, property, keys));
        return this;
    }

    /// <summary>Adds picture swaps on the object at a relative path ("" for the animator's own object).</summary>
    public AnimationClip Sprites(string path, params ReadOnlySpan<SpriteKey> keys)
    {
        spriteTracks.Add(new SpriteTrack(path, keys));
        return this;
    }

    /// <summary>Calls the operation of that name on the animator's object when play reaches the time.</summary>
    public AnimationClip Event(float time, string functionName)
    {
        events.Add(new AnimationEvent(time, functionName));
        return this;
    }
}
