using System.Numerics;

namespace Vantor.Content;

/// <summary>One triangle of an icon in the icon's own space (−1..1 across, y up); shaded ones draw in a darker tone.</summary>
public readonly record struct IconTriangle(Vector2 A, Vector2 B, Vector2 C, bool Shaded);
