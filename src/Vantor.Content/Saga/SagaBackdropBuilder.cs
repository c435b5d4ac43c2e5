using System.Numerics;
using Vantor.Content.Base;
using Vantor.Engine;

namespace Vantor.Content.Saga;

/// <summary>
/// A saga map backdrop: a standing board painted as a small country seen from above (land, a winding river or
/// coast, woods or peaks), the spots of its nodes and path ends on the board's face, and a haze in front that the
/// transition fades in as the camera dives to the node. It stands far below the world, on the map's own layer.
/// </summary>
public static class SagaBackdropBuilder
{
    public const float BOARD_WIDTH = 60f;
    public const float BOARD_HEIGHT = 106f;
    public static readonly Vector3 s_Position = new(0f, -3000f, 0f);
    private const float FACE_Z = -0.5f;
    private const float BOARD_SCALE = 0.3f;

    public static SagaMapSection3D Build(SagaBackdropTheme _Theme, IReadOnlyList<Vector2> _Nodes, Vector2? _PathStart, int _Seed)
    {
        ArgumentNullException.ThrowIfNull(_Nodes);
        var root = GameObject.CreateTemplate("Backdrop_" + _Theme.Name);
        root.Transform.Position = s_Position;
        // Small enough that the camera framing it stands inside the fog's clear range.
        root.Transform.LocalScale = new Vector3(BOARD_SCALE);
        var backdrop = root.AddComponent<SagaMapSection3D>();
        backdrop.m_Background = ContentParts.AddPart(root.Transform, "Board", Mesh.Box, Vector3.Zero, Quaternion.Identity, new Vector3(BOARD_WIDTH, BOARD_HEIGHT, 1f), _Theme.Land);
        AddRiver(root.Transform, _Theme.Water);
        AddBumps(root.Transform, _Theme, _Nodes, _Seed);
        var placements = new Transform[_Nodes.Count];
        for (var i = 0; i < placements.Length; i++)
        {
            placements[i] = Spot(root.Transform, "Node" + i, _Nodes[i]);
        }
        backdrop.m_NodePlacements = placements;
        if (_PathStart is { } start)
        {
            backdrop.m_PathStart = Spot(root.Transform, "PathStart", start);
        }
        var haze = new GameObject("Haze", root.Transform).AddComponent<SpriteRenderer>();
        haze.Sprite = SpriteNames.Rect;
        haze.Color = new Color(0.72f, 0.85f, 0.96f, 0f);
        haze.Transform.LocalPosition = new Vector3(0f, 0f, FACE_Z - 2f);
        haze.Transform.LocalScale = new Vector3(BOARD_WIDTH, BOARD_HEIGHT, 1f);
        ContentParts.SetLayer(root.Transform, BaseLayers.SAGA_MAP);
        return backdrop;
    }

    private static void AddRiver(Transform parent, Color water)
    {
        // A chain of tilted slabs winding up the board.
        for (var i = 0; i < 9; i++)
        {
            var y = -BOARD_HEIGHT * 0.5f + 6f + (i * 12f);
            var x = 14f * MathF.Sin(i * 0.8f) - 6f;
            ContentParts.AddPart(parent, "Water", Mesh.Box, new Vector3(x, y, FACE_Z - 0.05f), Quat.Euler(0f, 0f, 35f * MathF.Cos(i * 0.8f)), new Vector3(7f, 15f, 0.1f), water);
        }
    }

    private static void AddBumps(Transform parent, SagaBackdropTheme theme, IReadOnlyList<Vector2> nodes, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 46; i++)
        {
            var place = new Vector2(((float)random.NextDouble() - 0.5f) * (BOARD_WIDTH - 6f), ((float)random.NextDouble() - 0.5f) * (BOARD_HEIGHT - 6f));
            if (NearNode(place, nodes))
            {
                continue;
            }
            var size = 2.5f + (float)random.NextDouble() * 3f;
            var position = new Vector3(place.X, place.Y, FACE_Z - (size * 0.5f));
            if (theme.Peaks)
            {
                // A cone lying with its tip toward the camera: a peak seen from above.
                ContentParts.AddPart(parent, "Peak", Mesh.Cone, position, Quat.Euler(-90f, 0f, 0f), new Vector3(size * 1.6f, size, size * 1.6f), theme.Bumps);
                ContentParts.AddPart(parent, "Snow", Mesh.Cone, position - new Vector3(0f, 0f, size * 0.3f), Quat.Euler(-90f, 0f, 0f), new Vector3(size * 0.7f, size * 0.45f, size * 0.7f), theme.Tops);
            }
            else
            {
                ContentParts.AddPart(parent, "Wood", Mesh.Sphere, position, Quaternion.Identity, new Vector3(size, size, size * 0.8f), theme.Bumps);
                ContentParts.AddPart(parent, "Crown", Mesh.Sphere, position - new Vector3(size * 0.15f, -size * 0.15f, size * 0.3f), Quaternion.Identity, new Vector3(size * 0.5f), theme.Tops);
            }
        }
    }

    private static bool NearNode(Vector2 place, IReadOnlyList<Vector2> nodes)
    {
        foreach (var node in nodes)
        {
            if (Vector2.Distance(place, node) < 7f)
            {
                return true;
            }
        }
        return false;
    }

    private static Transform Spot(Transform parent, string name, Vector2 place)
    {
        var spot = new GameObject(name, parent).Transform;
        spot.LocalPosition = new Vector3(place.X, place.Y, FACE_Z);
        return spot;
    }
}
