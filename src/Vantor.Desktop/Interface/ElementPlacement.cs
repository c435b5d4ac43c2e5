using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Where a UI element lands in the window: its unturned rectangle and its counter-clockwise turn in degrees.</summary>
internal readonly record struct ElementPlacement(Rectangle Rect, float Rotation);
