using System.Numerics;

namespace Vantor.Engine;

/// <summary>An extra finger followed across frames, so its phase and movement can be told.</summary>
internal struct TrackedFinger
{
    public bool InUse;
    public int FingerId;
    public Vector2 Position;
    public Vector2 Delta;
    public ButtonEdges Edges;

    /// <summary>The source stopped reporting the finger while it was down.</summary>
    public bool Lost;
}
