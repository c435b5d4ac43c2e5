using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The reward wheel: an arrow swings over a half-dial of multiplier segments; the video button stops it, and once the
/// video was watched the chosen multiplier pops up and is announced.
/// </summary>
public class RewardedVideoMinigameController : Behaviour
{
    public const string ACTIVE_PARAMETER = "Active";

    public List<MinigameResultSegment> m_MinigameResultSegments = new();

    public string m_RewardTextFormat = "REWARD: {0}";

    /// <summary>Scaled seconds between stopping the arrow and asking for the video.</summary>
    public float m_RVDelay = 0.6f;

    public RectTransform? m_RotationArrow;

    public Animator? m_RotationArrowAnim;

    public Text? m_RewardPopupText;

    public Text? m_RewardText;

    public Button? m_RVButton;

    public MinigameRVWatchedEvent m_OnWatched = new();

    public GameEvent m_OnShow = new();

    public GameEvent m_OnClick = new();

    private readonly Action m_OnRVButtonClicked;
    private MinigameResultSegment? m_Result;
    private Routine? m_DelayedShowRoutine;

    public RewardedVideoMinigameController() => m_OnRVButtonClicked = OnRVButtonClicked;

    /// <summary>The segment chosen when the arrow stopped; none before or when the arrow stood outside every segment.</summary>
    public MinigameResultSegment? Result => m_Result;

    public void Show(int _Reward)
    {
        // Shown first: an animator under a hidden wheel would not take the swing.
        GameObject.SetActive(true);
        m_RotationArrow?.GameObject.SetActive(true);
        m_RotationArrowAnim?.SetBool(ACTIVE_PARAMETER, true);
        // A delayed show left from an earlier screen must not ask for a video on this one.
        if (m_DelayedShowRoutine is { IsRunning: true })
        {
            StopRoutine(m_DelayedShowRoutine);
        }
        m_DelayedShowRoutine = null;
        m_Result = null;
        m_RewardPopupText?.GameObject.SetActive(false);
        if (m_RewardText is not null)
        {
            m_RewardText.Value = string.Format(CultureInfo.InvariantCulture, m_RewardTextFormat, _Reward);
        }
        m_RVButton?.GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The segment under the arrow; among overlapping ones the greatest multiplier, the earlier on a tie.</summary>
    public MinigameResultSegment? GetMinigameResult()
    {
        var angle = m_RotationArrow?.LocalEulerAngles.Z ?? 0f;
        if (angle > 180f)
        {
            angle -= 360f;
        }
        MinigameResultSegment? result = null;
        foreach (var segment in m_MinigameResultSegments)
        {
            if (segment is not null && segment.Contains(angle) && (result is null || segment.m_Multiplier > result.m_Multiplier))
            {
                result = segment;
            }
        }
        if (result is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "No reward wheel segment holds the arrow angle {0}", angle), this);
        }
        return result;
    }

    public void OnRVComplete(bool _IsComplete)
    {
        if (!_IsComplete)
        {
            return;
        }
        m_RVButton?.GameObject.SetActive(false);
        var multiplier = m_Result?.m_Multiplier ?? 1f;
        if (m_RewardPopupText is not null)
        {
            m_RewardPopupText.Value = string.Format(CultureInfo.InvariantCulture, "x{0:0}", multiplier);
            if (m_Result is not null)
            {
                m_RewardPopupText.Color = m_Result.m_Color;
                m_RewardPopupText.Transform.LocalScale = new Vector3(m_Result.m_Scale);
            }
            m_RewardPopupText.GameObject.SetActive(true);
        }
        m_OnWatched.Invoke(multiplier);
    }

    protected override void Awake() => m_RVButton?.OnClick.AddListener(m_OnRVButtonClicked);

    protected override void OnDestroy() => m_RVButton?.OnClick.RemoveListener(m_OnRVButtonClicked);

    private void OnRVButtonClicked()
    {
        m_OnClick.Invoke();
        m_Result = GetMinigameResult();
        m_RotationArrowAnim?.SetBool(ACTIVE_PARAMETER, false);
        if (m_DelayedShowRoutine is null)
        {
            m_DelayedShowRoutine = StartRoutine(DelayedShow());
        }
    }

    private IEnumerator DelayedShow()
    {
        yield return Wait.Seconds(m_RVDelay);
        m_DelayedShowRoutine = null;
        m_OnShow.Invoke();
    }
}
