using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A game scene's rule loader with the scene controllers that exist so far, and the rule it loaded.</summary>
public sealed class RuleScene
{
    private RuleScene(VantorGRLoader loader, MenuFSM menu)
    {
        Loader = loader;
        Menu = menu;
    }

    public VantorGRLoader Loader { get; }

    public MenuFSM Menu { get; }

    public VantorGameRule Rule => GameRule.GetCurrent<VantorGameRule>()!;

    public BaseController Base => Loader.m_BaseController!;

    public Hangar Hangar => Loader.m_HangarInstance!;

    public Joystick Joystick => Loader.m_Input!;

    /// <summary>Builds the scene for saved level <paramref name="level"/>; the rule loads at once, the first frame enters the menu.</summary>
    public static RuleScene Create(int level = 0, Action<VantorGameRule>? configure = null)
    {
        VantorSave.Load().Level = level;
        var menu = new MenuFSM();
        var rule = new VantorGameRule { m_MenuFSM = menu, m_CoinRewardController = new CoinRewardController() };
        configure?.Invoke(rule);
        var starter = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        var loader = SceneObjects.Create<VantorGRLoader>("GameRule", l =>
        {
            l.m_DefaultGameRule = rule;
            l.m_BaseController = SceneObjects.Create<BaseController>("Base");
            l.m_HangarInstance = SceneObjects.Create<Hangar>("Hangar");
            l.m_Input = SceneObjects.Create<Joystick>("Joystick");
            l.m_AircraftSelector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [starter]);
            l.m_PlayAreaLimiter = SceneObjects.Create<PlayAreaLimiter>("PlayArea");
            l.m_SagaMapController = SceneObjects.Create<SagaMapController>("SagaMap");
        });
        return new RuleScene(loader, menu);
    }

    /// <summary>An aircraft in the scene, parked with its ground pivot <paramref name="pivotDepth"/> below its origin.</summary>
    public static Aircraft CreateAircraft(float pivotDepth = 1.5f) =>
        SceneObjects.Create<Aircraft>("Player", aircraft =>
        {
            aircraft.m_Movement = aircraft.GameObject.AddComponent<AircraftMovement>();
            aircraft.m_GroundPivot = new GameObject("Pivot", aircraft.Transform).Transform;
            aircraft.m_GroundPivot.LocalPosition = new System.Numerics.Vector3(0f, -pivotDepth, 0f);
        });

    /// <summary>A level whose runway stands at <paramref name="runwayPosition"/>.</summary>
    public static Level CreateLevel(System.Numerics.Vector3 runwayPosition, bool startFlying, float targetAltitude = 12f) =>
        SceneObjects.Create<Level>("Level", level =>
        {
            level.m_Runway = new GameObject("Runway", level.Transform).AddComponent<Runway>();
            level.m_Runway.Transform.Position = runwayPosition;
            level.m_Runway.m_StartFlying = startFlying;
            level.m_Runway.m_TargetAltitude = targetAltitude;
        });
}
