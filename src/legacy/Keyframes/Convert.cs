/*
 * Stores decimal values as scaled integers and reads them back, with a rate for each kind of
 * value. The keyframe structs call the Store and Present pairs from their accessors, and the two
 * halves of a pair must use equal rates or stored charts would change scale.
 */
using Tavrin.Chart.Conversion;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A point in fixed point.</summary>
[DataContract]
public record struct Int3(
    [property: DataMember(Name = "x")] int X,
    [property: DataMember(Name = "y")] int Y,
    [property: DataMember(Name = "z")] int Z);

/// <summary>The legacy format's fixed point: a number times a rate, rounded to the nearest, ties to even.</summary>
public static class Convert
{
    public const int Tenths = 10;
    public const int Thousandths = 1000;
    public const int TenThousandths = 10000;

    /// <summary>
    /// With rate 10, 0.25 becomes 2.5 and is stored as 2, while 0.75 becomes 7.5 and is stored as
    /// 8.
    /// </summary>
    public static int ToInt(float value, int rate) => ChartNumber.ToInt(MathF.Round(value * rate));

    /// <summary>
    /// The cast comes first to avoid integer division: 25 at rate 10 gives 2.5, not 2.
    /// </summary>
    public static float ToFloat(int stored, int rate) => (float)stored / rate;

    public static Int3 ToInt3(Vector3 vector, int xRate, int yRate, int zRate) =>
        new(ToInt(vector.X, xRate), ToInt(vector.Y, yRate), ToInt(vector.Z, zRate));

    public static Vector3 ToVector3(Int3 i3, int xRate, int yRate, int zRate) =>
        new(ToFloat(i3.X, xRate), ToFloat(i3.Y, yRate), ToFloat(i3.Z, zRate));

    internal static int StoreTenths(float value) => ToInt(value, Tenths);
    internal static float PresentTenths(int stored) => ToFloat(stored, Tenths);

    internal static int StoreFraction(float value) => ToInt(value, TenThousandths);
    internal static float PresentFraction(int stored) => ToFloat(stored, TenThousandths);

    internal static Int3 StorePoint(Vector3 point) => ToInt3(point, Tenths, Tenths, Thousandths);
    internal static Vector3 PresentPoint(Int3 stored) => ToVector3(stored, Tenths, Tenths, Thousandths);
}
