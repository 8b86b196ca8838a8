namespace SniffleClinic.Engine.Physics;

/// <summary>Two colliders that overlap, kept from step to step; <see cref="A"/> is the one that took part first.</summary>
internal sealed class Contact
{
    public long Key;
    public BoxCollider A = null!;
    public BoxCollider B = null!;
    public bool IsTrigger;
    public ContactStage Stage;

    /// <summary>The enter has been delivered, so an exit is owed.</summary>
    public bool Entered;

    /// <summary>A collider stopped taking part; the pair gets no more enters or stays.</summary>
    public bool Broken;

    public ContactKind ExitKind => IsTrigger ? ContactKind.TriggerExit : ContactKind.CollisionExit;

    public void Reset(in Overlap overlap)
    {
        Key = overlap.Key;
        A = overlap.A;
        B = overlap.B;
        IsTrigger = overlap.IsTrigger;
        Stage = ContactStage.Began;
        Entered = false;
        Broken = false;
    }

    public void Clear()
    {
        A = null!;
        B = null!;
    }
}
