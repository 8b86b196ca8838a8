namespace SniffleClinic.Game.Art.Sound;

/// <summary>A one-pole filter: a gentle 6 dB per octave slope for taming or thinning a sound.</summary>
public struct OnePole(float cutoff)
{
    private float coefficient = Coefficient(cutoff);
    private float state;

    public void SetCutoff(float cutoff) => coefficient = Coefficient(cutoff);

    public float LowPass(float input)
    {
        state += coefficient * (input - state);
        return state;
    }

    public float HighPass(float input) => input - LowPass(input);

    private static float Coefficient(float cutoff) => 1f - MathF.Exp(-MathF.Tau * cutoff / Signal.SampleRate);
}
