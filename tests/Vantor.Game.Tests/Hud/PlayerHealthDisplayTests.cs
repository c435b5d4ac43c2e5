/*
 * Tests the health bar that follows the player's aircraft across the screen and is hidden at full
 * health. The constructor builds a player aircraft, a main camera 20 units back and a display
 * whose bar has two filled images. The tests change the health or move the aircraft, step the
 * GameLoop and read the bar's visibility, fill, scale and position.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

public class PlayerHealthDisplayTests : GameTestBase
{
    /// <summary>
    /// Added after the aircraft's position has been projected, so it is in screen units and does
    /// not shrink with distance.
    /// </summary>
    private static readonly Vector3 s_Offset = new(0f, -70f, 0f);

    private readonly SelectedAircraft m_Player;
    private readonly Camera m_Camera;
    private readonly PlayerHealthDisplay m_Display;

    public PlayerHealthDisplayTests()
    {
        m_Player = new SelectedAircraft();
        // The display gets no camera reference in its setup, so this one carries the main camera
        // tag.
        m_Camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        m_Camera.Transform.Position = new Vector3(0f, 0f, -20f);
        var canvas = SelectedAircraft.Canvas();
        m_Display = SceneObjects.Create<PlayerHealthDisplay>("PlayerHealth", display =>
        {
            var bar = SceneObjects.Create<HealthBar>("Bar", healthBar =>
            {
                healthBar.m_Fill = FilledImage("Fill", healthBar.Transform);
                healthBar.m_SlowFill = FilledImage("SlowFill", healthBar.Transform);
            }, display.Transform);
            display.m_HealthBar = bar;
            display.m_AircraftSelector = m_Player.Selector;
            display.m_PositionOffset = s_Offset;
        }, canvas.Transform);
    }

    private GameObject Bar => m_Display.m_HealthBar!.GameObject;

    private Health Health => m_Player.Aircraft.Health!;

    private static Image FilledImage(string _Name, Transform _Parent)
    {
        var image = UIFactory.AddImage(UIFactory.CreateStretched(_Name, _Parent), Color.White);
        image.Type = ImageType.Filled;
        return image;
    }

    [Fact]
    public void A_full_health_player_shows_no_bar_the_first_hit_shows_it_with_a_pop_and_healing_to_full_hides_it()
    {
        Assert.False(Bar.ActiveSelf);

        Health.ModifyHealth(-25f);
        Assert.True(Bar.ActiveSelf);
        // A loss of 25 leaves 0.75, which means the test aircraft has 100 health.
        Assert.Equal(0.75f, m_Display.m_HealthBar!.m_Fill!.FillAmount, 4);
        // The pop starts at half size in the same call that shows the bar and has grown to full
        // size 0.6 s later.
        Assert.Equal(new Vector3(0.5f), Bar.Transform.LocalScale);
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(1f, Bar.Transform.LocalScale.X, 3);

        Health.ModifyHealth(25f);
        Assert.False(Bar.ActiveSelf);
        Assert.Equal(1f, m_Display.m_HealthBar.m_Fill.FillAmount);
    }

    [Fact]
    public void The_bar_trails_the_aircraft_on_the_screen_by_a_share_of_the_gap_each_physics_step()
    {
        m_Player.Aircraft.Transform.Position = new Vector3(3f, 2f, 0f);
        var target = m_Camera.WorldToScreenPoint(m_Player.Aircraft.Transform.Position) + s_Offset;
        var start = Bar.Transform.Position;

        // One physics step closes a share of the gap equal to the step time multiplied by
        // m_HealthLerpSpeed. With a share of 0.1, a gap of 100 would shrink by 10 and then by 9,
        // so the bar slows as it nears the target.
        GameLoop.RunFrame(Time.FixedDeltaTime);
        var share = Time.FixedDeltaTime * m_Display.m_HealthLerpSpeed;
        AssertClose(start + ((target - start) * share), Bar.Transform.Position);

        GameLoop.RunSeconds(3f, Time.FixedDeltaTime);
        AssertClose(target, Bar.Transform.Position);
    }

    /// <summary>
    /// Compares to one decimal and leaves out Z, as only the place on the screen matters here.
    /// </summary>
    private static void AssertClose(Vector3 _Expected, Vector3 _Actual)
    {
        Assert.Equal(_Expected.X, _Actual.X, 1);
        Assert.Equal(_Expected.Y, _Actual.Y, 1);
    }
}
