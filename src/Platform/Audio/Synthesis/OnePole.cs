namespace Platform.Audio.Synthesis;

/// <summary>A one-pole low-pass; its complement is a gentle high-pass.</summary>
internal struct OnePole(float cutoff, int sampleRate)
{
    private readonly float coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoff / sampleRate);
    private float state;

    public float LowPass(float x) => state += coefficient * (x - state);

    public float HighPass(float x) => x - LowPass(x);
}
