using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>
/// A tray tool taken in turn: it answers the drag only while the sequence's turn is its lock number and it keeps its
/// tag, and once let go it glides home and is put back a moment later. Tools with a drag of their own are members
/// that replace the steps they do differently.
/// </summary>
public abstract class TrayTool : GlideHomeDrag
{
    public GameObject? GameManager;
    public int imageLockNo;
    public ToolLockCount? _toolLockCount;

    /// <summary>Whether the sequence's turn is this tool's.</summary>
    public bool IsTurn => _toolLockCount is { } locks && locks.globalLockNo == imageLockNo;

    protected override bool CanMove => base.CanMove && IsTurn;

    /// <summary>The member's own steps as it is picked up on its turn: pictures, sprays, sounds.</summary>
    protected abstract void PickedUp();

    /// <summary>The member's own steps once it is back home: pictures, sprays and sounds switched back.</summary>
    protected abstract void PutBack();

    /// <summary>Shows or hides the hints this tool has on the current screen.</summary>
    protected abstract void SetHints(bool on);

    /// <summary>The family's hint field k (from 1); out of range when the family has fewer.</summary>
    protected abstract ref GameObject? Hint(int k);

    protected override void Start() => _toolLockCount = GameManager?.GetComponent<ToolLockCount>();

    /// <summary>Sets the tool up for a screen: its sequence, its turn, its home (where <see cref="GlideHomeDrag.Held"/> rests now) and its hints in order.</summary>
    public void Join(ToolLockCount sequence, int turn, IReadOnlyList<GameObject> hints)
    {
        GameManager = sequence.GameObject;
        imageLockNo = turn;
        returnPosition = Held.Transform.LocalPosition;
        for (var k = 0; k < hints.Count; k++)
        {
            Hint(k + 1) = hints[k];
        }
    }

    protected override void Began()
    {
        PickedUp();
        base.Began();
        HintsEnable();
        TreatmentMoments.ToolTaken(this);
    }

    protected override void Refused() => TreatmentMoments.ToolRefused(this);

    protected override void Released()
    {
        GlideHome();
        Invoke(nameof(ChangeImages), ToolMotion.ReleaseSeconds);
    }

    public void ChangeImages()
    {
        PutBack();
        HintsDisable();
    }

    public void HintsEnable() => SetHints(true);

    public void HintsDisable() => SetHints(false);

    /// <summary>The error for a hint number the family has no field for.</summary>
    protected ArgumentOutOfRangeException NoHintField(int k) =>
        new(nameof(k), k, $"{GetType().Name} on {GameObject.Name} has no hint field {k}");
}
