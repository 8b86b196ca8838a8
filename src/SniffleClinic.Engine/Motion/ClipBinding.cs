/*
 * Connects one animator's objects to the curves and sprite tracks of one clip. The constructor
 * looks up targets and pictures once and stores them in arrays that run parallel to the clip's
 * lists, so Apply needs no path lookups. The animator calls Restart whenever it enters the state,
 * then Apply with a time already looped or clamped to the clip. A path or picture that cannot be
 * found is logged and leaves a null entry, which Apply passes over.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>A clip's curves and sprite tracks resolved to the objects and pictures of one animator, made once per state.</summary>
internal sealed class ClipBinding
{
    private readonly AnimationClip clip;
    private readonly GameObject?[] curveTargets;
    /// <summary>
    /// Filled for Alpha curves only; entries of other channels stay null.
    /// </summary>
    private readonly IAnimatedImage?[] curveImages;
    private readonly IAnimatedImage?[] spriteImages;
    /// <summary>
    /// Per sprite track, the index of the key last put on its picture, or -1 after Restart.
    /// </summary>
    private readonly int[] shownKeys;

    public ClipBinding(Animator animator, AnimationClip clip)
    {
        this.clip = clip;
        curveTargets = new GameObject?[clip.Curves.Count];
        curveImages = new IAnimatedImage?[clip.Curves.Count];
        for (var i = 0; i < curveTargets.Length; i++)
        {
            // The result is kept for the life of the binding, so a child added or renamed later is
            // not picked up until the animator's Controller is set again and its bindings are
            // rebuilt.
            var target = Resolve(animator, clip.Curves[i].Path);
            curveTargets[i] = target;
            if (clip.Curves[i].Property == AnimatedProperty.Alpha)
            {
                curveImages[i] = ImageOn(animator, target, clip.Curves[i].Path);
            }
        }

        spriteImages = new IAnimatedImage?[clip.SpriteTracks.Count];
        for (var i = 0; i < spriteImages.Length; i++)
        {
            var path = clip.SpriteTracks[i].Path;
            spriteImages[i] = ImageOn(animator, Resolve(animator, path), path);
        }

        // A new array holds zeros, which would read as key 0 already showing, so Restart must run
        // before the first Apply.
        shownKeys = new int[spriteImages.Length];
    }

    /// <summary>Forgets which pictures are showing, so the next pose sets them all.</summary>
    public void Restart() => Array.Fill(shownKeys, -1);

    /// <summary>Puts every bound object at its pose for a time of the clip.</summary>
    public void Apply(float time, GameLoop loop)
    {
        // Curves are written in the order they were added to the clip, so of two on the same
        // channel the later one wins.
        for (var i = 0; i < curveTargets.Length; i++)
        {
            if (curveTargets[i] is { IsDestroyed: false } target)
            {
                var curve = clip.Curves[i];
                Write(target, curveImages[i], curve.Property, curve.Evaluate(time));
            }
        }

        for (var i = 0; i < spriteImages.Length; i++)
        {
            if (spriteImages[i] is not { } image)
            {
                continue;
            }

            var track = clip.SpriteTracks[i];
            var key = track.KeyIndexAt(time);
            // The sprite is loaded and assigned only when the key changes, not on every step.
            if (key != shownKeys[i])
            {
                shownKeys[i] = key;
                image.Sprite = loop.Sprites.Load(track.Keys[key].Path);
            }
        }
    }

    private static void Write(GameObject target, IAnimatedImage? image, AnimatedProperty property, float value)
    {
        var transform = target.Transform;
        switch (property)
        {
            // Each axis has its own channel, so the other components are read back and kept.
            case AnimatedProperty.PositionX: transform.LocalPosition = transform.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: transform.LocalPosition = transform.LocalPosition with { Y = value }; break;
            case AnimatedProperty.Rotation: transform.LocalRotation = value; break;
            case AnimatedProperty.ScaleX: transform.LocalScale = transform.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: transform.LocalScale = transform.LocalScale with { Y = value }; break;
            case AnimatedProperty.Alpha when image is not null: image.Alpha = value; break;
        }
    }

    private static GameObject? Resolve(Animator animator, string path)
    {
        var target = path.Length == 0 ? animator.GameObject : animator.GameObject.Find(path);
        if (target is null)
        {
            animator.Loop.Log.ErrorOnce($"animator path {animator.GameObject.Path}/{path}", $"animator on {animator.GameObject.Path}: no object at {path}");
        }

        return target;
    }

    private static IAnimatedImage? ImageOn(Animator animator, GameObject? target, string path)
    {
        // Resolve has already logged the missing object, so this adds no second message.
        if (target is null)
        {
            return null;
        }

        var image = target.GetComponent<IAnimatedImage>();
        if (image is null)
        {
            animator.Loop.Log.ErrorOnce($"animator image {target.Path}", $"animator on {animator.GameObject.Path}: no picture on {(path.Length == 0 ? "its object" : path)}");
        }

        return image;
    }
}
