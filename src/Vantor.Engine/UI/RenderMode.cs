namespace Vantor.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over everything, covering the screen at the reference layout's scale.</summary>
    ScreenSpaceOverlay,

    /// <summary>A rectangle in the 3D world, drawn by the cameras like other objects.</summary>
    WorldSpace,
}
