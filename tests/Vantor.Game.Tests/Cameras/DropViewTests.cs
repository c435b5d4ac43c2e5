/*
 * Checks the camera shown during a bomb drop and the helper that brings another view back
 * afterwards. The first test calls the drop callbacks by hand and watches the camera's object go
 * on and off. The second switches the helper's object off in different game phases and checks
 * whether the object assigned to it comes on.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Cameras;

public sealed class DropViewTests : GameTestBase
{
    [Fact]
    public void The_drop_view_follows_the_current_aircraft_and_is_on_only_while_dropping()
    {
        var template = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [template]);
        selector.Init();
        var drop = SceneObjects.Create<DropCamera>("DropView", d =>
        {
            d.m_VirtualCamera = d.GameObject.AddComponent<VirtualCamera>();
            d.m_AircraftSelector = selector;
        });
        var aircraft = selector.GetCurrentAircraft()!;
        Assert.Same(aircraft.Transform, drop.m_VirtualCamera!.Follow);
        Assert.Same(aircraft.Transform, drop.m_VirtualCamera.LookAt);

        // The view has to be off after its first frame without any drop having taken place.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(drop.GameObject.ActiveSelf);

        drop.OnAircraftStartDropping();
        Assert.True(drop.GameObject.ActiveSelf);
        drop.OnAircraftStoppedDropping();
        Assert.False(drop.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(GamePhase.GAME, true)]
    [InlineData(GamePhase.MAIN_MENU, false)]
    [InlineData(GamePhase.SUCCESS, false)]
    public void Switching_the_hack_off_brings_its_object_back_only_during_play(GamePhase phase, bool activated)
    {
        var loader = SceneObjects.Create<GameRuleLoader>("Rule", l => l.m_DefaultGameRule = new RecordingGameRule());
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var view = new GameObject("IngameView");
        // The object starts switched off, so finding it active later proves that the hack turned
        // it on.
        view.SetActive(false);
        var hack = SceneObjects.Create<DropBombCameraHack>("DropView", h => h.m_ObjToActivate = view);
        loader.ChangePhase(phase);

        // Disabling the hack is the trigger, and the phase at that moment decides the result, so
        // the phase is set first.
        hack.GameObject.SetActive(false);

        Assert.Equal(activated, view.ActiveSelf);
    }
}
