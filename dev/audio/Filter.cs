/*
 * Next splits one sample into three bands and updates two stored values, so each signal needs its
 * own instance, fed in sample order.
 */
namespace Vellmarch.Dev;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
public struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band, float High) Next(float input, float cutOff, float q)
    {
        // The tangent climbs without limit towards half of Wave.Rate, so a cut-off must stay below
        // that.
        float g = MathF.Tan(MathF.PI * cutOff / Wave.Rate);
        float damping = 1 / q;
        float high = (input - (damping + g) * first - second) / (1 + g * (damping + g));
        float band = g * high + first;
        float low = g * band + second;
        (first, second) = (band + g * high, low + g * band);
        return (low, band, high);
    }
}
