/*
 * Builds each airfield building as one mesh out of scaled and turned boxes, cylinders, cones and
 * spheres, coloured part by part. Build lays the pad, then passes its mesh builder to the one Add
 * method for the kind, which puts its parts on top; Scaffold works alone but starts from the same
 * pad. The pad is 0.2 m thick from the ground up, so walls start at y = 0.2. Positions are part
 * centres and scales are full sizes, so changing a height also means moving the centre by half as
 * much.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>
/// Meshes of the base's airfield buildings, each standing on its own concrete pad, and the scaffold shown while one
/// is being built. Sizes are in metres; every model fits a 12 m square.
/// </summary>
public static class AirfieldBuildingModels
{
    /// <summary>
    /// One palette serves the buildings and the scaffold, so changing a colour here changes it on
    /// each model that uses it.
    /// </summary>
    private static readonly Color s_Pad = new(0.62f, 0.62f, 0.6f);
    private static readonly Color s_Olive = new(0.42f, 0.47f, 0.32f);
    private static readonly Color s_Sand = new(0.8f, 0.72f, 0.55f);
    private static readonly Color s_Steel = new(0.58f, 0.62f, 0.66f);
    private static readonly Color s_Dark = new(0.18f, 0.2f, 0.24f);
    private static readonly Color s_Glass = new(0.45f, 0.75f, 0.95f);
    private static readonly Color s_White = new(0.94f, 0.94f, 0.92f);
    private static readonly Color s_Red = new(0.86f, 0.2f, 0.16f);
    private static readonly Color s_Roof = new(0.55f, 0.28f, 0.22f);
    private static readonly Color s_Wood = new(0.78f, 0.6f, 0.32f);

    /// <summary>
    /// Makes a new mesh on each call, named after the kind.
    /// </summary>
    public static Mesh Build(AirfieldBuildingKind _Kind)
    {
        var mesh = new MeshBuilder();
        // Centred at 0.1 with a height of 0.2, the pad spans y = 0 to 0.2. The Scaffold pad has
        // the same numbers, so keep the two in step or the ground shifts when the building
        // replaces it.
        mesh.Add(Mesh.Box, new Vector3(0f, 0.1f, 0f), Quaternion.Identity, new Vector3(12f, 0.2f, 12f), s_Pad);
        switch (_Kind)
        {
            case AirfieldBuildingKind.Hangar:
                AddHangar(mesh);
                break;
            case AirfieldBuildingKind.Tower:
                AddTower(mesh);
                break;
            case AirfieldBuildingKind.Radar:
                AddRadar(mesh);
                break;
            case AirfieldBuildingKind.FuelTanks:
                AddFuelTanks(mesh);
                break;
            case AirfieldBuildingKind.Barracks:
                AddBarracks(mesh);
                break;
            // Workshop has no case of its own and is built here, and so is a kind added to the
            // enum without a case: it shows as a workshop rather than failing.
            default:
                AddWorkshop(mesh);
                break;
        }
        return mesh.ToMesh(_Kind.ToString());
    }

    /// <summary>Timber frames and a heap of planks on the pad: the building still to come.</summary>
    public static Mesh Scaffold()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, new Vector3(0f, 0.1f, 0f), Quaternion.Identity, new Vector3(12f, 0.2f, 12f), s_Pad);
        // Steps by 2, so x and z take only -1 and 1 and pick the sides of an 8 m square.
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                // Four posts at the corners (±4, ±4), each from the ground to y = 5.
                mesh.Add(Mesh.Box, new Vector3(x * 4f, 2.5f, z * 4f), Quaternion.Identity, new Vector3(0.35f, 5f, 0.35f), s_Wood);
            }
            // The beams join posts 8 m apart; the extra 0.3 m is one beam's thickness, so they
            // meet flush at the corners.
            mesh.Add(Mesh.Box, new Vector3(x * 4f, 4.9f, 0f), Quaternion.Identity, new Vector3(0.3f, 0.3f, 8.3f), s_Wood);
            // Here x picks the side along z, which gives the two crossing beams without another
            // loop.
            mesh.Add(Mesh.Box, new Vector3(0f, 4.9f, x * 4f), Quaternion.Identity, new Vector3(8.3f, 0.3f, 0.3f), s_Wood);
            mesh.Add(Mesh.Box, new Vector3(x * 4f, 2.5f, 0f), Quat.Euler(45f, 0f, 0f), new Vector3(0.2f, 0.2f, 11f), s_Wood);
        }
        mesh.Add(Mesh.Box, new Vector3(2f, 0.45f, 2.5f), Quat.Euler(0f, 15f, 0f), new Vector3(3f, 0.5f, 1.2f), s_Wood);
        mesh.Add(Mesh.Box, new Vector3(-2.2f, 0.6f, -1.5f), Quaternion.Identity, new Vector3(1.6f, 0.8f, 1.6f), s_Sand);
        return mesh.ToMesh("Scaffold");
    }

    private static void AddHangar(MeshBuilder mesh)
    {
        // A half barrel: a cylinder on its side, sunk to its axis in the pad.
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0.2f, 0f), Quat.Euler(90f, 0f, 0f), new Vector3(10f, 10f, 10f), s_Olive);
        // The barrel ends at z = -5; the door is centred just beyond it and stands 0.07 m proud,
        // so the two faces do not flicker into each other. The red strip reaches a little further
        // still.
        mesh.Add(Mesh.Box, new Vector3(0f, 2.3f, -5.02f), Quaternion.Identity, new Vector3(6f, 4.2f, 0.1f), s_Dark);
        mesh.Add(Mesh.Box, new Vector3(0f, 4.8f, -5.05f), Quaternion.Identity, new Vector3(6.4f, 0.4f, 0.1f), s_Red);
    }

    /// <summary>
    /// The parts are stacked by height: the shaft runs from 2 to 10, starting inside the base
    /// block, the glass cab from 9.8 to 11.4, its roof to 11.8 and the mast to 13.4, where the red
    /// ball sits. Changing one height means moving everything above it.
    /// </summary>
    private static void AddTower(MeshBuilder mesh)
    {
        mesh.Add(Mesh.Box, new Vector3(0f, 2f, 0f), Quaternion.Identity, new Vector3(6f, 3.6f, 5f), s_White);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 6f, 0f), Quaternion.Identity, new Vector3(2.4f, 8f, 2.4f), s_White);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 10.6f, 0f), Quaternion.Identity, new Vector3(4.2f, 1.6f, 4.2f), s_Glass);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 11.6f, 0f), Quaternion.Identity, new Vector3(4.8f, 0.4f, 4.8f), s_Dark);
        mesh.Add(Mesh.Box, new Vector3(0f, 12.6f, 0f), Quaternion.Identity, new Vector3(0.2f, 1.6f, 0.2f), s_Steel);
        mesh.Add(Mesh.Sphere, new Vector3(0f, 13.5f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.5f, 0.5f), s_Red);
    }

    private static void AddRadar(MeshBuilder mesh)
    {
        mesh.Add(Mesh.Box, new Vector3(-2.5f, 1.4f, 2f), Quaternion.Identity, new Vector3(4f, 2.4f, 3f), s_Sand);
        mesh.Add(Mesh.Cylinder, new Vector3(1.5f, 3f, -1f), Quaternion.Identity, new Vector3(0.8f, 6f, 0.8f), s_Steel);
        mesh.Add(Mesh.Cone, new Vector3(1.5f, 7f, -1f), Quat.Euler(-60f, 20f, 0f), new Vector3(6f, 1.6f, 6f), s_White);
        // Turned by the same angles as the dish, so the feed stays lined up with it; change both
        // together.
        mesh.Add(Mesh.Box, new Vector3(1.5f, 7.4f, -1.4f), Quat.Euler(-60f, 20f, 0f), new Vector3(0.2f, 2.4f, 0.2f), s_Dark);
    }

    private static void AddFuelTanks(MeshBuilder mesh)
    {
        mesh.Add(Mesh.Cylinder, new Vector3(-2.6f, 2.4f, -1.5f), Quaternion.Identity, new Vector3(4.4f, 4.4f, 4.4f), s_White);
        mesh.Add(Mesh.Cylinder, new Vector3(2.6f, 1.8f, -1.5f), Quaternion.Identity, new Vector3(3.6f, 3.2f, 3.6f), s_White);
        // The bands are 0.1 m wider than their tanks, so they stand 0.05 m clear of the sides
        // instead of being hidden inside.
        mesh.Add(Mesh.Cylinder, new Vector3(-2.6f, 3.3f, -1.5f), Quaternion.Identity, new Vector3(4.5f, 0.5f, 4.5f), s_Red);
        mesh.Add(Mesh.Cylinder, new Vector3(2.6f, 2.6f, -1.5f), Quaternion.Identity, new Vector3(3.7f, 0.5f, 3.7f), s_Red);
        // Turned a quarter about z, the cylinder lies along x as an 8 m pipe in front of both
        // tanks.
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 1f, 3f), Quat.Euler(0f, 0f, 90f), new Vector3(0.6f, 8f, 0.6f), s_Steel);
    }

    private static void AddBarracks(MeshBuilder mesh)
    {
        // Two blocks mirrored about the middle, centred at z = -2.6 and 2.6.
        for (var i = -1; i <= 1; i += 2)
        {
            var z = i * 2.6f;
            mesh.Add(Mesh.Box, new Vector3(0f, 1.4f, z), Quaternion.Identity, new Vector3(10f, 2.4f, 3.6f), s_Sand);
            mesh.Add(Mesh.Box, new Vector3(0f, 2.9f, z), Quaternion.Identity, new Vector3(10.4f, 0.5f, 4f), s_Roof);
            for (var w = -3; w <= 3; w += 2)
            {
                // Subtracting i times 1.82 puts the windows on the inner walls, facing each other
                // across the gap: for i = 1 the block starts at z = 0.8 and the windows sit at
                // 0.78. The four values of w give x = -3.6, -1.2, 1.2 and 3.6.
                mesh.Add(Mesh.Box, new Vector3(w * 1.2f, 1.6f, z - (i * 1.82f)), Quaternion.Identity, new Vector3(0.9f, 0.8f, 0.06f), s_Dark);
            }
        }
    }

    private static void AddWorkshop(MeshBuilder mesh)
    {
        mesh.Add(Mesh.Box, new Vector3(0f, 2.2f, 0.5f), Quaternion.Identity, new Vector3(9f, 4f, 7f), s_Steel);
        mesh.Add(Mesh.Box, new Vector3(0f, 4.6f, 0.5f), Quat.Euler(0f, 0f, 8f), new Vector3(9.6f, 0.4f, 7.6f), s_Olive);
        mesh.Add(Mesh.Box, new Vector3(0f, 1.8f, -3.02f), Quaternion.Identity, new Vector3(4f, 3.2f, 0.1f), s_Dark);
        // The chimney's foot, at y = 4.1, is just below the wall top at 4.2, so it grows out of
        // the building whatever the slope of the roof there.
        mesh.Add(Mesh.Cylinder, new Vector3(3.2f, 5.6f, 2.5f), Quaternion.Identity, new Vector3(0.7f, 3f, 0.7f), s_Dark);
    }
}
