namespace SniffleClinic.Engine.Motion;

/// <summary>Something that remembers its place in a <see cref="SlotList{T}"/>.</summary>
internal interface ISlotted
{
    /// <summary>Index in the list, or -1 when not in it.</summary>
    int Slot { get; set; }
}
