using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>
/// The layout template of one base: a grass field (restyled by the base's zoning) with a taxiway, the buildings of its plan (each with its finished
/// look, its scaffold, the ring that marks the building being filled, sparkles and its coin label), and the point the
/// base camera frames. Everything is on the base layer, the only one the camera draws while the base is shown.
/// </summary>
public static class BaseLayoutBuilder
{
    private static readonly Color s_Active = new(1f, 0.8f, 0.15f);
    private static readonly Color s_Sparkle = new(1f, 0.9f, 0.4f);
    private const float HUD_HEIGHT = 10f;
    private const float FIELD_SIZE = 140f;

    public static BaseVisualLayout Build(string _Name, IReadOnlyList<BaseBuildingPlan> _Plan)
    {
        ArgumentNullException.ThrowIfNull(_Plan);
        var root = GameObject.CreateTemplate(_Name);
        var layout = root.AddComponent<BaseVisualLayout>();
        // The base's zoning gives the field its season, as the levels' grass.
        var field = ContentParts.AddPart(root.Transform, "Field", Mesh.Plane, Vector3.Zero, Quaternion.Identity, new Vector3(FIELD_SIZE, 1f, FIELD_SIZE), Color.White);
        ZoningThemes.Tag(field, ZoningThemes.GRASS);
        ContentParts.AddPart(root.Transform, "Taxiway", Mesh.Box, new Vector3(0f, 0.03f, -16f), Quaternion.Identity, new Vector3(FIELD_SIZE, 0.05f, 7f), new Color(0.42f, 0.42f, 0.44f));
        var lookAt = new GameObject("LookAtPoint", root.Transform).Transform;
        // Above the buildings, so that they sit below the header in the lower half of the screen.
        lookAt.LocalPosition = new Vector3(0f, 12f, 4f);
        layout.m_LookAtPoint = lookAt;
        var buildings = new BaseBuildingVisual[_Plan.Count];
        for (var i = 0; i < buildings.Length; i++)
        {
            buildings[i] = BuildBuilding(root.Transform, i, _Plan[i]);
        }
        layout.m_BaseBuildingsVisual = buildings;
        layout.m_CompleteFX = Sparkles(root.Transform, "CompleteFX", new Vector3(0f, 6f, 0f), 12f, 60);
        ContentParts.SetLayer(root.Transform, BaseLayers.BASE);
        return layout;
    }

    private static BaseBuildingVisual BuildBuilding(Transform parent, int index, BaseBuildingPlan plan)
    {
        var root = new GameObject("Building" + index + "_" + plan.Kind, parent);
        root.Transform.LocalPosition = new Vector3(plan.Place.X, 0f, plan.Place.Y);
        root.Transform.LocalRotation = Quat.Euler(0f, plan.Yaw, 0f);
        var visual = root.AddComponent<BaseBuildingVisual>();
        visual.m_ConstructedState = AddModel(root.Transform, "Constructed", AirfieldBuildingModels.Build(plan.Kind));
        visual.m_InConstructionState = AddModel(root.Transform, "InConstruction", AirfieldBuildingModels.Scaffold());
        visual.m_ActiveState = ContentParts.AddPart(root.Transform, "ActiveRing", Mesh.Cylinder, new Vector3(0f, 0.05f, 0f), Quaternion.Identity, new Vector3(14f, 0.1f, 14f), s_Active).GameObject;
        var hud = new GameObject("HudReference", root.Transform).Transform;
        hud.LocalPosition = new Vector3(0f, HUD_HEIGHT, 0f);
        visual.m_HudReferencePoint = hud;
        visual.m_FillParticles = Sparkles(root.Transform, "FillSparkles", new Vector3(0f, 3f, 0f), 3f, 6);
        visual.m_CompleteParticles = Sparkles(root.Transform, "CompleteSparkles", new Vector3(0f, 4f, 0f), 7f, 30);
        visual.m_PuchScaleEffect = new Vector3(0.25f, 0.35f, 0.25f);
        // The layout pays the building's coins itself; the reward only shows them.
        var reward = root.AddComponent<CoinReward>();
        reward.m_DisplayOnUI = true;
        reward.m_OnlyDisplay = true;
        return visual;
    }

    // The models carry their colours in their vertices.
    private static GameObject AddModel(Transform parent, string name, Mesh mesh) =>
        ContentParts.AddPart(parent, name, mesh, Vector3.Zero, Quaternion.Identity, Vector3.One, Color.White).GameObject;

    private static ParticleSystem Sparkles(Transform parent, string name, Vector3 position, float size, int count)
    {
        var particles = new GameObject(name, parent).AddComponent<ParticleSystem>();
        particles.Transform.LocalPosition = position;
        particles.Looping = false;
        particles.Duration = 0.4f;
        particles.RateOverTime = 0f;
        particles.PlayOnAwake = false;
        particles.Shape = new ParticleShape(ParticleShapeType.Sphere, size * 0.4f, 0f);
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.StartColor = new MinMaxColor(s_Sparkle, Color.White);
        particles.StartSpeed = new MinMaxFloat(size * 0.8f, size * 1.6f);
        particles.StartLifetime = new MinMaxFloat(0.3f, 0.6f);
        particles.StartSize = new MinMaxFloat(size * 0.08f, size * 0.16f);
        particles.GravityModifier = 0.4f;
        particles.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
        particles.Bursts = [new ParticleBurst(0f, count)];
        return particles;
    }
}
