using Vantor.Engine;

namespace Vantor;

/// <summary>The base header's bar: one section per building showing the base's overall progress, and the aircraft the base unlocks.</summary>
public class BaseProgressBar : Behaviour
{
    public Transform? m_SectionsTransform;

    public BaseProgressBarSection? m_SectionTemplate;

    /// <summary>Played when a base completes.</summary>
    public Animation? m_PlaneUnlockAnim;

    public Image? m_PlaneUnlockFill;

    public Image? m_PlaneLockedImage;

    public GameObject? m_PlaneUnlockIcon;

    private readonly List<BaseProgressBarSection> m_Sections = new();
    private readonly Action<int, BaseVisualLayout> m_OnFill;
    private readonly Action<BaseController> m_OnBaseCompleted;

    public BaseProgressBar()
    {
        m_OnFill = (_, layout) => UpdateFills(layout);
        // A base that wins no aircraft hides the icon: there is nothing to swell.
        m_OnBaseCompleted = _ =>
        {
            if (m_PlaneUnlockIcon is null || m_PlaneUnlockIcon.ActiveInHierarchy)
            {
                m_PlaneUnlockAnim?.Play();
            }
        };
    }

    public IReadOnlyList<BaseProgressBarSection> Sections => m_Sections;

    /// <summary>Shows the aircraft icon only while the base still has one to unlock, with the base's icons.</summary>
    public void Refresh(bool _UnlockablePlane, BaseData? _BaseData)
    {
        m_PlaneUnlockIcon?.SetActive(_UnlockablePlane);
        if (m_PlaneUnlockFill is not null)
        {
            m_PlaneUnlockFill.Sprite = _BaseData?.m_AircraftUnlockedIcon;
        }
        if (m_PlaneLockedImage is not null)
        {
            m_PlaneLockedImage.Sprite = _BaseData?.m_AircraftLockedIcon;
        }
    }

    /// <summary>Builds one section per building of the layout and shows its progress.</summary>
    public void GenerateSections(BaseVisualLayout? _Layout)
    {
        foreach (var section in m_Sections)
        {
            Destroy(section.GameObject);
        }
        m_Sections.Clear();
        if (_Layout is null)
        {
            return;
        }
        if (m_SectionTemplate is not null && m_SectionsTransform is not null)
        {
            for (var i = 0; i < _Layout.BuildingCount; i++)
            {
                var section = Instantiate(m_SectionTemplate, m_SectionsTransform);
                section.GameObject.SetActive(true);
                m_Sections.Add(section);
            }
        }
        if (m_PlaneUnlockFill is not null)
        {
            m_PlaneUnlockFill.FillAmount = 0f;
        }
        UpdateFills(_Layout);
    }

    protected override void Awake()
    {
        BaseController.EventOnFill += m_OnFill;
        BaseController.EventOnBaseCompleted += m_OnBaseCompleted;
    }

    protected override void OnDestroy()
    {
        BaseController.EventOnFill -= m_OnFill;
        BaseController.EventOnBaseCompleted -= m_OnBaseCompleted;
    }

    private void UpdateFills(BaseVisualLayout layout)
    {
        if (m_Sections.Count == 0)
        {
            return;
        }
        var fill = layout.TotalFillAmount;
        var width = 1f / m_Sections.Count;
        foreach (var section in m_Sections)
        {
            if (section.m_FillImage is not null)
            {
                section.m_FillImage.FillAmount = Mathf.Clamp01(Math.Min(fill, width)) / width;
            }
            fill -= width;
        }
    }
}
