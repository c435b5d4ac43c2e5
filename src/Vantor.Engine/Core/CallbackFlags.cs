namespace Vantor.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides; others are never scheduled.</summary>
[Flags]
internal enum CallbackFlags
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}
