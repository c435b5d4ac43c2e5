using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Burning;
using Vantor.Content.Levels;
using Vantor.Content.Levels.Pools;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Shields;

/// <summary>
/// An objectives level around a shielded base: three generators stand around a dome over a command post. The post
/// cannot be hurt while the dome stands; each generator is an objective, and so is the post. Farm huts, haystacks and
/// a wheat field lie on the way in, two flak trucks guard the base, and an allied strike fighter makes passes over it.
/// </summary>
public static class ShieldBaseLevelBuilder
{
    public const float DOME_RADIUS = 24f;

    private const float GENERATOR_DISTANCE = 36f;
    private const float POST_HEALTH_BAR_HEIGHT = 7f;
    private const float STRIKE_HEIGHT = 16f;
    private const float GUARD_SHELL_DAMAGE = FlakWeaponBuilder.DAMAGE_PER_SHELL * 0.5f;
    private const float GUARD_SECONDS_BETWEEN_BURSTS = 2f;

    private static readonly Vector3 s_BaseCentre = new(0f, 0f, 150f);
    private static readonly Vector3[] s_Guards = [new(-20f, 0f, -34f), new(22f, 0f, 30f)];

    public static Level Build(string _Name, Vector2Int _Range, DifficultyController? _Difficulty = null)
    {
        var level = LevelTemplateBuilder.CreateRoot(_Name, _Range, TerrainKind.Ground);
        level.m_Runway!.m_StartFlying = true;
        var baseRoot = new GameObject("ShieldBase", level.Transform).Transform;
        baseRoot.LocalPosition = s_BaseCentre;

        var protectedGroup = new GameObject("Protected", baseRoot);
        var post = AddCommandPost(protectedGroup.Transform);
        // Four generators on the diagonals: the player works round the dome under its guards, and the farthest stays
        // inside the play area.
        var places = new Vector3[4];
        for (var i = 0; i < places.Length; i++)
        {
            var angle = (i * MathF.Tau / places.Length) + (MathF.PI / 4f);
            places[i] = new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle)) * GENERATOR_DISTANCE;
        }
        var dome = ShieldDomeBuilder.Build(baseRoot, DOME_RADIUS, places, protectedGroup);
        // The post takes no damage until the dome is down.
        post.m_Health!.m_Invincible = true;
        dome.m_OnDisabled.AddPersistentListener(post.m_Health, static h => h.Invincible = false);

        // The player has to fly over the guards to reach every generator: their guns are half a flak truck's, enough
        // that the base is not a free win.
        var guard = VehicleTemplates.BuildFlakTruck(FlakWeaponBuilder.CreateWeapon(GUARD_SHELL_DAMAGE, GUARD_SECONDS_BETWEEN_BURSTS), _Difficulty);
        foreach (var place in s_Guards)
        {
            PlacedVehicles.Park(baseRoot, guard, baseRoot.TransformPoint(place), Quat.Euler(0f, 180f, 0f));
        }
        FarmBuilder.AddTo(level.Transform, new Vector3(-28f, 0f, 80f));
        FarmBuilder.AddTo(level.Transform, new Vector3(34f, 0f, 110f));
        AllyAircraftTemplates.AddStrikeFighter(level.Transform, new Vector3(-60f, STRIKE_HEIGHT, 120f), post);
        return level;
    }

    private static Building AddCommandPost(Transform _Parent)
    {
        var objective = new GameObject("CommandPost", _Parent).AddComponent<Objective>();
        var barracks = BuildingTemplates.CreateBarracks();
        barracks.Transform.SetParent(objective.Transform, false);
        objective.m_AttachedEntities = [barracks];
        WorldHealthBarBuilder.AttachToObjective(objective, POST_HEALTH_BAR_HEIGHT, BuildingTemplates.BarracksSize.Z);
        return barracks;
    }
}
