using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// Rasterised label lines by key. A line is rasterised once it has looked the same on two frames, so labels that
/// animate every frame stay drawn directly; lines not drawn for a while are unloaded, so changing texts do not pile up.
/// </summary>
internal sealed class LabelTextures : IDisposable
{
    /// <summary>Frames a line may go undrawn before its raster is unloaded.</summary>
    public const int EvictAfterFrames = 180;

    private const int SweepEveryFrames = 60;

    private readonly Dictionary<LabelKey, Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    /// <summary>Starts a frame; every so often drops the lines not seen for <see cref="EvictAfterFrames"/>.</summary>
    public void NextFrame()
    {
        frame++;
        if (frame % SweepEveryFrames != 0)
        {
            return;
        }

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastSeen > EvictAfterFrames)
            {
                Unload(entry);
                entries.Remove(key);
            }
        }
    }

    /// <summary>Notes that the line is drawn this frame; true when it should be rasterised now (seen before, not yet rasterised).</summary>
    public bool Seen(in LabelKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var existed);
        if (!existed)
        {
            entry.FirstSeen = frame;
        }

        entry.LastSeen = frame;
        return entry is { HasTexture: false, Failed: false } && entry.FirstSeen < frame;
    }

    /// <summary>Keeps the raster of a line <see cref="Seen"/> this frame; a null raster marks it as drawn directly for good.</summary>
    public void Store(in LabelKey key, LabelTexture? texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            throw new InvalidOperationException("a label raster was stored for a line not seen this frame");
        }

        entry.Texture = texture ?? default;
        entry.HasTexture = texture is not null;
        entry.Failed = texture is null;
    }

    public bool TryGet(in LabelKey key, out LabelTexture texture)
    {
        if (entries.TryGetValue(key, out var entry) && entry.HasTexture)
        {
            texture = entry.Texture;
            return true;
        }

        texture = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Unload(entry);
        }

        entries.Clear();
    }

    private static void Unload(in Entry entry)
    {
        if (entry.HasTexture)
        {
            Raylib.UnloadTexture(entry.Texture.Texture);
        }
    }

    private struct Entry
    {
        public long FirstSeen;
        public long LastSeen;
        public LabelTexture Texture;
        public bool HasTexture;
        public bool Failed;
    }
}
