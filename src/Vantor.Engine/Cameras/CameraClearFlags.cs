namespace Vantor.Engine;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour becomes the sky gradient of <see cref="RenderSettings"/>, depth is cleared.</summary>
    Skybox,

    /// <summary>Colour becomes the camera's background colour, depth is cleared.</summary>
    SolidColor,

    /// <summary>Only depth is cleared: an overlay camera draws over what earlier cameras drew.</summary>
    Depth,

    Nothing,
}
