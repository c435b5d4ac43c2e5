/*
 * Assembles the demo world from code: Build sets sky and fog, then adds camera, light, ground,
 * tanks, aircraft, optional blocks and the screen interface. The camera has to exist before the
 * aircraft, because its transform is handed to DemoFlight as the follower. World objects go
 * through AddModel, which gives each its own material, and interface parts go through AddRect,
 * which converts top-left layout coordinates into anchored ones. Nothing is kept in fields
 * afterwards; the created objects carry the whole state.
 */
using System.Numerics;
using Vantor.Content.Scenes;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// A small scene that shows what the renderer can do until the game registers its own scenes: ground and road,
/// tanks, the player's aircraft with wing trails, smoke, sun, fog and sky, a title and a play button.
/// </summary>
internal static class DemoScene
{
    /// <summary>Sky colour at the horizon, also the fog colour.</summary>
    public static readonly Color Horizon = WorldBuilder.Horizon;

    /// <summary>Colour of the ground plane.</summary>
    public static readonly Color Grass = new(0.36f, 0.66f, 0.28f);

    /// <summary>Colour of the play button.</summary>
    public static readonly Color ButtonOrange = new(1f, 0.55f, 0.1f);

    /// <summary>Title text.</summary>
    public const string Title = "VANTOR";

    /// <summary>The button's centre in the reference layout (x from the left, y from the top).</summary>
    public static readonly Vector2 ButtonCentre = new(540f, 1640f);

    /// <summary>The button's size in the reference layout.</summary>
    public static readonly Vector2 ButtonSize = new(560f, 170f);

    /// <summary>The title's centre in the reference layout (x from the left, y from the top).</summary>
    public static readonly Vector2 TitleCentre = new(540f, 260f);

    private static readonly Color s_Road = new(0.45f, 0.45f, 0.47f);
    private static readonly Color s_RoadMark = new(0.95f, 0.95f, 0.95f);
    private static readonly Color s_Sand = new(0.86f, 0.78f, 0.55f);

    /// <summary>
    /// Picked by index modulo the length, so colours can be added freely, but the array must not be
    /// empty once blocks are requested.
    /// </summary>
    private static readonly Color[] s_BlockColors =
    [
        new(0.93f, 0.88f, 0.8f), new(0.8f, 0.45f, 0.35f), new(0.55f, 0.6f, 0.68f), new(0.9f, 0.75f, 0.45f), new(0.7f, 0.78f, 0.6f),
    ];

    /// <summary>
    /// Creates the whole scene. With extraMeshes at zero no blocks are added and the aircraft flies
    /// forward at 14; any positive count adds that many blocks and sets its forward speed to 0.
    /// </summary>
    public static void Build(int extraMeshes)
    {
        WorldBuilder.SetSkyAndFog(50f, 170f);
        var camera = AddCamera();
        AddSun();
        AddGround();
        AddTanks();
        // Under a load of extra blocks the aircraft holds its ground, so all of them stay in view.
        AddAircraft(camera.Transform, extraMeshes > 0 ? 0f : 14f);
        AddBlocks(extraMeshes);
        AddInterface();
    }

    private static Camera AddCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.NearClip = 0.3f;
        // Kept just above the 170 that Build passes to SetSkyAndFog; look at both when changing
        // either.
        camera.FarClip = 180f;
        camera.ClearFlags = CameraClearFlags.Skybox;
        camera.BackgroundColor = Horizon;
        camera.Transform.Position = new Vector3(0f, 22f, -22f);
        // From 22 up and 22 back to a point 44 further along Z, this pitches the view down by
        // about 27 degrees.
        camera.Transform.LookAt(new Vector3(0f, 0f, 22f));
        return camera;
    }

    private static void AddSun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 0.9f;
        sun.Transform.Rotation = Quat.Euler(55f, -35f, 0f);
    }

    /// <summary>
    /// The flat layers are stacked at small heights (ground 0, beach 0.02, road 0.05) so that
    /// overlapping planes don't flicker against each other in the depth buffer.
    /// </summary>
    private static void AddGround()
    {
        AddModel("Ground", Mesh.Plane, new Vector3(0f, 0f, 60f), new Vector3(220f, 1f, 320f), Grass);
        AddModel("Beach", Mesh.Plane, new Vector3(-70f, 0.02f, 80f), new Vector3(40f, 1f, 260f), s_Sand);
        AddModel("Road", Mesh.Plane, new Vector3(12f, 0.05f, 60f), new Vector3(8f, 1f, 320f), s_Road);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen marks, 12 apart, run from z = -20 to z = 160. Centred at 0.08 and 0.05
            // thick, each starts at 0.055, just above the road surface.
            AddModel("Road Mark", Mesh.Box, new Vector3(12f, 0.08f, -20f + (i * 12f)), new Vector3(0.5f, 0.05f, 4f), s_RoadMark);
        }
    }

    private static void AddTanks()
    {
        // Built once and shared by all five renderers; only position and rotation differ between
        // the tanks.
        var tank = DemoModels.Tank();
        ReadOnlySpan<Vector3> places = [new(-8f, 0f, 26f), new(6f, 0f, 34f), new(12f, 0f, 18f), new(-16f, 0f, 48f), new(2f, 0f, 60f)];
        for (var i = 0; i < places.Length; i++)
        {
            var renderer = AddModel("Tank", tank, places[i], Vector3.One, Color.White);
            // Yaw grows by 35 degrees per tank: 160, 195, 230, 265 and 300, so no two face the
            // same way.
            renderer.Transform.Rotation = Quat.Euler(0f, 160f + (i * 35f), 0f);
        }
        // Smoke and health bar are placed in world space from the tank's position, not parented to
        // it, so they would stay behind if a tank were moved.
        AddSmoke(places[1] + new Vector3(0f, 1.5f, 0f));
        AddHealthBar(places[0] + new Vector3(0f, 3.5f, 0f));
    }

    /// <summary>A world-space bar over a tank, tilted to face the camera, two thirds full.</summary>
    private static void AddHealthBar(Vector3 position)
    {
        // Created with a RectTransform as its transform; the cast that sets SizeDelta below relies
        // on that.
        var canvas = GameObject.Create<RectTransform>("Health Bar").AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.Transform.SetPositionAndRotation(position, Quat.Euler(45f, 0f, 0f));
        ((RectTransform)canvas.Transform).SizeDelta = new Vector2(3f, 0.5f);
        // The centre (1.5, 0.25) is half the canvas size, so both bars sit in the middle. The fill
        // is 0.2 narrower and 0.16 lower than the back, which leaves a dark border around it.
        var back = AddRect("Back", canvas.Transform, new Vector2(1.5f, 0.25f), new Vector2(3f, 0.5f)).AddComponent<Image>();
        back.Color = new Color(0.1f, 0.1f, 0.1f, 0.7f);
        var fill = AddRect("Fill", canvas.Transform, new Vector2(1.5f, 0.25f), new Vector2(2.8f, 0.34f)).AddComponent<Image>();
        fill.Color = new Color(0.95f, 0.25f, 0.2f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.66f;
    }

    private static void AddSmoke(Vector3 position)
    {
        var smoke = new GameObject("Smoke").AddComponent<ParticleSystem>();
        smoke.Transform.Position = position;
        smoke.Looping = true;
        // Ten particles a second living 2.5 seconds each settle at about 25 alive at once; raising
        // either number raises that load.
        smoke.RateOverTime = 10f;
        smoke.StartLifetime = 2.5f;
        smoke.StartSpeed = 2f;
        smoke.StartSize = new MinMaxFloat(1.2f, 2.2f);
        smoke.StartColor = new Color(0.35f, 0.35f, 0.35f, 0.55f);
        smoke.Play();
    }

    /// <summary>
    /// Places the aircraft, lets DemoFlight drive it with the given camera transform as follower,
    /// and hangs a trail on each wing. The trail offsets of 3.5 are half the 7-wide wing in
    /// DemoModels.Aircraft, so change them together.
    /// </summary>
    private static void AddAircraft(Transform camera, float forwardSpeed)
    {
        var aircraft = AddModel("Aircraft", DemoModels.Aircraft(), new Vector3(0f, 8f, 2f), Vector3.One, Color.White);
        var flight = aircraft.GameObject.AddComponent<DemoFlight>();
        flight.Follower = camera;
        flight.ForwardSpeed = forwardSpeed;
        AddWingTrail(aircraft.Transform, -3.5f);
        AddWingTrail(aircraft.Transform, 3.5f);
    }

    private static void AddWingTrail(Transform aircraft, float side)
    {
        var tip = new GameObject("Wing Trail");
        // Parented without keeping the world position, so the offset set next is measured in the
        // aircraft's own space and the trail's source moves and banks with the wing.
        tip.Transform.SetParent(aircraft, worldPositionStays: false);
        tip.Transform.LocalPosition = new Vector3(side, 0f, 0f);
        var trail = tip.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0f;
        trail.StartColor = new Color(1f, 1f, 1f, 0.8f);
        // Same white as the start but with zero alpha, so the tail fades out while its width
        // shrinks to nothing.
        trail.EndColor = new Color(1f, 1f, 1f, 0f);
    }

    /// <summary>Extra blocks in a grid over the ground ahead: a load for measuring the renderer.</summary>
    private static void AddBlocks(int count)
    {
        // Ten is a multiple of both the five colours and the two shapes, so colour and shape
        // repeat down a column, while the height changes from row to row.
        const int Columns = 10;
        for (var i = 0; i < count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            // Heights cycle through 1, 4, 3, 2. Block 13, for example, lands in column 3, row 1
            // with height 1 + (91 % 4) = 4, at x = -6, y = 2, z = 17, and being odd it is a
            // cylinder.
            var height = 1f + ((i * 7) % 4);
            var color = s_BlockColors[i % s_BlockColors.Length];
            // Lifting the centre by half the height stands a block on the ground at y = 0 whatever
            // its height.
            var position = new Vector3(-18f + (column * 4f), height * 0.5f, 12f + (row * 5f));
            AddModel("Block", (i & 1) == 0 ? Mesh.Box : Mesh.Cylinder, position, new Vector3(2f, height, 2f), color);
        }
    }

    private static void AddInterface()
    {
        var canvas = GameObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var title = AddRect("Title", canvas.Transform, TitleCentre, new Vector2(1000f, 220f)).AddComponent<Text>();
        title.Value = Title;
        title.FontSize = 170;
        title.Bold = true;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Outline = true;
        title.OutlineColor = new Color(0.1f, 0.15f, 0.3f);

        var button = AddRect("Play Button", canvas.Transform, ButtonCentre, ButtonSize);
        var background = button.AddComponent<Image>();
        background.Sprite = SpriteNames.Rounded;
        background.Color = ButtonOrange;
        button.AddComponent<Button>();
        // The label is a child of the button, so its centre is measured from the button's own
        // corner: half of ButtonSize, (280, 85), is the middle, and the text area covers the whole
        // button.
        var label = AddRect("Label", button.Transform, ButtonSize * 0.5f, ButtonSize).AddComponent<Text>();
        label.Value = "PLAY";
        label.FontSize = 90;
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleCenter;

        var coin = AddRect("Coin", canvas.Transform, new Vector2(760f, 80f), new Vector2(80f, 80f)).AddComponent<Image>();
        coin.Sprite = SpriteNames.Coin;
        coin.Color = new Color(1f, 0.76f, 0.1f);
        // The icon ends at x = 800 and this box starts at 920 - 110 = 810, so the left-aligned
        // number begins 10 units after the coin however many digits it has.
        var coins = AddRect("Coins", canvas.Transform, new Vector2(920f, 80f), new Vector2(220f, 80f)).AddComponent<Text>();
        coins.Value = "1250";
        coins.FontSize = 64;
        coins.Bold = true;
        coins.Alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>A rectangle placed by its centre, measured from its parent's top-left corner as the layout reads.</summary>
    private static GameObject AddRect(string name, Transform parent, Vector2 centreFromTopLeft, Vector2 size)
    {
        var gameObject = GameObject.Create<RectTransform>(name, parent);
        var rect = (RectTransform)gameObject.Transform;
        // Both anchors on the parent's top-left corner make SizeDelta the plain size, and the
        // centred pivot makes the position name the centre. Since y grows upwards here, the
        // layout's y is negated: the title's (540, 260) becomes (540, -260).
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(centreFromTopLeft.X, -centreFromTopLeft.Y);
        return gameObject;
    }

    private static MeshRenderer AddModel(string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // A new material per object, so recolouring one leaves the others alone. Models with
        // colours in their mesh are passed white.
        renderer.SharedMaterial = new Material(name) { Color = color };
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }
}
