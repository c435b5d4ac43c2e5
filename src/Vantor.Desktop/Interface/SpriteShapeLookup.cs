using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>The shape each sprite name draws.</summary>
internal static class SpriteShapeLookup
{
    /// <summary>The shape a sprite name draws; no name or an unknown one draws a plain rectangle.</summary>
    public static SpriteShape ToShape(string? name) => name switch
    {
        SpriteNames.Rounded => SpriteShape.Rounded,
        SpriteNames.Circle => SpriteShape.Circle,
        SpriteNames.Ring => SpriteShape.Ring,
        SpriteNames.Arrow => SpriteShape.Arrow,
        SpriteNames.Coin => SpriteShape.Coin,
        SpriteNames.Heart => SpriteShape.Heart,
        SpriteNames.Star => SpriteShape.Star,
        SpriteNames.Lock => SpriteShape.Lock,
        SpriteNames.Play => SpriteShape.Play,
        SpriteNames.Pause => SpriteShape.Pause,
        SpriteNames.Gear => SpriteShape.Gear,
        SpriteNames.Check => SpriteShape.Check,
        SpriteNames.Cross => SpriteShape.Cross,
        SpriteNames.Plus => SpriteShape.Plus,
        SpriteNames.Triangle => SpriteShape.Triangle,
        SpriteNames.Diamond => SpriteShape.Diamond,
        SpriteNames.Bracket => SpriteShape.Bracket,
        SpriteNames.FeverGuns => SpriteShape.FeverGuns,
        SpriteNames.FeverArea => SpriteShape.FeverArea,
        SpriteNames.FeverMissiles => SpriteShape.FeverMissiles,
        SpriteNames.FeverGunBattery => SpriteShape.FeverGunBattery,
        SpriteNames.FeverMissileSwarm => SpriteShape.FeverMissileSwarm,
        SpriteNames.FeverFirestorm => SpriteShape.FeverFirestorm,
        SpriteNames.Reticle => SpriteShape.Reticle,
        SpriteNames.Bolt => SpriteShape.Bolt,
        not null when name.StartsWith(SpriteNames.AircraftPrefix, StringComparison.Ordinal) => SpriteShape.Aircraft,
        _ => SpriteShape.Rect,
    };
}
