namespace Vantor.Content;

/// <summary>What a roster aircraft's bomb dropper drops.</summary>
public enum AircraftBombs
{
    /// <summary>Bombs that fall straight and sweep for what they strike.</summary>
    Falling,

    /// <summary>Heavy rigid-body bombs that tumble as they drop.</summary>
    Tumbling,
}
