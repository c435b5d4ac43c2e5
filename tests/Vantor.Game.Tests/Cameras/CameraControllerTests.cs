using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Cameras;

public sealed class CameraControllerTests : GameTestBase
{
    [Fact]
    public void Aircraft_views_follow_the_selected_aircraft_and_the_game_rule_switches_the_extra_views()
    {
        var aircraft = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [aircraft]);
        selector.Init();
        var controller = SceneObjects.Create<CameraController>("Cameras", c =>
        {
            c.m_AircraftSelector = selector;
            c.m_MainMenuCamera = View(c, "Menu");
            c.m_IngameCamera = View(c, "InGame");
            c.m_SuccessCamera = View(c, "Success");
            c.m_ObjectiveLevelCamera = View(c, "Objective");
            c.m_HangarCamera = View(c, "Hangar");
        });
        var current = selector.GetCurrentAircraft()!;

        Assert.Same(current.Transform, controller.m_IngameCamera!.Follow);
        Assert.Same(current.Transform, controller.m_MainMenuCamera!.LookAt);
        Assert.False(controller.m_ObjectiveLevelCamera!.GameObject.ActiveSelf);
        Assert.False(controller.m_HangarCamera!.GameObject.ActiveSelf);

        controller.EnableObjectiveLevelCamera(true);
        controller.ActivateSuccessCamera(false);

        Assert.True(controller.m_ObjectiveLevelCamera.GameObject.ActiveSelf);
        Assert.False(controller.m_SuccessCamera!.GameObject.ActiveSelf);
    }

    private static VirtualCamera View(CameraController controller, string name) =>
        new GameObject(name, controller.Transform).AddComponent<VirtualCamera>();
}
