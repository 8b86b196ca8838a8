using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace SniffleClinic.Engine.Core;

/// <summary>Finds a behaviour's operations by name for delayed calls, routines and messages; lookups are cached per type.</summary>
internal static class NamedMethods
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Cache = new();

    // Messages without an argument are called through a delegate made once: reflection's own call allocates on its way
    // to its fast path, and animations send messages every cycle.
    private static readonly ConcurrentDictionary<MethodInfo, Action<Behaviour>> Messages = new();

    /// <summary>A parameterless operation bound to the behaviour, or null (logged) when it has none of that name.</summary>
    public static Action? Action(Behaviour behaviour, string name)
    {
        var method = Find(behaviour.GetType(), name, 0);
        if (method is null)
        {
            behaviour.Loop.Log.ErrorOnce($"{behaviour.GetType().Name}.{name}", $"{behaviour.GetType().Name} has no operation {name}()");
            return null;
        }

        return (Action)Delegate.CreateDelegate(typeof(Action), behaviour, method);
    }

    /// <summary>The routine returned by the operation of that name, called with the argument when it takes one.</summary>
    public static IEnumerator? Routine(Behaviour behaviour, string name, object? argument)
    {
        var method = Find(behaviour.GetType(), name, 1) ?? Find(behaviour.GetType(), name, 0);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            behaviour.Loop.Log.ErrorOnce($"{behaviour.GetType().Name}.{name}", $"{behaviour.GetType().Name} has no routine {name}");
            return null;
        }

        try
        {
            return (IEnumerator?)method.Invoke(behaviour, method.GetParameters().Length == 1 ? [argument] : null);
        }
        catch (ArgumentException e)
        {
            behaviour.Loop.Log.Error($"routine {behaviour.GetType().Name}.{name} cannot take {argument?.GetType().Name ?? "null"}: {e.Message}");
            return null;
        }
    }

    /// <summary>Calls the operation of that name if the behaviour has one; returns whether it did.</summary>
    public static bool TrySend(Behaviour behaviour, string name, object? argument)
    {
        var type = behaviour.GetType();
        var method = (argument is null ? null : Find(type, name, 1)) ?? Find(type, name, 0) ?? Find(type, name, 1);
        if (method is null)
        {
            return false;
        }

        if (method.GetParameters().Length == 0 && method.ReturnType == typeof(void))
        {
            Messages.GetOrAdd(method, Message)(behaviour);
        }
        else
        {
            method.Invoke(behaviour, method.GetParameters().Length == 1 ? [argument] : null);
        }

        return true;
    }

    private static Action<Behaviour> Message(MethodInfo method) =>
        (Action<Behaviour>)typeof(NamedMethods).GetMethod(nameof(OpenMessage), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;

    private static Action<Behaviour> OpenMessage<T>(MethodInfo method) where T : Behaviour
    {
        var call = method.CreateDelegate<Action<T>>();
        return behaviour => call((T)behaviour);
    }

    private static MethodInfo? Find(Type type, string name, int parameterCount) =>
        Cache.GetOrAdd((type, name, parameterCount), key =>
        {
            for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                var method = t.GetMethods(Instance | BindingFlags.DeclaredOnly)
                    .FirstOrDefault(m => m.Name == key.Item2 && m.GetParameters().Length == key.Item3 && !m.IsGenericMethodDefinition);
                if (method is not null)
                {
                    return method;
                }
            }

            return null;
        });
}
