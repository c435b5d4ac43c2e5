/*
 * Covers the coins that fly across a canvas from one point to another when currency is earned.
 * Each test calls CurrencyAnimatorController.Animate with settings from the helper, then counts or
 * locates the coin images under the shared canvas. Time moves only through GameLoop, so a check
 * made straight after Animate sees the coins at their start.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class CurrencyAnimatorTests : GameTestBase
{
    private readonly Canvas m_Canvas;

    public CurrencyAnimatorTests() => m_Canvas = UIFactory.CreateCanvas("Overlay", 0);

    /// <summary>
    /// Passing false leaves the template null, which is the case where no coin can be made.
    /// </summary>
    private static CurrencyAnimatorSettings Settings(bool withTemplate = true)
    {
        var template = GameObject.CreateTemplate<RectTransform>("Coin");
        template.AddComponent<Image>();
        return new CurrencyAnimatorSettings { currencyTemplate = withTemplate ? (RectTransform)template.Transform : null, duration = 1f };
    }

    /// <summary>
    /// Coins are the only images these tests put under the canvas, so the image count is the coin
    /// count.
    /// </summary>
    private int CoinCount => m_Canvas.GetComponentsInChildren<Image>().Length;

    [Fact]
    public void Coins_fly_one_after_another_to_the_end_point_vanish_there_and_the_caller_hears_once_all_have_landed()
    {
        var settings = Settings();
        // Both ends of the output range are 0.25, so the delay step is the same for each coin.
        // With a flight of one second, the third coin leaves about 0.5 seconds in and lands at
        // about 1.5, before the 1.6 seconds run in total.
        settings.curvedDelayStep = new global::ShootingSystem.CurvedValue(new Vector2(0f, 1f), new Vector2(0.25f, 0.25f), AnimationCurve.Linear(0f, 0f, 1f, 1f));
        var landed = 0;

        CurrencyAnimatorController.Animate(new Vector2(100f, 100f), new Vector2(900f, 1500f), m_Canvas.Transform, 3, settings, () => landed++);
        Assert.Equal(3, CoinCount);
        GameLoop.RunSeconds(0.5f);
        var positions = m_Canvas.GetComponentsInChildren<Image>().Select(i => i.Transform.Position.X).ToList();
        // Coins fly towards larger x, so an earlier start means being further right.
        Assert.True(positions[0] > positions[1] && positions[1] > positions[2]);

        GameLoop.RunSeconds(1.1f);
        Assert.Equal(1, landed);
        Assert.Equal(0, CoinCount);
    }

    [Fact]
    public void Without_a_coin_template_nothing_flies_and_the_caller_is_told_at_once()
    {
        var landed = 0;
        using var log = new LogCapture();

        CurrencyAnimatorController.Animate(Vector2.Zero, Vector2.One, m_Canvas.Transform, 5, Settings(withTemplate: false), () => landed++);

        // No frame has run, so the callback came from inside Animate, and once rather than once
        // per requested coin.
        Assert.Equal(1, landed);
        Assert.Equal(0, CoinCount);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void World_points_are_placed_on_screen_through_the_game_camera_rather_than_any_other()
    {
        // A decoy: it carries the main camera tag but stands 50 units aside, so projecting through
        // it would give another screen point.
        var other = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        other.Transform.Position = new Vector3(50f, 0f, 0f);
        var gameCamera = new GameObject("GameCamera").AddComponent<Camera>();
        gameCamera.Transform.Position = new Vector3(0f, 0f, -10f);
        SceneObjects.Create<CameraController>("Cameras", c => c.m_Camera = gameCamera);
        var start = new Vector3(1f, 2f, 0f);

        // The callback may be null. No frame runs before the check, so the coin still sits at its
        // projected start.
        CurrencyAnimatorController.Animate(start, Vector3.Zero, m_Canvas.Transform, 1, Settings(), null);

        var expected = gameCamera.WorldToScreenPoint(start);
        var coin = m_Canvas.GetComponentsInChildren<Image>().Single().Transform.Position;
        Assert.Equal(expected.X, coin.X, 0.01f);
        Assert.Equal(expected.Y, coin.Y, 0.01f);
    }
}
