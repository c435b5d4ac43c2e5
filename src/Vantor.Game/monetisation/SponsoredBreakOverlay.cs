using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The sponsored break on screen: counts down in unscaled time (the game may be paused behind it) and closes itself,
/// or closes early when the player asks. Its completion runs exactly once, even if the overlay is destroyed first.
/// </summary>
public sealed class SponsoredBreakOverlay : Behaviour
{
    private Action<bool>? m_OnClosed;

    public float SecondsLeft { get; private set; }

    public bool IsShowing => m_OnClosed is not null;

    public static SponsoredBreakOverlay Create(float duration, Action<bool> onClosed)
    {
        var root = new GameObject("SponsoredBreak");
        DontDestroyOnLoad(root);
        var overlay = root.AddComponent<SponsoredBreakOverlay>();
        overlay.SecondsLeft = MathF.Max(duration, 0f);
        overlay.m_OnClosed = onClosed;
        return overlay;
    }

    /// <summary>Closes the break before the countdown ends: a rewarded video is then not watched.</summary>
    public void CloseEarly() => Finish(false);

    protected override void Update()
    {
        SecondsLeft -= Time.UnscaledDeltaTime;
        if (SecondsLeft <= 0f)
        {
            SecondsLeft = 0f;
            Finish(true);
        }
    }

    protected override void OnDestroy() => Finish(false);

    private void Finish(bool watched)
    {
        var onClosed = m_OnClosed;
        if (onClosed is null)
        {
            return;
        }
        m_OnClosed = null;
        Destroy(GameObject);
        onClosed(watched);
    }
}
