namespace Vantor.Engine;

/// <summary>The sprite names an image may carry; the front end draws each as a shape. Unknown names draw a rectangle.</summary>
public static class SpriteNames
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

    /// <summary>Starts an aircraft's icon name ("aircraft_falcon"); every aircraft shows the same silhouette, in its image's colour.</summary>
    public const string AircraftPrefix = "aircraft_";

    /// <summary>The fever that fires the wing guns with the machine gun.</summary>
    public const string FeverGuns = "fever_guns";

    /// <summary>The fever that spreads a burning area around the aircraft.</summary>
    public const string FeverArea = "fever_area";

    /// <summary>The icon name of the aircraft with the identifier <paramref name="id"/>.</summary>
    public static string AircraftIcon(string id) => AircraftPrefix + id.ToLowerInvariant();
}
