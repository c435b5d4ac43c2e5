using System.Globalization;
using System.Numerics;
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// Makes a bought upgrade step felt on its button: the value pops and glows gold, and the gain ("+10") rises from it
/// and fades, with a chime.
/// </summary>
public class UpgradeStepFeedback : Behaviour
{
    public IncrementalButton? m_Button;
    public Text? m_Value;

    /// <summary>The gain's text, hidden between steps; it rises by <see cref="m_GainRise"/> while it fades.</summary>
    public Text? m_Gain;
    public string m_GainFormatting = "+{0}";
    public Color m_GlowColor = Color.White;
    public float m_Duration = 0.8f;
    public float m_GainRise = 70f;
    public float m_Punch = 0.35f;
    public SoundController? m_Sound;

    private readonly Action m_IncrementedHandler;
    private Color m_RestColor;
    private Vector2 m_GainRest;
    private Tween? m_Pop;
    private Tween? m_Glow;
    private Tween? m_GainMove;
    private Tween? m_GainFade;

    public UpgradeStepFeedback()
    {
        m_IncrementedHandler = Play;
    }

    protected override void Awake()
    {
        m_Button?.OnIncremented.AddListener(m_IncrementedHandler);
        if (m_Value is not null)
        {
            m_RestColor = m_Value.Color;
        }
        if (m_Gain is not null)
        {
            m_GainRest = m_Gain.RectTransform!.AnchoredPosition;
            m_Gain.GameObject.SetActive(false);
        }
    }

    protected override void OnDisable() => Settle();

    protected override void OnDestroy()
    {
        m_Button?.OnIncremented.RemoveListener(m_IncrementedHandler);
        KillTweens();
    }

    /// <summary>Plays the step's feedback; a step bought while the last one still plays starts it over.</summary>
    public void Play()
    {
        var data = m_Button?.m_IncrementalData;
        if (!IsActiveAndEnabled || data is null)
        {
            return;
        }
        Settle();
        var step = data.GetCurrentStep();
        var gain = data.GetValueAtStep(step) - data.GetValueAtStep(step - 1);
        if (m_Value is not null)
        {
            m_Pop = m_Value.Transform.TweenPunchScale(new Vector3(m_Punch), m_Duration * 0.6f, 1, 0.5f);
            m_Value.Color = m_GlowColor;
            m_Glow = m_Value.TweenColor(m_RestColor, m_Duration).SetEase(Ease.InQuad);
        }
        if (m_Gain is not null)
        {
            m_Gain.Value = string.Format(CultureInfo.InvariantCulture, m_GainFormatting, gain);
            m_Gain.GameObject.SetActive(true);
            m_Gain.Color = m_Gain.Color with { A = 1f };
            m_GainMove = m_Gain.RectTransform!.TweenAnchorPos(m_GainRest + new Vector2(0f, m_GainRise), m_Duration).SetEase(Ease.OutQuad);
            m_GainFade = m_Gain.TweenFade(0f, m_Duration).SetEase(Ease.InQuad).OnComplete(HideGain);
        }
        m_Sound?.PlaySound();
    }

    private void HideGain() => m_Gain?.GameObject.SetActive(false);

    /// <summary>Back at rest: the value at its size and colour, the gain hidden in its place.</summary>
    private void Settle()
    {
        KillTweens();
        if (m_Value is not null)
        {
            m_Value.Transform.LocalScale = Vector3.One;
            m_Value.Color = m_RestColor;
        }
        if (m_Gain is not null)
        {
            m_Gain.RectTransform!.AnchoredPosition = m_GainRest;
            HideGain();
        }
    }

    private void KillTweens()
    {
        m_Pop?.Kill();
        m_Glow?.Kill();
        m_GainMove?.Kill();
        m_GainFade?.Kill();
        m_Pop = m_Glow = m_GainMove = m_GainFade = null;
    }
}
