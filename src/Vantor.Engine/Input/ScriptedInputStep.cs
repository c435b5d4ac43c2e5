using System.Numerics;

namespace Vantor.Engine;

/// <summary>One queued frame of a <see cref="ScriptedInputSource"/>.</summary>
internal readonly record struct ScriptedInputStep(ScriptedInputAction Action, Vector2 Position, int Finger, Key Key);
