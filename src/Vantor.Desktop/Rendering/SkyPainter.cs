using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>What a camera's clear leaves behind in the game area: the sky gradient, its background colour, or nothing.</summary>
internal static class SkyPainter
{
    /// <summary>Paints the clear colour of <paramref name="camera"/>; true when its depth should be cleared too.</summary>
    public static bool Paint(Camera camera, in CameraView view, Rectangle area)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                DrawGradient(view, area);
                break;
            case CameraClearFlags.SolidColor:
                Raylib.DrawRectangleRec(area, ColorConversion.ToRaylib(camera.BackgroundColor.WithAlpha(1f)));
                break;
            case CameraClearFlags.Depth:
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>Top colour down to the horizon colour at the horizon line, then down to the bottom colour.</summary>
    private static void DrawGradient(in CameraView view, Rectangle area)
    {
        var top = ColorConversion.ToRaylib(RenderSettings.SkyTopColor.WithAlpha(1f));
        var horizon = ColorConversion.ToRaylib(RenderSettings.SkyHorizonColor.WithAlpha(1f));
        var bottom = ColorConversion.ToRaylib(RenderSettings.SkyBottomColor.WithAlpha(1f));
        var height = view.HorizonHeight() ?? (view.Forward.Y > 0f ? -1f : 1f);
        // Device height −1..1 (up) to a window row; the horizon may lie off the area.
        var horizonRow = area.Y + (area.Height * (1f - height) * 0.5f);
        var split = Math.Clamp(horizonRow, area.Y, area.Y + area.Height);
        if (split > area.Y)
        {
            Raylib.DrawRectangleGradientV((int)area.X, (int)area.Y, (int)area.Width, (int)MathF.Ceiling(split - area.Y), top, horizon);
        }
        if (split < area.Y + area.Height)
        {
            Raylib.DrawRectangleGradientV((int)area.X, (int)split, (int)area.Width, (int)MathF.Ceiling(area.Y + area.Height - split), horizon, bottom);
        }
    }
}
