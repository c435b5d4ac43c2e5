using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>The one material of every vehicle model: the colours are in the meshes' vertices.</summary>
public static class VehicleMaterials
{
    public static Material Paint { get; } = new("VehiclePaint") { Color = Color.White };
}
