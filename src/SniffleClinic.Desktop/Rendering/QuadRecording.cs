namespace SniffleClinic.Desktop.Rendering;

/// <summary>The quads of one frame in the order they were drawn, to be sent again through a bare loop.</summary>
internal sealed class QuadRecording
{
    private RecordedQuad[] quads = new RecordedQuad[4096];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in RecordedQuad quad)
    {
        if (Count == quads.Length)
        {
            Array.Resize(ref quads, quads.Length * 2);
        }

        quads[Count++] = quad;
    }

    /// <summary>Swaps each quad's texture for the one <paramref name="replace"/> gives.</summary>
    public void Retexture(Func<uint, uint> replace)
    {
        for (var i = 0; i < Count; i++)
        {
            quads[i] = quads[i] with { Texture = replace(quads[i].Texture) };
        }
    }

    /// <summary>Sends every quad again, in order, with nothing in between.</summary>
    public void Replay()
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var q = ref quads[i];
            Quads.Send(q.Texture, q.TopLeft, q.BottomLeft, q.BottomRight, q.TopRight, q.Uv, q.Color);
        }
    }
}
