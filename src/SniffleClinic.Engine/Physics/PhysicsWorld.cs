using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Physics;

/// <summary>At every fixed step moves the bodies, finds the overlapping colliders and delivers trigger and collision contacts.</summary>
/// <remarks>
/// Notifications go out in a stable order: by the order in which the colliders first took part, then pair by pair,
/// each to the live behaviours of the first collider's object, then of the second's. When a collider stops taking
/// part (disabled, its object deactivated or destroyed), the exits it owes are delivered at the next fixed step,
/// before anything else; when that happens during a delivery, at the end of the same step.
/// </remarks>
public sealed class PhysicsWorld : FrameSystem
{
    private readonly SwapList<BoxCollider> colliders = new(c => c.Slot, (c, slot) => c.Slot = slot);
    private readonly SwapList<Body> bodies = new(b => b.Slot, (b, slot) => b.Slot = slot);
    private readonly List<Contact> broken = [];
    private readonly Stack<Contact> spare = [];
    private readonly OverlapFinder finder = new();
    private List<Contact> contacts = [];
    private List<Contact> nextContacts = [];
    private Contact[] changes = new Contact[64];
    private int changeCount;
    private int nextOrder;

    public PhysicsWorld(GameLoop loop)
        : base(loop)
    {
    }

    public override FramePhase Phase => FramePhase.Fixed;

    /// <summary>Colliders taking part: enabled, on active objects.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Pairs overlapping as of the last step.</summary>
    public int ContactCount => contacts.Count;

    public override void Step()
    {
        DeliverBrokenContacts();
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Advance(GameTime.FixedDeltaTime);
        }

        CompareWithLastStep(finder.Find(colliders.Items));
        DeliverChanges();
        DeliverBrokenContacts();
    }

    internal void Add(BoxCollider collider)
    {
        if (!colliders.Add(collider))
        {
            return;
        }

        if (collider.Order < 0)
        {
            collider.Order = nextOrder++;
        }

        finder.Invalidate();
    }

    internal void Remove(BoxCollider collider)
    {
        if (colliders.Remove(collider))
        {
            finder.Invalidate();
            BreakContactsOf(collider);
        }
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    // Both lists are sorted by key, so one merge tells the pairs that began, continued and separated.
    private void CompareWithLastStep(ReadOnlySpan<Overlap> overlaps)
    {
        nextContacts.Clear();
        changeCount = 0;
        var old = 0;
        var found = 0;
        while (old < contacts.Count || found < overlaps.Length)
        {
            var oldKey = old < contacts.Count ? contacts[old].Key : long.MaxValue;
            var foundKey = found < overlaps.Length ? overlaps[found].Key : long.MaxValue;
            if (oldKey == foundKey)
            {
                var continued = contacts[old++];
                found++;
                nextContacts.Add(continued);
                if (continued.IsTrigger)
                {
                    continued.Stage = ContactStage.Continued;
                    AddChange(continued);
                }
            }
            else if (oldKey >> 1 <= foundKey >> 1)
            {
                // Also a pair whose trigger flag changed: its old contact ends before the new one begins.
                var separated = contacts[old++];
                separated.Stage = ContactStage.Separated;
                AddChange(separated);
            }
            else
            {
                var began = spare.Count > 0 ? spare.Pop() : new Contact();
                began.Reset(overlaps[found++]);
                nextContacts.Add(began);
                AddChange(began);
            }
        }

        (contacts, nextContacts) = (nextContacts, contacts);
        nextContacts.Clear();
    }

    private void AddChange(Contact contact)
    {
        if (changeCount == changes.Length)
        {
            Array.Resize(ref changes, changes.Length * 2);
        }

        changes[changeCount++] = contact;
    }

    // Handlers may disable, enable, move or destroy anything: a pair broken meanwhile gets no further enter or stay.
    private void DeliverChanges()
    {
        for (var i = 0; i < changeCount; i++)
        {
            var contact = changes[i];
            changes[i] = null!;
            switch (contact.Stage)
            {
                case ContactStage.Began when contact.Broken:
                    Recycle(contact);
                    break;
                case ContactStage.Began:
                    contact.Entered = true;
                    Send(contact, contact.IsTrigger ? ContactKind.TriggerEnter : ContactKind.CollisionEnter);
                    if (contact.IsTrigger && !contact.Broken)
                    {
                        Send(contact, ContactKind.TriggerStay);
                    }

                    break;
                case ContactStage.Continued when !contact.Broken:
                    Send(contact, ContactKind.TriggerStay);
                    break;
                case ContactStage.Separated:
                    Send(contact, contact.ExitKind);
                    Recycle(contact);
                    break;
            }
        }

        changeCount = 0;
    }

    private void BreakContactsOf(BoxCollider collider)
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.A == collider || contact.B == collider)
            {
                contact.Broken = true;

                // A pair whose enter is still waiting in this step's deliveries is dropped there.
                if (contact.Entered)
                {
                    broken.Add(contact);
                }
            }
            else
            {
                contacts[kept++] = contact;
            }
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private void DeliverBrokenContacts()
    {
        // An exit handler may break more pairs; they join the end of the list and go out in this pass.
        for (var i = 0; i < broken.Count; i++)
        {
            var contact = broken[i];
            Send(contact, contact.ExitKind);
            Recycle(contact);
        }

        broken.Clear();
    }

    private void Send(Contact contact, ContactKind kind)
    {
        SendTo(contact.A.GameObject, contact.B, kind);
        SendTo(contact.B.GameObject, contact.A, kind);
    }

    private void SendTo(GameObject target, BoxCollider other, ContactKind kind)
    {
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsActiveAndEnabled: true } behaviour && ContactCall.Handles(behaviour, kind))
            {
                Loop.Behaviours.Call(behaviour, ContactCall.NameOf(kind), ContactCall.Run, new ContactCall(behaviour, kind, other));
            }
        }
    }

    private void Recycle(Contact contact)
    {
        contact.Clear();
        spare.Push(contact);
    }
}
