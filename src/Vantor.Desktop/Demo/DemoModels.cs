/*
 * Builds the tank and the aircraft out of scaled and turned primitive meshes. Each method starts
 * its own MeshBuilder, adds one coloured part at a time and merges them with ToMesh, so a call
 * makes a new mesh and a caller that wants several copies should keep the result. The part colours
 * go into the mesh, which is why DemoScene pairs both models with a white material.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>The showcase's low-poly models, each merged into one vertex-coloured mesh.</summary>
internal static class DemoModels
{
    private static readonly Color s_Olive = new(0.42f, 0.45f, 0.24f);
    private static readonly Color s_DarkOlive = new(0.3f, 0.33f, 0.17f);
    private static readonly Color s_Red = new(0.9f, 0.16f, 0.12f);
    private static readonly Color s_Yellow = new(1f, 0.8f, 0.1f);
    private static readonly Color s_White = new(0.96f, 0.96f, 0.96f);
    private static readonly Color s_Cockpit = new(0.55f, 0.82f, 1f);

    /// <summary>A tank read from above: hull, turret and a barrel pointing along +Z.</summary>
    public static Mesh Tank()
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Box, new Vector3(0f, 0.5f, 0f), Quaternion.Identity, new Vector3(2.4f, 1f, 3.6f), s_Olive);
        // The tracks reach from 1.05 to 1.55 on either side, so they sink 0.15 into the hull,
        // whose half-width is 1.2, and leave no gap.
        builder.Add(Mesh.Box, new Vector3(-1.3f, 0.35f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.7f, 3.8f), s_DarkOlive);
        builder.Add(Mesh.Box, new Vector3(1.3f, 0.35f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.7f, 3.8f), s_DarkOlive);
        builder.Add(Mesh.Cylinder, new Vector3(0f, 1.3f, -0.2f), Quaternion.Identity, new Vector3(1.6f, 0.6f, 1.6f), s_DarkOlive);
        // A quarter turn about X lays the cylinder's Y axis along Z, so the 1.2 in the scale is
        // the barrel's length, not its height.
        builder.Add(Mesh.Cylinder, new Vector3(0f, 1.3f, 1.6f), Quat.Euler(90f, 0f, 0f), new Vector3(0.25f, 1.2f, 0.25f), s_DarkOlive);
        return builder.ToMesh("Demo Tank");
    }

    /// <summary>The player's aircraft, nose along +Z: fuselage, wings, tail and a light blue cockpit.</summary>
    public static Mesh Aircraft()
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Cylinder, Vector3.Zero, Quat.Euler(90f, 0f, 0f), new Vector3(1f, 2.2f, 1f), s_Red);
        builder.Add(Mesh.Cone, new Vector3(0f, 0f, 2.6f), Quat.Euler(90f, 0f, 0f), new Vector3(1f, 0.8f, 1f), s_Yellow);
        builder.Add(Mesh.Box, new Vector3(0f, 0f, 0.4f), Quaternion.Identity, new Vector3(7f, 0.15f, 1.4f), s_White);
        // The red caps are slightly thicker and deeper than the wing and sit 0.05 higher, so their
        // top (0.15) clears the wing's top (0.075) and the two surfaces don't coincide.
        builder.Add(Mesh.Box, new Vector3(-3.2f, 0.05f, 0.4f), Quaternion.Identity, new Vector3(0.8f, 0.2f, 1.5f), s_Red);
        builder.Add(Mesh.Box, new Vector3(3.2f, 0.05f, 0.4f), Quaternion.Identity, new Vector3(0.8f, 0.2f, 1.5f), s_Red);
        builder.Add(Mesh.Box, new Vector3(0f, 0f, -2f), Quaternion.Identity, new Vector3(2.6f, 0.12f, 0.8f), s_White);
        builder.Add(Mesh.Box, new Vector3(0f, 0.6f, -2f), Quaternion.Identity, new Vector3(0.15f, 1.1f, 0.8f), s_Red);
        builder.Add(Mesh.Sphere, new Vector3(0f, 0.45f, 0.9f), Quaternion.Identity, new Vector3(0.7f, 0.6f, 1.1f), s_Cockpit);
        return builder.ToMesh("Demo Aircraft");
    }
}
