namespace Vantor.Desktop;

/// <summary>The sprite names content may give an image, and the shape each one draws.</summary>
internal static class SpriteNames
{
    public const string Rect = "rect";
    public const string Rounded = "rounded";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Arrow = "arrow";
    public const string Coin = "coin";
    public const string Heart = "heart";
    public const string Star = "star";
    public const string Lock = "lock";
    public const string Play = "play";
    public const string Pause = "pause";
    public const string Gear = "gear";
    public const string Check = "check";
    public const string Cross = "cross";
    public const string Plus = "plus";
    public const string Triangle = "triangle";
    public const string Diamond = "diamond";

    /// <summary>The shape a sprite name draws; no name or an unknown one draws a plain rectangle.</summary>
    public static SpriteShape ToShape(string? name) => name switch
    {
        Rounded => SpriteShape.Rounded,
        Circle => SpriteShape.Circle,
        Ring => SpriteShape.Ring,
        Arrow => SpriteShape.Arrow,
        Coin => SpriteShape.Coin,
        Heart => SpriteShape.Heart,
        Star => SpriteShape.Star,
        Lock => SpriteShape.Lock,
        Play => SpriteShape.Play,
        Pause => SpriteShape.Pause,
        Gear => SpriteShape.Gear,
        Check => SpriteShape.Check,
        Cross => SpriteShape.Cross,
        Plus => SpriteShape.Plus,
        Triangle => SpriteShape.Triangle,
        Diamond => SpriteShape.Diamond,
        _ => SpriteShape.Rect,
    };
}
