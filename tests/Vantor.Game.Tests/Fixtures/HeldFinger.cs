using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>One finger that the test puts down and lifts.</summary>
public sealed class HeldFinger : IInputSource
{
    public bool IsDown { get; set; }

    public void Poll(InputSnapshot snapshot) => snapshot.SetPointer(new Vector2(500f, 500f), IsDown);
}
