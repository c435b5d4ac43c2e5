using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>The bot's one finger: where it is and whether it touches the screen. It reports itself as the primary pointer.</summary>
internal sealed class Finger
{
    public Vector2 Position { get; private set; }

    public bool Held { get; private set; }

    public void PutDown(Vector2 position)
    {
        Position = position;
        Held = true;
    }

    public void Lift() => Held = false;

    /// <summary>Moves toward <paramref name="goal"/> by at most <paramref name="maxStep"/> pixels, as a hand slides.</summary>
    public void SlideTowards(Vector2 goal, float maxStep)
    {
        var offset = goal - Position;
        var length = offset.Length();
        Position = length <= maxStep ? goal : Position + (offset * (maxStep / length));
    }

    public void Report(InputSnapshot snapshot) => snapshot.SetPointer(Position, Held);
}
