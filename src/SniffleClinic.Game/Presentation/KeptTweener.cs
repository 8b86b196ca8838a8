using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>
/// Plays a tweener that stays on its object between plays: a move repeated for the life of a scene reuses one
/// component, where adding and destroying one each time allocates. Between plays it is disabled.
/// </summary>
public static class KeptTweener
{
    /// <summary>Plays the tweener (added to the object on the first play) from its start, as a new one would.</summary>
    public static T Play<T>(GameObject target, ref T? tweener, Vector3 from, Vector3 to, float duration, TweenStyle style = TweenStyle.Once)
        where T : Tweener, new()
    {
        tweener ??= target.AddComponent<T>();
        tweener.From = from;
        tweener.To = to;
        tweener.Duration = duration;
        tweener.Style = style;
        tweener.PlayForward();
        tweener.ResetToBeginning();
        return tweener;
    }
}
