namespace Orvanta.Content.Sounds;

/// <summary>A room: eight delay lines that feed each other and lose their treble as they go.</summary>
public static class Reverb
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] LineLengths = [557, 683, 809, 947, 1093, 1259, 1433, 1621];
    private static readonly int[] DiffuserLengths = [53, 89, 149, 211];

    /// <summary>The echoes alone, which fall by 60 dB in the given time.</summary>
    public static (Signal Left, Signal Right) Of(Signal dry, double seconds)
    {
        float[] input = (dry + Signal.Of(dry.Seconds + seconds, _ => 0)).HighPass(180).Samples;
        foreach (int length in DiffuserLengths)
            Diffuse(input, length);

        double[][] lines = [.. LineLengths.Select(length => new double[length])];
        double[] losses = [.. LineLengths.Select(length => Math.Pow(0.001, length / (seconds * Signal.Rate)))];
        var heard = new double[lines.Length];
        float[][] ears = [new float[input.Length], new float[input.Length]];
        for (int i = 0; i < input.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += heard[n] = double.Lerp(losses[n] * lines[n][i % lines[n].Length], heard[n], Damping);
            for (int n = 0; n < lines.Length; n++)
            {
                double fresh = n % 4 < 2 ? input[i] : -input[i];
                lines[n][i % lines[n].Length] = fresh + heard[(n + 1) % lines.Length] - 2 * sum / lines.Length;
                ears[n % 2][i] += (float)heard[n] / 4;
            }
        }
        return (new Signal(ears[0]), new Signal(ears[1]));
    }

    /// <summary>A mono sound as heard in a small room.</summary>
    public static Signal InRoom(this Signal dry, double wet = 0.3, double seconds = 0.7) =>
        dry + wet * Of(dry, seconds).Left;

    /// <summary>An all-pass filter, in place: it smears an attack without colouring it.</summary>
    private static void Diffuse(float[] samples, int length)
    {
        var line = new double[length];
        for (int i = 0; i < samples.Length; i++)
        {
            double delayed = line[i % length];
            line[i % length] = samples[i] + Diffusion * delayed;
            samples[i] = (float)(delayed - Diffusion * line[i % length]);
        }
    }
}
