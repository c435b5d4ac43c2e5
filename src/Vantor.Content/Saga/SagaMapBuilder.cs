/*
 * Builds the saga map's objects once and returns the controller that runs it; nothing here moves
 * or animates. Build makes the camera and canvas switched off, fills SagaMap with sections and a
 * path point template, then hands map, camera and canvas to the controller. BuildSection gives one
 * node array to both the flat UI nodes and SagaBackdropBuilder, so index i means the same node in
 * both. The camera sees the backdrops only because both use the SAGA_MAP layer.
 */
using System.Numerics;
using Vantor.Content.Base;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Saga;

/// <summary>
/// The saga map: its camera over the backdrops, the map's canvas with the chapter label, the active node's ring
/// and the sections (a training chapter of the levels before the base, then three chapters cycled for ever, each
/// over its own backdrop), and the controller that walks the path and dives into the level.
/// </summary>
public static class SagaMapBuilder
{
    /// <summary>
    /// Kept under the menus' order because the training chapter shows beneath the home screen.
    /// </summary>
    private const int MAP_SORTING_ORDER = ScreenLayout.MENU_SORTING_ORDER - 2;
    private const float CAMERA_FIELD_OF_VIEW = 40f;
    private static readonly Color s_Locked = new(0.45f, 0.47f, 0.52f, 1f);
    /// <summary>
    /// Shared by the completed node's disc and the controller's path point colour, so a change here
    /// recolours both.
    /// </summary>
    private static readonly Color s_Completed = new(0.27f, 0.74f, 0.3f, 1f);
    private static readonly Color s_Dot = Color.White;

    /// <summary>
    /// The last argument picks the scenery: false scatters round woods with crowns, true scatters
    /// cones with caps in the Tops colour.
    /// </summary>
    private static readonly SagaBackdropTheme s_Training = new("Training", new Color(0.45f, 0.64f, 0.32f), new Color(0.3f, 0.55f, 0.85f), new Color(0.25f, 0.45f, 0.22f), new Color(0.35f, 0.58f, 0.28f), false);
    private static readonly SagaBackdropTheme s_Valley = new("Valley", new Color(0.5f, 0.68f, 0.34f), new Color(0.28f, 0.5f, 0.82f), new Color(0.22f, 0.42f, 0.2f), new Color(0.32f, 0.55f, 0.26f), false);
    private static readonly SagaBackdropTheme s_Desert = new("Desert", new Color(0.86f, 0.74f, 0.5f), new Color(0.2f, 0.55f, 0.7f), new Color(0.7f, 0.52f, 0.32f), new Color(0.8f, 0.64f, 0.4f), true);
    private static readonly SagaBackdropTheme s_Snow = new("Snow", new Color(0.88f, 0.92f, 0.96f), new Color(0.45f, 0.62f, 0.82f), new Color(0.5f, 0.54f, 0.6f), Color.White, true);

    // Node spots on a board, bottom to top, in board units from its centre. The training chapter is shown under the
    // home screen, so its nodes keep to the band between the level label and the play button; the cycled chapters are
    // shown once play is pressed and spread over the whole board.
    private static readonly Vector2[] s_ThreeNodes = [new(-13f, -12f), new(12f, -3f), new(-8f, 7f)];
    /// <summary>
    /// The board is 60 by 106, so x must stay within 30 and y within 53 of the centre. Moving a
    /// node also changes the scenery: a bump closer than 7 units is skipped before its size is
    /// drawn from the random sequence, which shifts the bumps after it.
    /// </summary>
    private static readonly Vector2[] s_FiveNodes = [new(-14f, -38f), new(12f, -22f), new(-12f, -6f), new(13f, 8f), new(-4f, 36f)];
    /// <summary>
    /// Near the board's lower left corner, 3 units above the bottom edge and below the first of the
    /// five nodes, so the path enters from outside the chapter.
    /// </summary>
    private static readonly Vector2 s_PathStart = new(-24f, -50f);

    /// <summary>
    /// Needs GameAudio.Current to be set already, since the controller's audio source takes its
    /// Interface member. The canvas goes under the given parent, while the camera and controller
    /// become objects of their own.
    /// </summary>
    public static SagaMapController Build(Transform _Screens)
    {
        ArgumentNullException.ThrowIfNull(_Screens);
        var camera = BuildCamera();
        var canvas = UIFactory.CreateCanvas("SagaMapCanvas", MAP_SORTING_ORDER, _Screens);
        // Switched off before SagaMap is added, so the map's fields are filled while its object is
        // inactive. The controller sits on a separate object and is not switched off with it.
        canvas.GameObject.SetActive(false);
        var map = canvas.GameObject.AddComponent<SagaMap>();
        map.m_Camera = camera;
        map.m_SectionNumberTextObj = MetaScreenStyle.CreateBoldText("Chapter", canvas.Transform, ScreenLayout.Top, new Vector2(0f, -620f), new Vector2(900f, 110f), "Chapter 1", 72, ScreenLayout.Ink);
        map.m_SectionNumberTextObj.Outline = true;
        map.m_SectionNumberTextObj.OutlineColor = MetaScreenStyle.Outline;
        map.m_OnboardingSections = [BuildSection("Training", s_Training, s_ThreeNodes, false, 1)];
        // Array order is chapter order. With 3 training nodes and 3 chapters of 5, nodes 4 to 18
        // make the first cycle and node 19 is Valley's first again.
        map.m_CyclingSections =
        [
            BuildSection("Valley", s_Valley, s_FiveNodes, true, 2),
            BuildSection("Desert", s_Desert, s_FiveNodes, true, 3),
            BuildSection("Snow", s_Snow, s_FiveNodes, true, 4),
        ];
        map.m_PathPointTemplate = BuildPathPoint();
        var marker = UIFactory.CreateRect("ActiveNodeMarker", canvas.Transform, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(200f, 200f));
        UIFactory.AddImage(marker, ScreenLayout.Accent, SpriteNames.Ring).RaycastTarget = false;
        map.m_ActiveNodeMarker = marker;
        var controller = new GameObject("SagaMapController").AddComponent<SagaMapController>();
        controller.m_SagaMap = map;
        controller.m_Camera = camera;
        controller.m_SagaMapCanvas = canvas;
        controller.m_CompletedPathPointColor = s_Completed;
        controller.m_BlendEvolution = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        // The haze hangs 2 board units before the face, 0.6 world units at the 0.3 board scale.
        // With the near clip of 0.3, a camera closer than about 0.9 to the face would no longer
        // draw it.
        controller.m_EndCameraDistance = 2f;
        controller.m_AudioSource = Audio.GameAudio.AddSource(controller.GameObject, Audio.GameAudio.Current.Interface, 0.5f);
        controller.m_DotSound = MetaSounds.Dot;
        controller.m_ActiveNodeSound = MetaSounds.ActiveNode;
        controller.m_TransitionSound = MetaSounds.Transition;
        controller.m_AnimationCallbackDelay = 0.3f;
        return controller;
    }

    /// <summary>
    /// Sets the lens and what is drawn, but no position: the camera has to be placed over the
    /// board, far below the world, before it shows anything.
    /// </summary>
    private static Camera BuildCamera()
    {
        var camera = new GameObject("SagaMapCamera").AddComponent<Camera>();
        camera.FieldOfView = CAMERA_FIELD_OF_VIEW;
        camera.NearClip = 0.3f;
        camera.FarClip = 400f;
        camera.Depth = 1f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.2f, 0.3f, 0.22f);
        // A mask with the single SAGA_MAP bit, so the level's world is left out. Anything added to
        // a backdrop after its layer is set would be missing from the map.
        camera.CullingMask = 1 << BaseLayers.SAGA_MAP;
        camera.GameObject.SetActive(false);
        return camera;
    }

    /// <summary>
    /// The seed fixes the scatter of bumps, so a chapter looks the same on each launch. The
    /// backdrops share one position, so two shown together would overlap.
    /// </summary>
    private static SagaMapSection BuildSection(string name, SagaBackdropTheme theme, Vector2[] nodes, bool pathStart, int seed)
    {
        var root = GameObject.CreateTemplate<RectTransform>("Section_" + name);
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var section = root.AddComponent<SagaMapSection>();
        section.m_PathParent = UIFactory.CreateStretched("Path", rect);
        // The section's start rect and the backdrop's start spot depend on the same flag; without
        // it both stay unset, and code reading them must allow for null.
        if (pathStart)
        {
            section.m_PathStart = UIFactory.CreateRect("PathStart", rect, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(10f, 10f));
        }
        var built = new SagaMapNode[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            // Node rects start at the centre; the layout itself is held by the backdrop's
            // placements, made from the same array.
            built[i] = BuildNode(rect, i);
        }
        section.m_Nodes = built;
        section.m_SagaMapSection3D = SagaBackdropBuilder.Build(theme, nodes, pathStart ? s_PathStart : null, seed);
        return section;
    }

    /// <summary>
    /// Creates the three looks together and hides none of them, leaving the choice of state to
    /// SagaMapNode.
    /// </summary>
    private static SagaMapNode BuildNode(Transform parent, int index)
    {
        var rect = UIFactory.CreateRect("Node" + index, parent, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(150f, 150f));
        var node = rect.GameObject.AddComponent<SagaMapNode>();
        node.m_LockedStateObj = NodeLook(rect, "Locked", s_Locked, SpriteNames.Lock, 120f);
        node.m_ActiveStateObj = NodeLook(rect, "Active", ScreenLayout.Accent, SpriteNames.Play, 150f);
        node.m_CompletedStateObj = NodeLook(rect, "Completed", s_Completed, SpriteNames.Check, 120f);
        return node;
    }

    /// <summary>
    /// The icon takes half the disc's size, so 150 gives 75 and 120 gives 60. The disc ignores
    /// raycasts and so does not block touches.
    /// </summary>
    private static GameObject NodeLook(Transform parent, string name, Color color, string icon, float size)
    {
        var look = UIFactory.CreateRect(name, parent, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(size, size));
        UIFactory.AddImage(look, color, SpriteNames.Circle).RaycastTarget = false;
        MetaScreenStyle.CreateIcon("Icon", look, MetaScreenStyle.Centre, Vector2.Zero, size * 0.5f, icon, ScreenLayout.Ink);
        return look.GameObject;
    }

    /// <summary>
    /// One template serves the whole map; its dot is white until a path point is coloured as
    /// completed.
    /// </summary>
    private static SagaMapPathPoint BuildPathPoint()
    {
        var root = GameObject.CreateTemplate<RectTransform>("PathPoint");
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(34f, 34f);
        UIFactory.AddImage(rect, s_Dot, SpriteNames.Circle).RaycastTarget = false;
        return root.AddComponent<SagaMapPathPoint>();
    }
}
