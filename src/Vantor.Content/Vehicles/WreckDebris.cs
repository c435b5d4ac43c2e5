using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// Loose plates and a wheel on top of a vehicle's wreck: as the vehicle dies they come off, are blown up and out by
/// its destruction look, tumble and land beside the hulk. Debris is seen by no weapon.
/// </summary>
public static class WreckDebris
{
    private const int PIECES = 4;

    // Loosening pops every piece up for one physics step (mass 1: 6 m/s).
    private const float POP = 300f;

    // Then the look's impulses, from a point under the hull, throw them outwards.
    private const float MIN_BLAST = 6f;
    private const float MAX_BLAST = 10f;
    private const float UPWARDS = 1.5f;
    private const float BLAST_DEPTH = 0.8f;

    private static readonly Color s_BurntPlate = new(0.3f, 0.27f, 0.24f);
    private static readonly Color s_BurntTyre = new(0.14f, 0.13f, 0.13f);
    private static Mesh? s_Plate;
    private static Mesh? s_Wheel;

    /// <summary>Adds the pieces to <paramref name="_Vehicle"/>'s wreck and lets its destruction throw them.</summary>
    public static void AddTo(Vehicle _Vehicle, Vector3 _Size)
    {
        var wreck = _Vehicle.m_DestructionObject;
        var look = _Vehicle.GetComponentInChildren<VehicleVisualController>(true);
        if (wreck is null || look is null)
        {
            return;
        }
        var physicalizer = AddPieces(wreck.Transform, _Size, POP);
        // Loosened before the look's blast, which then throws them.
        _Vehicle.m_OnDestroyed.AddPersistentListener(physicalizer, static p => p.Physicalize());
        look.m_MinExplosionForce = MIN_BLAST;
        look.m_MaxExplosionForce = MAX_BLAST;
        look.m_MinUpwardsModifier = UPWARDS;
        look.m_ExpolsionBaseOffset = new Vector3(0f, -BLAST_DEPTH, 0f);
    }

    /// <summary>
    /// A "Debris" group under <paramref name="_Parent"/> of loose burnt pieces about <paramref name="_Size"/> apart,
    /// ready to be loosened and popped up by <paramref name="_Pop"/> (mass 1, for one physics step).
    /// </summary>
    public static QuickPhysicalizer AddPieces(Transform _Parent, Vector3 _Size, float _Pop)
    {
        var debris = new GameObject("Debris", _Parent);
        for (var i = 0; i < PIECES; i++)
        {
            // Each a little farther out than the last: a blast from the middle fades to nothing at the farthest piece.
            var angle = (i + 0.5f) * MathF.Tau / PIECES;
            var reach = 0.1f + (0.1f * i);
            var place = new Vector3(MathF.Cos(angle) * _Size.X * reach, _Size.Y * 0.8f, MathF.Sin(angle) * _Size.Z * reach);
            var piece = VehicleTemplateBuilder.AddPart(debris.Transform, "Piece", i == 0 ? Wheel() : Plate(), VehicleMaterials.Paint, place);
            piece.Transform.LocalRotation = Quat.Euler(i * 37f, i * 71f, i * 23f);
            piece.Transform.LocalScale = new Vector3(MathF.Max(_Size.X, 1f) * 0.6f);
        }
        var physicalizer = debris.AddComponent<QuickPhysicalizer>();
        physicalizer.m_LayerToApply = GameLayers.DEBRIS;
        physicalizer.m_ExplosionForce = _Pop;
        physicalizer.Prepare();
        return physicalizer;
    }

    private static Mesh Plate() => s_Plate ??= Shape("WreckPlate", Mesh.Box, Quaternion.Identity, new Vector3(1f, 0.12f, 0.7f), s_BurntPlate);

    private static Mesh Wheel() => s_Wheel ??= Shape("WreckWheel", Mesh.Cylinder, Quat.Euler(0f, 0f, 90f), new Vector3(0.7f, 0.3f, 0.7f), s_BurntTyre);

    private static Mesh Shape(string _Name, Mesh _Part, Quaternion _Rotation, Vector3 _Scale, Color _Tint)
    {
        var builder = new MeshBuilder();
        builder.Add(_Part, Vector3.Zero, _Rotation, _Scale, _Tint);
        return builder.ToMesh(_Name);
    }
}
