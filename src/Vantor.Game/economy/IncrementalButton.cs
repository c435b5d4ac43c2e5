using System.Globalization;
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An upgrade button: shows the next step's price, the current value and the step, and buys the step when pressed.
/// With a video facade it turns into a video offer whenever the step cannot be bought, granting the step for a video.
/// </summary>
public class IncrementalButton : Behaviour
{
    public string m_MaxStepText = "MAX";

    public string m_PriceFormatting = "${0}";

    public string m_ValueFormatting = string.Empty;

    public string m_StepFormatting = string.Empty;

    /// <summary>Show the value rounded to an integer (halves to even).</summary>
    public bool m_RoundValue;

    public IncrementalData? m_IncrementalData;

    public Button? m_IncrementButton;

    public Text? m_PriceDisplay;

    public Text? m_ValueDisplay;

    public Text? m_StepDisplay;

    /// <summary>The video side; without one the button is a plain purchase button.</summary>
    public ButtonRVFacade? m_RVFacade;

    /// <summary>The placement name passed with the video.</summary>
    public string m_RewardedType = string.Empty;

    public GameObject? m_RegularButtonContent;

    public GameObject? m_RVButtonContent;

    public GameObject? m_RVLoadingDisplay;

    public GameEvent m_OnIncremented = new();

    public GameEvent m_OnRefreshed = new();

    protected bool? m_HasRVFacade;

    protected bool m_IsRVButton;

    protected bool m_IsWatchingRV;

    private readonly CurrencyChangeEvent m_OnCurrencyChanged;
    private readonly Action<bool> m_OnRewardedVideoLoaded;
    private readonly Action<bool> m_OnRewardedVideoWatched;
    private readonly Action m_OnIncrementButtonPressed;

    public IncrementalButton()
    {
        m_OnCurrencyChanged = (_, _, _) => Refresh();
        m_OnRewardedVideoLoaded = OnRewardedVideoLoaded;
        m_OnRewardedVideoWatched = OnRewardedVideoWatched;
        m_OnIncrementButtonPressed = OnIncrementButtonPressed;
    }

    public GameEvent OnIncremented => m_OnIncremented;

    public GameEvent OnRefreshed => m_OnRefreshed;

    /// <summary>True while the button offers the step for a video.</summary>
    public bool IsRVButton => m_IsRVButton;

    public virtual void Refresh()
    {
        var data = m_IncrementalData;
        if (data is null)
        {
            return;
        }
        if (m_HasRVFacade is null)
        {
            m_HasRVFacade = m_RVFacade is not null;
            m_RVFacade?.SubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);
        }
        m_IsRVButton = m_HasRVFacade == true && m_RVFacade!.ShouldProposeVideo(data);
        m_RegularButtonContent?.SetActive(!m_IsRVButton);
        m_RVButtonContent?.SetActive(m_IsRVButton);
        if (m_IsRVButton)
        {
            OnRewardedVideoLoaded(m_RVFacade!.IsVideoAvailable());
        }
        else
        {
            m_RVLoadingDisplay?.SetActive(false);
            if (m_IncrementButton is not null)
            {
                m_IncrementButton.Interactable = data.IsNextStepBuyable();
            }
        }
        UpdatePriceDisplay();
        UpdateValueDisplay();
        UpdateStepDisplay();
        m_OnRefreshed.Invoke();
    }

    public virtual void OnIncrementButtonPressed()
    {
        var data = m_IncrementalData;
        if (data is null)
        {
            return;
        }
        if (m_IsRVButton)
        {
            if (!m_IsWatchingRV && m_RVFacade!.IsVideoAvailable())
            {
                m_IsWatchingRV = true;
                m_RVFacade.ShowVideo(m_OnRewardedVideoWatched, m_RewardedType);
            }
            return;
        }
        var step = data.GetCurrentStep();
        data.Buy();
        Refresh();
        RaiseIncrementedIfStepGrew(step);
    }

    public virtual void OnRewardedVideoWatched(bool watched)
    {
        m_IsWatchingRV = false;
        var data = m_IncrementalData;
        if (!watched || data is null)
        {
            return;
        }
        var step = data.GetCurrentStep();
        data.IncrementStep();
        Refresh();
        RaiseIncrementedIfStepGrew(step);
    }

    /// <summary>In video mode: the loading display shows while no video is loaded, and the button takes presses once one is.</summary>
    public virtual void OnRewardedVideoLoaded(bool loaded)
    {
        if (!m_IsRVButton)
        {
            return;
        }
        m_RVLoadingDisplay?.SetActive(!loaded);
        if (m_IncrementButton is not null)
        {
            m_IncrementButton.Interactable = loaded;
        }
    }

    public virtual void UpdatePriceDisplay()
    {
        if (m_PriceDisplay is null || m_IncrementalData is null)
        {
            return;
        }
        m_PriceDisplay.Value = m_IncrementalData.IsMaxStep() ? m_MaxStepText : Format(m_PriceFormatting, m_IncrementalData.GetPrice());
    }

    public virtual void UpdateValueDisplay()
    {
        if (m_ValueDisplay is null || m_IncrementalData is null)
        {
            return;
        }
        var value = m_IncrementalData.GetCurrentValue();
        m_ValueDisplay.Value = Format(m_ValueFormatting, m_RoundValue ? MathF.Round(value) : value);
    }

    public virtual void UpdateStepDisplay()
    {
        if (m_StepDisplay is not null && m_IncrementalData is not null)
        {
            m_StepDisplay.Value = Format(m_StepFormatting, m_IncrementalData.GetCurrentStep() + 1);
        }
    }

    public virtual CultureInfo GetCultureInfo() => CultureInfo.InvariantCulture;

    protected override void Awake()
    {
        m_IncrementButton?.OnClick.AddListener(m_OnIncrementButtonPressed);
        IncrementalCurrency.onCurrencyChanged += m_OnCurrencyChanged;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        IncrementalCurrency.onCurrencyChanged -= m_OnCurrencyChanged;
        if (m_HasRVFacade == true && m_RVFacade.IsAlive())
        {
            m_RVFacade!.UnSubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);
        }
    }

    // A purchase refused for want of coins, or a step past the last, is not an upgrade.
    private void RaiseIncrementedIfStepGrew(int previousStep)
    {
        if (m_IncrementalData!.GetCurrentStep() > previousStep)
        {
            m_OnIncremented.Invoke();
        }
    }

    private string Format<T>(string format, T value) where T : IFormattable =>
        string.IsNullOrEmpty(format) ? value.ToString(null, GetCultureInfo()) : string.Format(GetCultureInfo(), format, value);
}
