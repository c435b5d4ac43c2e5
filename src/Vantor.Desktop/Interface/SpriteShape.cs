namespace Vantor.Desktop;

/// <summary>The shapes and icons the UI's sprite names stand for; each is drawn from raylib shapes.</summary>
internal enum SpriteShape
{
    Rect,
    Rounded,
    Circle,
    Ring,
    Arrow,
    Coin,
    Heart,
    Star,
    Lock,
    Play,
    Pause,
    Gear,
    Check,
    Cross,
    Plus,
    Triangle,
    Diamond,
    Bracket,
    FeverGuns,
    FeverArea,
    FeverMissiles,
    FeverGunBattery,
    FeverMissileSwarm,
    FeverFirestorm,
    Reticle,
    Bolt,
    Aircraft,
}
