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

    /// <summary>An opening square bracket; turned half a turn it closes.</summary>
    public const string Bracket = "bracket";

    /// <summary>The linked-guns fever: a volley of bullets.</summary>
    public const string FeverGuns = "fever_guns";

    /// <summary>The area fever: a blast wave spreading from a point.</summary>
    public const string FeverArea = "fever_area";

    /// <summary>The missile fever: two homing missiles climbing side by side.</summary>
    public const string FeverMissiles = "fever_missiles";

    /// <summary>The heavier linked-guns fever: two rows of bullets.</summary>
    public const string FeverGunBattery = "fever_gun_battery";

    /// <summary>The wider missile fever: three missiles fanning out.</summary>
    public const string FeverMissileSwarm = "fever_missile_swarm";

    /// <summary>The wider area fever: a burst of flame inside a ring.</summary>
    public const string FeverFirestorm = "fever_firestorm";

    /// <summary>A lock reticle: four corner ticks around an empty middle.</summary>
    public const string Reticle = "reticle";

    /// <summary>A power-up: a lightning bolt.</summary>
    public const string Bolt = "bolt";

    /// <summary>Starts an aircraft's icon name ("aircraft_falcon"): the front end draws that aircraft's own top view in the image's colour.</summary>
    public const string AircraftPrefix = "aircraft_";

    /// <summary>The icon name of the aircraft with the identifier <paramref name="id"/>.</summary>
    public static string AircraftIcon(string id) => AircraftPrefix + id.ToLowerInvariant();
}
