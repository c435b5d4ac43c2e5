/*
 * Tests two HUD pieces around missiles: the alert shown when an enemy locks the player, and the
 * reticles shown on the player's own targets. CreateAlert ties an alert to a mark, a timer text
 * and a markers manager; locks enter through the static AircraftLockedTargetHandler, and the tests
 * step time and read those objects back. The reticle test builds its own selector, launcher and
 * reticle template and follows the launcher from detection through lock to firing.
 */
using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Markers;
using Vantor.Game.Tests.Missiles;

namespace Vantor.Game.Tests.Hud;

public class MissileHudTests : GameTestBase
{
    private const float Step = 0.02f;

    private static MissileAlertDisplay CreateAlert(GameObject _HiddenDuringTutorial, out Text _Timer, out RectTransform _Mark, out ScreenMarkersManager _Markers)
    {
        var markers = MarkerRig.Create().Manager;
        var canvas = SelectedAircraft.Canvas();
        var mark = UIFactory.CreateRect("Mark", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        var timer = UIFactory.AddText(UIFactory.CreateRect("Timer", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 50f)), string.Empty, 40, Color.White);
        // The callback works on locals because C# does not let a lambda capture out parameters;
        // the tuple assignment after it hands the same objects to the test.
        var alert = SceneObjects.Create<MissileAlertDisplay>("Alert", a =>
        {
            a.m_AircraftLock = mark;
            a.m_ImpactTimerText = timer;
            a.m_ScreenMarkersManager = markers;
            a.m_UIToDisableForTutorial = [_HiddenDuringTutorial];
        });
        (_Timer, _Mark, _Markers) = (timer, mark, markers);
        return alert;
    }

    [Fact]
    public void An_incoming_lock_shows_the_mark_a_marker_on_the_locker_and_a_one_decimal_countdown_until_released()
    {
        // The lesson is switched off here so that the lock runs down in plain game time.
        var rig = new LockRig(_Tutorial: false);
        var alert = CreateAlert(new GameObject("Fever"), out var timer, out var mark, out var markers);
        var locker = new LockRig.Locker();
        Assert.False(mark.GameObject.ActiveSelf);

        AircraftLockedTargetHandler.AddPlayerLock(2f, locker);
        GameLoop.RunSeconds(0.5f, Step);

        Assert.True(mark.GameObject.ActiveSelf);
        // 0.5 s of a 2 s lock has passed, which leaves 1.5 s.
        Assert.Equal("1.5s", timer.Value);
        Assert.Same(locker.GetTransform(), Assert.Single(markers.Markers).Target);
        // 0.5 s and 1.6 s make 2.1 s, just past the 2 s lock, so it ends by itself and takes the
        // mark and the marker with it.
        GameLoop.RunSeconds(1.6f, Step);
        Assert.False(alert.HasLock);
        Assert.False(mark.GameObject.ActiveSelf);
        Assert.Empty(markers.Markers);
    }

    [Fact]
    public void The_slow_motion_lesson_puts_the_listed_hud_away_and_brings_it_back()
    {
        var rig = new LockRig();
        var fever = new GameObject("Fever");
        CreateAlert(fever, out _, out _, out _);
        AircraftLockedTargetHandler.AddPlayerLock(1.2f, new LockRig.Locker());
        GameLoop.RunSeconds(0.5f, Step);
        // Half a second into the 1.2 s lock the lesson is running and has hidden the object listed
        // in m_UIToDisableForTutorial.
        Assert.False(fever.ActiveSelf);

        // The roll ends the lesson, and a single frame must be enough to bring the object back.
        rig.Roll();
        GameLoop.RunFrames(1, Step);
        Assert.True(fever.ActiveSelf);
    }

    [Fact]
    public void Reticles_follow_the_launcher_one_per_target_and_freeze_in_firing_once_missiles_leave()
    {
        var fever = new MissileFeverRig();
        var selector = new GameObject("Selector").AddComponent<PlayerAircraftSelector>();
        selector.m_Aircrafts = [fever.Launcher.GameObject.AddComponent<Aircraft>()];
        selector.GetCurrentAircraft();
        // The launcher is taken from the selector's current aircraft and not from the roster
        // entry, since the display is given the selector and follows whatever aircraft that
        // selects.
        var launcher = selector.GetCurrentAircraft()!.GetComponent<AircraftMissileLauncher>()!;
        launcher.CanDetectTargets = true;
        var canvas = SelectedAircraft.Canvas();
        var template = UIFactory.CreateRect("Reticle", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(50f, 50f)).GameObject.AddComponent<LockDisplay>();
        // Each state of a reticle has its own child object, so the template needs all three before
        // the display makes use of it.
        template.m_Initial = new GameObject("Initial", template.Transform);
        template.m_Locked = new GameObject("Locked", template.Transform);
        template.m_Firing = new GameObject("Firing", template.Transform);
        var display = SceneObjects.Create<AircraftMissileTargetDisplay>("Reticles", d =>
        {
            d.m_OriginalTargetLockDisplay = template;
            d.m_AircraftSelector = selector;
        });
        var near = MissileFeverRig.Target(0f, 20f);
        var far = MissileFeverRig.Target(3f, 30f);
        GameLoop.RunFrames(2, Step);
        // Two targets within detection give two reticles, both tracked by target through
        // GetDisplay.
        Assert.Equal(2, display.ShownCount);
        Assert.Equal(LockDisplay.State.Initial, display.GetDisplay(near)!.CurrentState);

        GameLoop.RunSeconds(1.6f, Step);
        Assert.Equal(LockDisplay.State.Locked, display.GetDisplay(near)!.CurrentState);
        launcher.Use();
        // No frame has run since Use, so the reticle must switch to Firing within that call; two
        // frames later none is shown.
        Assert.Equal(LockDisplay.State.Firing, display.GetDisplay(far)!.CurrentState);
        GameLoop.RunFrames(2, Step);
        Assert.Equal(0, display.ShownCount);
    }
}
