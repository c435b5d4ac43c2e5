namespace Vantor.Game.Tests.Meta;

/// <summary>A countdown that writes its hooks into a shared journal and can be aborted, as the revive UI's skip does.</summary>
public sealed class RecordingVideoTimer : RewardedVideoButtonTimer
{
    public List<string> Journal { get; set; } = new();

    public void Abort() => m_AbortFlag = true;

    protected override void OnValidButtonPress() => Journal.Add("hook pressed");

    protected override void OnTimerEnded() => Journal.Add("hook ended");

    protected override void OnTimeLeftUpdated(float _TimeLeft)
    {
        // Only the first and the last reading matter here; the frames between depend on the frame time.
        if (_TimeLeft == m_Duration || _TimeLeft == 0f)
        {
            Journal.Add($"left {_TimeLeft}");
        }
    }
}
