using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    /// <summary>Samples between retunings of a moving filter: too few to hear the steps.</summary>
    public const int TuningInterval = 16;

    private float slope, scale, bandState, lowState;

    public Filter(double hertz, double resonance) => Tune(hertz, resonance);

    public void Tune(double hertz, double resonance)
    {
        slope = (float)Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.4));
        scale = (float)(1 / (1 + slope * (slope + 1 / resonance)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band) Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
