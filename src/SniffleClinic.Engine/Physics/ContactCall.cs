/*
 * Pairs a behaviour with the contact kind to report and the other collider. Handles tells whether
 * a behaviour implements the interface for a kind, and Run makes the call through a shared
 * delegate that captures nothing, since the call travels as its argument.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Physics;

/// <summary>One contact notification for one behaviour, passed by value so that delivering it allocates nothing.</summary>
internal readonly record struct ContactCall(Behaviour Target, ContactKind Kind, BoxCollider Other)
{
    /// <summary>
    /// Indexed by the numeric value of ContactKind, so both must keep the same order:
    /// CollisionEnter is 3 and gives OnCollisionEnter.
    /// </summary>
    private static readonly string[] Names =
    [
        nameof(ITriggerEnterHandler.OnTriggerEnter),
        nameof(ITriggerStayHandler.OnTriggerStay),
        nameof(ITriggerExitHandler.OnTriggerExit),
        nameof(ICollisionEnterHandler.OnCollisionEnter),
        nameof(ICollisionExitHandler.OnCollisionExit),
    ];

    /// <summary>Runs the call; the registry's wrapper logs what it throws.</summary>
    public static readonly Action<ContactCall> Run = static call => call.Invoke();

    public static string NameOf(ContactKind kind) => Names[(int)kind];

    /// <summary>
    /// The last arm takes CollisionExit and also any undefined value.
    /// </summary>
    public static bool Handles(Behaviour behaviour, ContactKind kind) => kind switch
    {
        ContactKind.TriggerEnter => behaviour is ITriggerEnterHandler,
        ContactKind.TriggerStay => behaviour is ITriggerStayHandler,
        ContactKind.TriggerExit => behaviour is ITriggerExitHandler,
        ContactKind.CollisionEnter => behaviour is ICollisionEnterHandler,
        _ => behaviour is ICollisionExitHandler,
    };

    /// <summary>
    /// The casts throw InvalidCastException when Target lacks the interface, so Handles must have
    /// been true for the same behaviour and kind.
    /// </summary>
    private void Invoke()
    {
        switch (Kind)
        {
            case ContactKind.TriggerEnter: ((ITriggerEnterHandler)Target).OnTriggerEnter(Other); break;
            case ContactKind.TriggerStay: ((ITriggerStayHandler)Target).OnTriggerStay(Other); break;
            case ContactKind.TriggerExit: ((ITriggerExitHandler)Target).OnTriggerExit(Other); break;
            case ContactKind.CollisionEnter: ((ICollisionEnterHandler)Target).OnCollisionEnter(Other); break;
            case ContactKind.CollisionExit: ((ICollisionExitHandler)Target).OnCollisionExit(Other); break;
        }
    }
}
