/*
 * Drives the fever gauge and its button from the selected aircraft's charge. AttachTo moves the
 * charge subscription to the new aircraft and sets the icons; each increase then updates the
 * target fill and may reveal the button. Update glides the gauge toward that target and lets the
 * button take touches only while the fever is charged. A press goes to UseFever, which empties and
 * hides the display if the aircraft accepts it.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The fever gauge and button: the button appears with the first bit of charge, its gauge glides toward the charge,
/// and it takes touches only once the fever is fully charged; pressing it fires the aircraft's fever.
/// </summary>
public class FeverUI : Behaviour
{
    public float m_LerpSpeed = 5f;

    /// <summary>A boolean parameter of <see cref="m_Animator"/>, true while the fever is charged.</summary>
    public string m_AnimationParamName = string.Empty;

    /// <summary>Images that show the current fever effect's icon.</summary>
    public Image[] m_FeverIcons = [];

    public Button? m_Button;

    /// <summary>The charge gauge.</summary>
    public Image? m_Fill;

    public Animator? m_Animator;

    public PlayerAircraftSelector? m_AircraftSelector;

    /// <summary>Flares the screen's edges when a fever is let loose, when set.</summary>
    public EdgeFlash? m_UseFlash;

    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly Action<float> m_OnFeverChargeIncreased;
    private readonly Action m_OnButtonClicked;
    private Image? m_ButtonImg;
    private Aircraft? m_CurrentAircraft;
    /// <summary>
    /// The goal Update glides the gauge toward, as a share of the required charge.
    /// </summary>
    private float m_CurrentTargetFill;
    private int m_AnimParamHash;
    private bool m_HasAnimParam;

    public FeverUI()
    {
        m_OnAircraftSelected = AttachTo;
        m_OnFeverChargeIncreased = OnFeverChargeIncreased;
        m_OnButtonClicked = UseFever;
    }

    protected override void Awake()
    {
        if (m_Button is not null)
        {
            m_ButtonImg = m_Button.GetComponent<Image>();
            m_Button.OnClick.AddListener(m_OnButtonClicked);
        }
        if (m_AircraftSelector is not null)
        {
            // Picks up an aircraft that was selected before this subscribed to the selector.
            var aircraft = m_AircraftSelector.GetCurrentAircraft();
            if (aircraft is not null)
            {
                AttachTo(aircraft);
            }
            m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
        }
        // With no parameter name set, Update leaves the animator alone.
        m_HasAnimParam = !string.IsNullOrEmpty(m_AnimationParamName);
        m_AnimParamHash = Animator.StringToHash(m_AnimationParamName);
    }

    protected override void OnDestroy()
    {
        m_Button?.OnClick.RemoveListener(m_OnButtonClicked);
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        if (m_CurrentAircraft is not null)
        {
            m_CurrentAircraft.onFeverChargeIncreased -= m_OnFeverChargeIncreased;
        }
    }

    protected override void OnEnable()
    {
        // Starts hidden and is shown again below only if the aircraft already holds some charge.
        SetButtonShown(false);
        if (m_CurrentAircraft is null)
        {
            return;
        }
        m_CurrentTargetFill = ChargeShare(m_CurrentAircraft);
        // The gauge is set directly, so enabling shows the present charge without a glide.
        SetFill(m_CurrentTargetFill);
        ShowButtonWhenCharging(m_CurrentAircraft.CurrentFeverCharge);
    }

    protected override void Update()
    {
        var charged = m_CurrentAircraft is not null && m_CurrentAircraft.IsFeverCharged;
        if (m_ButtonImg is not null)
        {
            // Until the fever is charged the image ignores pointer hits, so the button can be
            // visible without being pressable.
            m_ButtonImg.RaycastTarget = charged;
        }
        if (m_Fill is not null)
        {
            var fill = m_Fill.FillAmount;
            // Moves a share of the gap: from 0.2 toward 0.6 at speed 5 and a 0.02 s frame, 10% of
            // 0.4 gives 0.24. Such steps only creep closer, so a nearly equal fill snaps to the
            // target.
            m_Fill.FillAmount = Mathf.Approximately(fill, m_CurrentTargetFill)
                ? m_CurrentTargetFill
                : fill + ((m_CurrentTargetFill - fill) * Mathf.Clamp01(m_LerpSpeed * Time.DeltaTime));
        }
        if (m_HasAnimParam && m_Animator is not null)
        {
            m_Animator.SetBool(m_AnimParamHash, charged);
        }
    }

    private void AttachTo(Aircraft _Aircraft)
    {
        // Unsubscribing first also keeps a repeated selection of the same aircraft from
        // subscribing twice.
        if (m_CurrentAircraft is not null)
        {
            m_CurrentAircraft.onFeverChargeIncreased -= m_OnFeverChargeIncreased;
        }
        m_CurrentAircraft = _Aircraft;
        // An aircraft without a fever effect gives null, which clears the icons of the previous
        // one.
        var icon = _Aircraft.FeverEffect?.Icon;
        foreach (var image in m_FeverIcons)
        {
            image.Sprite = icon;
        }
        _Aircraft.onFeverChargeIncreased += m_OnFeverChargeIncreased;
    }

    private void OnFeverChargeIncreased(float _Charge)
    {
        // The aircraft is set whenever this runs, as AttachTo stores it before subscribing.
        m_CurrentTargetFill = ChargeShare(m_CurrentAircraft!);
        ShowButtonWhenCharging(_Charge);
    }

    private void UseFever()
    {
        // When the aircraft refuses, the button and gauge stay as they are.
        if (m_CurrentAircraft is null || !m_CurrentAircraft.UseFever())
        {
            return;
        }
        SetButtonShown(false);
        // The target is zeroed along with the gauge; otherwise Update would glide the gauge back
        // up to the old charge.
        m_CurrentTargetFill = 0f;
        SetFill(0f);
        m_UseFlash?.Flash();
    }

    private void ShowButtonWhenCharging(float _Charge)
    {
        // A charge that is practically zero does not reveal the button. This method never hides
        // it; OnEnable and UseFever do that.
        if (_Charge > 0f && !Mathf.Approximately(_Charge, 0f))
        {
            SetButtonShown(true);
        }
    }

    private void SetButtonShown(bool _Shown) => m_Button?.GameObject.SetActive(_Shown);

    private void SetFill(float _Amount)
    {
        if (m_Fill is not null)
        {
            m_Fill.FillAmount = _Amount;
        }
    }

    /// <summary>
    /// A charge of 30 with 120 required gives 0.25.
    /// </summary>
    private static float ChargeShare(Aircraft _Aircraft) => _Aircraft.CurrentFeverCharge / _Aircraft.RequiredFeverCharge;
}
