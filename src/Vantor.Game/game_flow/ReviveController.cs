namespace Vantor;

/// <summary>
/// Decides whether a destroyed player aircraft comes back: it announces the check to the revive screen and, once the
/// screen resolves it, restores the aircraft if revived and tells the rule.
/// </summary>
public class ReviveController
{
    private Action<bool>? m_ReviveCheckCompleteCallback;
    private Aircraft? m_AircraftToRevive;

    /// <summary>Raised when a check starts; the revive screen offers the revive.</summary>
    public static event Action<ReviveController>? onReviveCheck;

    public bool IsCheckingRevive { get; private set; }

    /// <summary>Offers the revive of <paramref name="aircraft"/>; <paramref name="callback"/> gets the decision. Ignored while a check runs.</summary>
    public void CheckRevive(Aircraft aircraft, Action<bool> callback)
    {
        if (IsCheckingRevive)
        {
            return;
        }
        IsCheckingRevive = true;
        m_AircraftToRevive = aircraft;
        m_ReviveCheckCompleteCallback = callback;
        onReviveCheck?.Invoke(this);
    }

    public void ResolveRevive(bool revive)
    {
        var aircraft = m_AircraftToRevive;
        if (revive && aircraft is not null)
        {
            aircraft.Clear();
            var movement = aircraft.Movement;
            movement?.FlyImmediately(movement.TargetHeight);
        }
        var callback = m_ReviveCheckCompleteCallback;
        m_AircraftToRevive = null;
        m_ReviveCheckCompleteCallback = null;
        callback?.Invoke(revive);
        IsCheckingRevive = false;
    }
}
