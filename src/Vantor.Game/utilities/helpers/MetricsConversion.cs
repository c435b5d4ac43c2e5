/*
 * Uses one factor per unit pair, multiplying one way and dividing back, so both directions agree
 * up to float rounding: 100 km/h gives 62.1371 mph.
 */
namespace Ostra.SingleFileUtilities;

/// <summary>Speed and length unit conversions.</summary>
public static class MetricsConversion
{
    private const float MILES_PER_KILOMETRE = 0.621371f;
    private const float FEET_PER_METRE = 3.28084f;

    public static float KMHToMPH(float x) => x * MILES_PER_KILOMETRE;

    public static float MPHToKMH(float x) => x / MILES_PER_KILOMETRE;

    public static float MetersToFeet(float x) => x * FEET_PER_METRE;

    public static float FeetToMeters(float x) => x / FEET_PER_METRE;
}
