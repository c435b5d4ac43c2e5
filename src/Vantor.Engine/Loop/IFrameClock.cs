namespace Vantor.Engine;

/// <summary>Supplies the length of each frame to the loop.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the previous frame.</summary>
    float NextDelta();
}
