namespace Vantor;

/// <summary>Whether analytics with values may be sent: not known yet, refused, or granted.</summary>
public enum TrackingStatus
{
    Pending = 0,
    Denied = 1,
    CanTrack = 2,
}
