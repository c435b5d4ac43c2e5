/*
 * Turns engine callbacks into an ordered list of text entries such as "ship.Awake", from which the
 * order of calls across objects can be read.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Core;

/// <summary>Writes every callback it receives, tagged with its object's name, into a shared journal.</summary>
public class CallbackRecorder : Behaviour
{
    /// <summary>
    /// Static, so recorders on different objects write to one list. Nothing in the class empties
    /// it; earlier entries stay until a caller clears them.
    /// </summary>
    public static List<string> Journal { get; } = new();

    protected override void Awake() => Journal.Add($"{Name}.Awake");

    protected override void OnEnable() => Journal.Add($"{Name}.OnEnable");

    protected override void Start() => Journal.Add($"{Name}.Start");

    protected override void Update() => Journal.Add($"{Name}.Update");

    protected override void FixedUpdate() => Journal.Add($"{Name}.FixedUpdate");

    protected override void LateUpdate() => Journal.Add($"{Name}.LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Name}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Name}.OnDestroy");
}
