/*
 * Finds by reflection which per-frame hooks a behaviour type overrides and caches the answer by
 * type, as bits that can be combined.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SniffleClinic.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, so the loop only calls those.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

internal static class HookMasks
{
    private static readonly ConcurrentDictionary<Type, HookMask> ByType = new();

    public static HookMask Of(Type type) => ByType.GetOrAdd(type, Compute);

    private static HookMask Compute(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, "Update")) mask |= HookMask.Update;
        if (Overrides(type, "LateUpdate")) mask |= HookMask.LateUpdate;
        if (Overrides(type, "FixedUpdate")) mask |= HookMask.FixedUpdate;
        return mask;
    }

    /// <summary>
    /// GetMethod returns the most derived parameterless match, so the declaring type is Behaviour
    /// only when no subclass redefines the hook; overriding just Update and LateUpdate gives 1 | 2
    /// = 3.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
