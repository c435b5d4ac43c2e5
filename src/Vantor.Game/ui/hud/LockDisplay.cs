using Vantor.Engine;

namespace Vantor;

/// <summary>A lock-on reticle: one look per stage of the lock, and an optional image filling as the lock closes in.</summary>
public class LockDisplay : Behaviour
{
    public GameObject? m_Initial;
    public GameObject? m_Locked;
    public GameObject? m_Firing;
    public RectTransform? m_Transform;

    /// <summary>Optional progress image.</summary>
    public Image? m_FillImage;

    private bool m_HasFillImage;

    /// <summary>The stage of the lock the reticle shows.</summary>
    public enum State
    {
        Initial = 0,
        Locked = 1,
        Firing = 2,
    }

    /// <summary>The reticle's UI transform (its own when none is set).</summary>
    public new RectTransform? Transform => m_Transform;

    public State CurrentState { get; private set; }

    /// <summary>Shows exactly the look of <paramref name="_State"/> and remembers it.</summary>
    public void SetState(State _State)
    {
        m_Initial?.SetActive(_State == State.Initial);
        m_Locked?.SetActive(_State == State.Locked);
        m_Firing?.SetActive(_State == State.Firing);
        CurrentState = _State;
    }

    /// <summary>How far the lock has closed in, 0..1; nothing without a progress image.</summary>
    public void UpdateLockProgression(float _Amount)
    {
        if (m_HasFillImage)
        {
            m_FillImage!.FillAmount = _Amount;
        }
    }

    protected override void Awake()
    {
        m_Transform ??= base.Transform as RectTransform;
        m_HasFillImage = m_FillImage is not null;
    }
}
