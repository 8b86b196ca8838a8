using System.Runtime.InteropServices;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// Every mipmap level of a premultiplied RGBA8 image, each the 2x2 average of the one above (the right average for
/// premultiplied pixels), made on the CPU and on any thread.
/// </summary>
/// <remarks>The software renderer compiles a shader the first time it is asked to make mipmaps, a tenth of a second of the launch.</remarks>
internal static class MipChain
{
    /// <summary>The levels from the image itself down to 1 x 1, one after the other as the window library uploads them.</summary>
    public static byte[] Build(ReadOnlySpan<byte> image, int width, int height, out int levels)
    {
        levels = 1;
        var total = width * height;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(w / 2, 1);
            h = Math.Max(h / 2, 1);
            total += w * h;
        }

        var chain = new uint[total];
        image[..(width * height * 4)].CopyTo(MemoryMarshal.AsBytes(chain.AsSpan()));
        var from = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var to = from + w * h;
            var next = (Math.Max(w / 2, 1), Math.Max(h / 2, 1));
            Halve(chain, from, w, h, to, next.Item1, next.Item2);
            (w, h) = next;
            from = to;
        }

        return MemoryMarshal.AsBytes(chain.AsSpan()).ToArray();
    }

    private static void Halve(uint[] chain, int from, int width, int height, int to, int halfWidth, int halfHeight)
    {
        // Rows in parallel: the first levels of a font atlas are millions of pixels.
        Parallel.For(0, halfHeight, y =>
        {
            var top = from + Math.Min(2 * y, height - 1) * width;
            var bottom = from + Math.Min(2 * y + 1, height - 1) * width;
            var row = to + y * halfWidth;
            for (var x = 0; x < halfWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1);
                var right = Math.Min(2 * x + 1, width - 1);
                chain[row + x] = Average(chain[top + left], chain[top + right], chain[bottom + left], chain[bottom + right]);
            }
        });
    }

    // Each byte of the four pixels summed in its own 16-bit lane, rounded to nearest and halved twice.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        var sum = Spread(a) + Spread(b) + Spread(c) + Spread(d) + 0x0002_0002_0002_0002UL;
        sum = (sum >> 2) & 0x00FF_00FF_00FF_00FFUL;
        return (uint)(sum & 0xFFUL) | (uint)((sum >> 8) & 0xFF00UL) | (uint)((sum >> 16) & 0xFF_0000UL) | (uint)((sum >> 24) & 0xFF00_0000UL);
    }

    private static ulong Spread(uint pixel) =>
        (pixel & 0xFFUL) | ((pixel & 0xFF00UL) << 8) | ((pixel & 0xFF_0000UL) << 16) | ((pixel & 0xFF00_0000UL) << 24);
}
