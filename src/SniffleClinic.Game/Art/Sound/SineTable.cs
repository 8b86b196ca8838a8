namespace SniffleClinic.Game.Art.Sound;

/// <summary>A sine lookup with linear interpolation; much cheaper than MathF.Sin for the thousands of partials in the music.</summary>
public static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>Sine of a phase measured in turns (1 = one full cycle); any real phase is accepted.</summary>
    public static float Sin(float turns)
    {
        float position = (turns - MathF.Floor(turns)) * Size;
        int index = (int)position;
        float fraction = position - index;
        float a = Table[index];
        return a + (Table[index + 1] - a) * fraction;
    }

    private static float[] Build()
    {
        var values = new float[Size + 1];
        for (int i = 0; i <= Size; i++)
        {
            values[i] = (float)Math.Sin(2.0 * Math.PI * i / Size);
        }

        return values;
    }
}
