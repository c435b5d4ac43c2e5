using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Reads back what was drawn this frame. Call after drawing and before the frame is presented.</summary>
internal static class ScreenCapture
{
    /// <summary>The frame's pixels (top-left origin); unload with <see cref="Raylib.UnloadImage"/>.</summary>
    public static Image Capture()
    {
        Rlgl.DrawRenderBatchActive();
        return Raylib.LoadImageFromScreen();
    }

    /// <summary>Writes the frame to <paramref name="path"/> as PNG; false with a reason when it cannot.</summary>
    public static bool SavePng(string path, out string? error)
    {
        var image = Capture();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            if (!Raylib.ExportImage(image, path))
            {
                error = $"The screenshot could not be written to '{path}'.";
                return false;
            }
            error = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error = $"The screenshot could not be written to '{path}': {exception.Message}";
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
