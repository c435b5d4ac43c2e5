/*
 * Checks how CameraController wires its virtual cameras to the selected aircraft and reacts to
 * requests, remote settings and game phases. Each test sets up what the controller depends on
 * first, a selector or a rule loader, then creates the controller with just the fields that test
 * needs. Results are read from the views and objects handed to it. The remote-settings test also
 * runs the game loop so that the speed effect can build up.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Cameras;

public sealed class CameraControllerTests : DataFolderTestBase
{
    [Fact]
    public void Aircraft_views_follow_the_selected_aircraft_and_the_game_rule_switches_the_extra_views()
    {
        var aircraft = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        // The selector is initialised before the controller exists, because the views are expected
        // to follow its current aircraft as soon as the controller is created.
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
        // The objective and hangar views start switched off and wait for a request.
        Assert.False(controller.m_ObjectiveLevelCamera!.GameObject.ActiveSelf);
        Assert.False(controller.m_HangarCamera!.GameObject.ActiveSelf);

        controller.EnableObjectiveLevelCamera(true);
        // The success view is passed false here, so this checks the opposite direction of the call
        // above.
        controller.ActivateSuccessCamera(false);

        Assert.True(controller.m_ObjectiveLevelCamera.GameObject.ActiveSelf);
        Assert.False(controller.m_SuccessCamera!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_remote_switches_decide_the_speed_effect_the_shake_and_the_speed_line_set(bool cameraEffect, bool cameraShake)
    {
        // The settings file has to be in place before the controller and the effect are created,
        // since they are to take their switches from it.
        File.WriteAllText(
            Data.File(RemoteConfiguration.FILE_NAME),
            "{\"PlaneInputConfig\":{\"CameraEffect\":" + Json(cameraEffect) + ",\"CameraShake\":" + Json(cameraShake) + "}}");
        Moxlen.Settings.m_InitDelay = 0f;
        var template = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        // Movement goes on the template before the selector is initialised, so the current
        // aircraft has it when the test makes it fly.
        template.m_Movement = template.GameObject.AddComponent<AircraftMovement>();
        template.m_Movement.m_ControlAircraftSpeedSettings = FlightRig.Profile(10f, 30f, acceleration: 4f);
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [template]);
        selector.Init();
        CameraSpeedParticle? lines = null;
        var controller = SceneObjects.Create<CameraController>("Cameras", c =>
        {
            c.m_AircraftSelector = selector;
            c.m_IngameCamera = View(c, "InGame");
            // The starting values lie well below the limits checked later: height 5 against 19,
            // field of view 60 against 90. Passing a limit therefore shows that the effect changed
            // the view.
            c.m_IngameCamera.FollowOffset = new Vector3(0f, 5f, -5f);
            c.m_IngameCamera.FieldOfView = 60f;
            var effect = c.m_IngameCamera.GameObject.AddComponent<CameraEffect>();
            effect.m_Selector = selector;
            c.m_DefaultParticlesParent = new GameObject("Default", c.Transform);
            c.m_EffectParticlesParent = new GameObject("Effect", c.Transform);
            // The particle system is added first and the speed script to the same object, which is
            // why the test can later fetch the system from lines.
            lines = c.m_EffectParticlesParent.AddComponent<ParticleSystem>().GameObject.AddComponent<CameraSpeedParticle>();
            effect.m_SpeedParticles = [lines];
        });
        var aircraft = selector.GetCurrentAircraft()!;
        aircraft.Movement!.FlyImmediately(12f);
        aircraft.StartAccelerating();
        var particles = lines!.GetComponent<ParticleSystem>()!;
        // A known low rate of 7 means that more than 50 can only come from the effect.
        particles.RateOverTime = 7f;

        GameLoop.RunSeconds(1f);

        var view = controller.m_IngameCamera!;
        // Exactly one of the two line sets is on: the default one without the effect, the other
        // with it.
        Assert.Equal((!cameraEffect, cameraEffect), (controller.m_DefaultParticlesParent!.ActiveSelf, controller.m_EffectParticlesParent!.ActiveSelf));
        Assert.Equal(cameraEffect, view.FollowOffset.Y > 19f);
        Assert.Equal(cameraEffect, view.FieldOfView >= 90f);
        // The shake needs both switches, so turning on the effect alone must leave the amplitude
        // at zero.
        Assert.Equal(cameraEffect && cameraShake, view.AmplitudeGain > 0f);
        Assert.Equal(cameraEffect, particles.RateOverTime > 50f);
    }

    [Fact]
    public void The_speed_lines_ride_with_the_camera_and_show_only_during_play()
    {
        var loader = SceneObjects.Create<GameRuleLoader>("Rule", l => l.m_DefaultGameRule = new RecordingGameRule());
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var speedFX = new GameObject("SpeedFX").Transform;
        // The camera is still at the origin when the controller is created, so this position is
        // the offset the lines are expected to keep from it.
        speedFX.Position = new Vector3(0f, -2f, 10f);
        SceneObjects.Create<CameraController>("Cameras", c =>
        {
            c.m_Camera = camera;
            c.m_SpeedFXParent = speedFX;
        });

        loader.ChangePhase(GamePhase.GAME);
        camera.Transform.SetPositionAndRotation(new Vector3(100f, 20f, 0f), Quat.Euler(30f, 90f, 0f));
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.True(speedFX.GameObject.ActiveSelf);
        // The offset turns with the camera's yaw but not its pitch. A yaw of 90 degrees takes (0,
        // -2, 10) to (10, -2, 0), and adding the camera's (100, 20, 0) gives (110, 18, 0).
        Assert.True(Vector3.Distance(new Vector3(110f, 18f, 0f), speedFX.Position) < 1e-3f, $"{speedFX.Position}");
        // The lines face against the view direction: 90 + 180 = 270 degrees.
        Assert.Equal(270f, speedFX.EulerAngles.Y, 2);
        // An angle just under a full turn rounds to 360, and the remainder brings it back to 0, so
        // both forms of level pass.
        Assert.Equal((0f, 0f), (MathF.Round(speedFX.EulerAngles.X, 2) % 360f, MathF.Round(speedFX.EulerAngles.Z, 2) % 360f));

        loader.ChangePhase(GamePhase.SUCCESS);
        Assert.False(speedFX.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Appending a bool directly would write True or False with a capital, which isn't valid JSON.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";

    /// <summary>
    /// Each view gets an object of its own, so switching one off leaves the others alone.
    /// </summary>
    private static VirtualCamera View(CameraController controller, string name) =>
        new GameObject(name, controller.Transform).AddComponent<VirtualCamera>();
}
