/*
 * Launches coin images across the screen and returns the sequence that drives them. The Animate
 * overloads differ in whether each end is a world point (Vector3) or a screen point (Vector2);
 * both ends become viewport coordinates before Fly scatters, spawns and tweens the coins. A world
 * end needs a camera; without one, or without a coin template, NoFlight runs the completion
 * callback at once and the result is null, so callers must accept both outcomes.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>Flies a few coin images from one point of the screen to another (world points are seen through the game camera).</summary>
public static class CurrencyAnimatorController
{
    private const string NO_CAMERA = "a world point cannot be placed on screen without a camera.";

    public static Sequence? Animate(Vector3 _Start, Vector3 _End, Transform _Parent, int _Count, CurrencyAnimatorSettings _Settings, Action? _OnComplete) =>
        TryWorldToViewport(_Start, out var start) && TryWorldToViewport(_End, out var end)
            ? Fly(start, end, _Parent, _Count, _Settings, _OnComplete)
            : NoFlight(NO_CAMERA, _OnComplete);

    public static Sequence? Animate(Vector2 _Start, Vector3 _End, Transform _Parent, int _Count, CurrencyAnimatorSettings _Settings, Action? _OnComplete) =>
        TryWorldToViewport(_End, out var end)
            ? Fly(ScreenToViewport(_Start), end, _Parent, _Count, _Settings, _OnComplete)
            : NoFlight(NO_CAMERA, _OnComplete);

    public static Sequence? Animate(Vector3 _Start, Vector2 _End, Transform _Parent, int _Count, CurrencyAnimatorSettings _Settings, Action? _OnComplete) =>
        TryWorldToViewport(_Start, out var start)
            ? Fly(start, ScreenToViewport(_End), _Parent, _Count, _Settings, _OnComplete)
            : NoFlight(NO_CAMERA, _OnComplete);

    public static Sequence? Animate(Vector2 _Start, Vector2 _End, Transform _Parent, int _Count, CurrencyAnimatorSettings _Settings, Action? _OnComplete) =>
        Fly(ScreenToViewport(_Start), ScreenToViewport(_End), _Parent, _Count, _Settings, _OnComplete);

    private static Sequence? Fly(Vector2 start, Vector2 end, Transform parent, int count, CurrencyAnimatorSettings settings, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(settings);
        var template = settings.currencyTemplate;
        if (template is null)
        {
            return NoFlight("the settings have no coin template.", onComplete);
        }
        var sequence = Tweens.Sequence();
        for (var i = 0; i < count; i++)
        {
            // The curve is read at the coin's index, then multiplied by it: a constant step of 0.1
            // starts coin 3 at 0.3 seconds.
            var delay = settings.curvedDelayStep.GetValue(i) * i;
            // The offset is added in viewport units, before scaling to pixels, so the spread grows
            // with the screen: 0.1 on X is 108 pixels at a width of 1080.
            var from = ViewportToScreen(start + RandomOffset(settings.startRandRadius));
            var to = ViewportToScreen(end + RandomOffset(settings.endRandRadius));
            var coin = EngineObject.Instantiate(template, parent);
            coin.GameObject.SetActive(true);
            coin.Position = new Vector3(from, 0f);
            // Distance is in pixels between the scattered points, so coins of one flight can
            // differ: 600 pixels at speed 300 take 2 seconds. A speed of zero or less falls back
            // to the fixed duration, which avoids dividing by zero.
            var time = settings.isSpeedBased && settings.speed > 0f ? Vector2.Distance(from, to) / settings.speed : settings.duration;
            sequence.Insert(delay, coin.TweenMoveX(to.X, time).SetEase(settings.xCurve));
            // X and Y share delay and time but have separate eases, which lets the path bend. Both
            // end together, so the Y tween alone removes the coin.
            sequence.Insert(delay, coin.TweenMoveY(to.Y, time).SetEase(settings.yCurve).OnComplete(() => EngineObject.Destroy(coin.GameObject)));
        }
        sequence.OnComplete(onComplete);
        return sequence;
    }

    private static Sequence? NoFlight(string reason, Action? onComplete)
    {
        // Callers wait for the flight to end; without one they are told at once.
        Log.Warning("Coins cannot fly: " + reason);
        onComplete?.Invoke();
        return null;
    }

    /// <summary>
    /// Each axis draws on its own between range.X (minimum) and range.Y (maximum), so points fill a
    /// square: (-0.1, 0.1) centres it on the point.
    /// </summary>
    private static Vector2 RandomOffset(Vector2 range) => new(GameRandom.Range(range.X, range.Y), GameRandom.Range(range.X, range.Y));

    private static bool TryWorldToViewport(Vector3 world, out Vector2 viewport)
    {
        var camera = CameraController.CurrentCamera ?? Camera.Main;
        if (camera is null)
        {
            viewport = default;
            return false;
        }
        var point = camera.WorldToViewportPoint(world);
        viewport = new Vector2(point.X, point.Y);
        return true;
    }

    private static Vector2 ScreenToViewport(Vector2 screen) => new(screen.X / Screen.Width, screen.Y / Screen.Height);

    private static Vector2 ViewportToScreen(Vector2 viewport) => new(viewport.X * Screen.Width, viewport.Y * Screen.Height);
}
