using System.Numerics;

namespace Vantor.Desktop;

/// <summary>The engine's float colours in the forms raylib and the shaders take.</summary>
internal static class ColorConversion
{
    /// <summary>A colour channel (0–1; brighter values clamp) as a byte.</summary>
    public static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);

    public static Raylib_cs.Color ToRaylib(Engine.Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour with its alpha multiplied by <paramref name="alpha"/> (a canvas group's fade).</summary>
    public static Raylib_cs.Color ToRaylib(Engine.Color color, float alpha) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    public static Vector3 ToVector3(Engine.Color color) => new(color.R, color.G, color.B);
}
