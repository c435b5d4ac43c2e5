using System.Numerics;

namespace Vantor.Desktop;

/// <summary>The light, ambient and fog of a frame, in the engine's world space and linear colours.</summary>
internal readonly record struct SceneLighting(
    Vector3 LightDirection,
    Vector3 LightColor,
    Vector3 AmbientSky,
    Vector3 AmbientEquator,
    Vector3 AmbientGround,
    bool FogEnabled,
    Vector3 FogColor,
    float FogStart,
    float FogEnd);
