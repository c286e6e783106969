/*
 * Gives Signal its low-pass, band-pass and high-pass filters. Each public method picks an output
 * and passes its curve to Filtered, which works out all three bands for every sample and keeps
 * one, in a new signal of the same length.
 */
namespace Orvanta.Content.Sounds;

public sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no peak.</summary>
    private const double Flat = 0.707;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Signal LowPass(Curve hz, double resonance = Flat) => Filtered(Pass.Low, hz, resonance);

    public Signal BandPass(Curve hz, double resonance) => Filtered(Pass.Band, hz, resonance);

    public Signal HighPass(Curve hz) => Filtered(Pass.High, hz, Flat);

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filtered(Pass pass, Curve hz, double resonance)
    {
        // The filter's memory, fresh for each call; it relies on Map visiting the samples once and
        // in order.
        double bandState = 0;
        double lowState = 0;
        double damping = 1 / resonance;
        return Map(
            (sample, time) =>
            {
                // The cap keeps the tangent's angle below a quarter turn, where it would run off
                // to infinity: at 0.42 of the rate it is about 3.9.
                double tuning = Math.Tan(Math.PI * Math.Min(hz.At(time / Seconds), HighestHz) / Rate);
                // High depends on the low and band it is about to produce, so the loop is solved
                // in one division.
                double high = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
                double band = tuning * high + bandState;
                double low = tuning * band + lowState;
                bandState = band + tuning * high;
                lowState = low + tuning * band;
                // Band is scaled by damping so that its gain at the centre frequency is 1 at any
                // resonance.
                return pass switch
                {
                    Pass.Low => low,
                    Pass.Band => damping * band,
                    _ => high,
                };
            }
        );
    }
}
