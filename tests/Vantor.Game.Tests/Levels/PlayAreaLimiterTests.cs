/*
 * Checks the limiter that takes the controls from a player who leaves the play area and turns the
 * aircraft back. The constructor wires a limiter to an aircraft and a joystick and records its
 * static start and stop events. Fly then places the aircraft and starts the checks against a new
 * level, and the tests run frames to see who holds the controls. An active joystick object means
 * the player has them.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Levels;

public sealed class PlayAreaLimiterTests : DataFolderTestBase, IDisposable
{
    private readonly PlayAreaLimiter m_Limiter;
    private readonly Aircraft m_Aircraft;
    private readonly Joystick m_Joystick;
    private readonly List<string> m_Events = new();
    /// <summary>
    /// Kept in fields because unsubscribing needs the same delegate; a second identical lambda
    /// would not match.
    /// </summary>
    private readonly Action<PlayAreaLimiter> m_OnStarted;
    private readonly Action<PlayAreaLimiter> m_OnStopped;

    public PlayAreaLimiterTests()
    {
        var rig = new AircraftRig();
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [rig.Template]);
        // Init has to run before the current aircraft is asked for.
        selector.Init();
        m_Aircraft = selector.GetCurrentAircraft()!;
        m_Joystick = SceneObjects.Create<Joystick>("Joystick");
        m_Limiter = SceneObjects.Create<PlayAreaLimiter>("PlayArea", l =>
        {
            l.m_AircraftSelector = selector;
            l.m_Input = m_Joystick;
        });
        m_OnStarted = _ => m_Events.Add("started");
        m_OnStopped = _ => m_Events.Add("stopped");
        PlayAreaLimiter.onStartedLimiting += m_OnStarted;
        PlayAreaLimiter.onStoppedLimiting += m_OnStopped;
    }

    /// <summary>
    /// Naming IDisposable again on this class routes the interface call here. The inner Dispose()
    /// binds to the inherited method, not to this explicit one, so it runs the base cleanup without
    /// recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        PlayAreaLimiter.onStartedLimiting -= m_OnStarted;
        PlayAreaLimiter.onStoppedLimiting -= m_OnStopped;
        Dispose();
    }

    /// <summary>
    /// The aircraft is airborne at its final place and heading before checking starts. Headings are
    /// degrees about the vertical axis: 0 points along positive z, 90 along positive x.
    /// </summary>
    private void Fly(Vector3 _Position, float _Heading, float _Radius = 100f)
    {
        m_Aircraft.Teleport(_Position, Quat.Euler(0f, _Heading, 0f));
        m_Aircraft.Movement!.FlyImmediately(_Position.Y);
        m_Limiter.StartChecking(LevelRig.Create(WaveRig.Sequence(), l => l.m_PlayAreaRadius = _Radius));
    }

    /// <summary>
    /// Cosine of the angle between the nose and the way to the centre, with height ignored: 1 is
    /// straight at it, -1 straight away. It has no meaning exactly above the centre, where there is
    /// no direction to normalize.
    /// </summary>
    private float NoseToCentre()
    {
        var toCentre = Vector3.Normalize(-new Vector3(m_Aircraft.Transform.Position.X, 0f, m_Aircraft.Transform.Position.Z));
        var nose = m_Aircraft.Transform.Forward;
        return Vector3.Dot(toCentre, Vector3.Normalize(new Vector3(nose.X, 0f, nose.Z)));
    }

    /// <summary>
    /// In order: a radius of -1, which means no play area; outside at z = 150 but flying inward;
    /// and inside at z = 60 flying outward, with 40 units to spare for the one second run.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, -1f)]
    [InlineData(0f, 150f, 180f, 100f)]
    [InlineData(0f, 60f, 0f, 100f)]
    public void The_aircraft_is_left_alone_without_a_play_area_heading_inward_or_inside(float x, float z, float heading, float radius)
    {
        Fly(new Vector3(x, 20f, z), heading, radius);

        GameLoop.RunSeconds(1f);

        Assert.False(m_Limiter.IsLimiting);
        Assert.Empty(m_Events);
        Assert.True(m_Joystick.GameObject.ActiveSelf);
    }

    // On the x axis outside the disc: heading 0 flies along the edge, 1 a little outward, 359 a little inward.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(359f, false)]
    public void Outside_the_disc_only_an_aircraft_already_heading_inward_keeps_the_controls(float heading, bool limited)
    {
        Fly(new Vector3(120f, 20f, 0f), heading);

        // No physics step: the check sees the aircraft exactly where it was placed.
        GameLoop.RunFrame(0f);

        Assert.Equal(limited, m_Limiter.IsLimiting);
        Assert.Equal(!limited, m_Joystick.GameObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_outward_takes_the_controls_and_turns_the_aircraft_back_toward_the_centre()
    {
        // One unit inside the edge and heading straight out, so the aircraft crosses it within the
        // first 0.12 seconds.
        Fly(new Vector3(0f, 20f, 99f), 0f);

        GameLoop.RunFrames(6, 0.02f);
        Assert.True(m_Limiter.IsLimiting);
        Assert.False(m_Joystick.GameObject.ActiveSelf);
        Assert.Equal(["started"], m_Events);

        var yaw = m_Aircraft.Transform.EulerAngles.Y;
        GameLoop.RunFrames(10, 0.02f);
        Assert.True(m_Aircraft.Transform.EulerAngles.Y > yaw, "turning the positive way");

        // Up to 12 seconds of flight; if the turn never finishes, the check after the loop fails.
        for (var frame = 0; frame < 600 && m_Limiter.IsLimiting; frame++)
        {
            GameLoop.RunFrame(0.02f);
        }

        Assert.False(m_Limiter.IsLimiting);
        // A cosine of 0.8 allows the nose to be about 37 degrees off the centre when control
        // returns.
        Assert.True(NoseToCentre() >= 0.8f);
        Assert.True(m_Joystick.GameObject.ActiveSelf);
        Assert.Equal(["started", "stopped"], m_Events);
    }

    [Fact]
    public void A_turn_back_ends_the_player_s_hold_and_ignores_the_finger_until_it_is_over()
    {
        var finger = new ScriptedInputSource();
        Input.Source = finger;
        var moves = 0;
        var stops = 0;
        m_Joystick.OnMoved.AddListener(_ => moves++);
        m_Joystick.OnStopMove.AddListener(() => stops++);
        Fly(new Vector3(0f, 20f, 99f), 0f);
        finger.PressAt(new Vector2(500f, 800f));

        for (var frame = 0; frame < 60 && !m_Limiter.IsLimiting; frame++)
        {
            // The finger stays held to one side until the limiter steps in, so there is a hold for
            // it to end.
            finger.DragTo(new Vector2(300f, 800f));
            GameLoop.RunFrame(0.02f);
        }
        Assert.True(m_Limiter.IsLimiting);
        Assert.Equal(1, stops);

        var movesBeforeTurnBack = moves;
        var yaw = m_Aircraft.Transform.EulerAngles.Y;
        // The drag and its nine waits span the ten frames run next, so the finger stays down
        // throughout. Neither a move nor a second stop may come from it.
        finger.DragTo(new Vector2(100f, 800f)).Wait(9);
        GameLoop.RunFrames(10, 0.02f);

        Assert.Equal(movesBeforeTurnBack, moves);
        Assert.True(m_Aircraft.Transform.EulerAngles.Y > yaw, "still turning the positive way");
        Assert.Equal(1, stops);
    }

    [Fact]
    public void Stopping_the_checks_during_a_turn_back_gives_the_controls_back_once()
    {
        Fly(new Vector3(0f, 20f, 120f), 10f);
        GameLoop.RunFrame(0.02f);
        Assert.True(m_Limiter.IsLimiting);

        // The first call ends the turn and returns the joystick; the second finds nothing to end
        // and must not raise another stop event.
        m_Limiter.StopChecking();
        m_Limiter.StopChecking();
        GameLoop.RunSeconds(1f);

        Assert.False(m_Limiter.IsLimiting);
        Assert.True(m_Joystick.GameObject.ActiveSelf);
        Assert.Equal(["started", "stopped"], m_Events);
    }

    [Fact]
    public void The_warning_shows_while_limiting_and_is_hidden_whenever_it_is_enabled()
    {
        var warning = SceneObjects.Create<PlayAreaLimitUI>("Warning", ui => ui.m_CanvasGroup = ui.GameObject.AddComponent<CanvasGroup>());
        var group = warning.m_CanvasGroup!;
        Assert.Equal(0f, group.Alpha);

        Fly(new Vector3(0f, 20f, 120f), 0f);
        GameLoop.RunFrame(0.02f);
        Assert.Equal(1f, group.Alpha);

        // Enabling resets the warning to hidden even though limiting goes on, and no new start
        // event comes to show it again.
        warning.GameObject.SetActive(false);
        warning.GameObject.SetActive(true);
        Assert.Equal(0f, group.Alpha);
        Assert.True(m_Limiter.IsLimiting);

        m_Limiter.StopChecking();
        Fly(new Vector3(0f, 20f, 130f), 0f);
        GameLoop.RunFrame(0.02f);
        Assert.Equal(1f, group.Alpha);
        m_Limiter.StopChecking();
        // No frame runs after StopChecking, so the stop event must hide the warning within the
        // call.
        Assert.Equal(0f, group.Alpha);
    }
}
