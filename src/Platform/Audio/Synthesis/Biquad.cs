/*
 * Computes each output sample from the current input and the last two inputs and outputs. Tune
 * replaces the coefficients but keeps that history, which lets NoiseBurst glide the frequency
 * during a sound. This is a mutable struct, so a copy has its own history and a sound must be run
 * through one variable.
 */
namespace Platform.Audio.Synthesis;

/// <summary>A two-pole resonant filter (band-pass with 0 dB peak, or low-pass) whose frequency may move per sample.</summary>
internal struct Biquad
{
    private readonly bool bandPass;
    private readonly int sampleRate;
    private readonly float q;
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    private Biquad(bool bandPass, float frequency, float q, int sampleRate)
    {
        this.bandPass = bandPass;
        this.q = q;
        this.sampleRate = sampleRate;
        Tune(frequency);
    }

    public static Biquad BandPass(float frequency, float q, int sampleRate) => new(true, frequency, q, sampleRate);

    public static Biquad LowPass(float frequency, float q, int sampleRate) => new(false, frequency, q, sampleRate);

    public void Tune(float frequency)
    {
        // The clamp keeps w between 0 and pi, 19845 Hz at most for a rate of 44100, so the sine
        // and, for a positive q, alpha stay positive.
        var w = 2f * MathF.PI * Math.Clamp(frequency, 10f, sampleRate * 0.45f) / sampleRate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2f * q);
        var a0 = 1f + alpha;
        if (bandPass)
        {
            b0 = alpha / a0;
            b1 = 0f;
            b2 = -alpha / a0;
        }
        else
        {
            b0 = (1f - cos) / 2f / a0;
            b1 = (1f - cos) / a0;
            b2 = b0;
        }
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older values must be shifted first, or x2 and y2 would receive the new sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
