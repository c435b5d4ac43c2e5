using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>The one material of every vehicle model: the colours are in the meshes' vertices.</summary>
public static class VehicleMaterials
{
    public static Material Paint { get; } = new("VehiclePaint") { Color = Color.White };

    /// <summary>A wreck's paint: the same vertex colours, burnt nearly black.</summary>
    public static Material Charred { get; } = new("VehicleCharred") { Color = new Color(0.24f, 0.22f, 0.21f) };
}
