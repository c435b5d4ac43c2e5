using Vantor.Engine;

namespace Vantor;

/// <summary>
/// One enemy lock on the player's aircraft: from its launch to its impact, in scaled time. The handler reuses the
/// record for a later lock once its release has been announced, so listeners read it during the call only.
/// </summary>
public class LockInformations
{
    public float m_StartTime;
    public float m_EndTime;
    public IAircraftLocker? m_Origin;

    public float TimeBeforeImpact => m_EndTime - Time.ScaledTime;
}
