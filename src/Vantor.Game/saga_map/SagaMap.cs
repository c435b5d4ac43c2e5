/*
 * Display turns a level number into a section array, the first level of that array's current pass
 * and a cycle number. Show then walks the array to the section holding the level, activates it and
 * sets the marker, the chapter label and the path. Sections marked as templates are replaced by
 * instances once, by Awake or by the first Display, whichever runs earlier. Awake also creates the
 * pool of path points, without which the path is left out.
 */
using System.Globalization;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The level map: picks the section (chapter) of a level, onboarding sections once and then the cycling sections
/// for ever, and sets up its nodes, backdrop, chapter label and path.
/// </summary>
public class SagaMap : Behaviour
{
    private const int POOL_CAPACITY = 10;
    private const int POOL_MAX_SIZE = 10000;

    public string m_SectionNumberTextFormat = "Chapter {0}";

    /// <summary>Added to the zero-based chapter index.</summary>
    public int m_SectionNumberOffset = 1;

    public Text? m_SectionNumberTextObj;

    /// <summary>Moved onto the active node.</summary>
    public Transform? m_ActiveNodeMarker;

    /// <summary>Parent of instantiated sections (else the map itself).</summary>
    public Transform? m_SectionsParent;

    public SagaMapSection[] m_OnboardingSections = [];

    public SagaMapSection[] m_CyclingSections = [];

    /// <summary>Renders the backdrops and converts their points to screen positions.</summary>
    public Camera? m_Camera;

    /// <summary>Distance between path points as a fraction of the screen height.</summary>
    public float m_PointSpacing = 0.05f;

    public float m_InitialDirectionAngle;

    public float m_DirFixWeight = 0.95f;

    public SagaMapPathPoint? m_PathPointTemplate;

    /// <summary>
    /// Stays null until Awake has run with a path point template assigned.
    /// </summary>
    private ObjectPool<SagaMapPathPoint>? m_PointsPool;
    private Transform? m_PointsContainer;
    private bool m_SectionsInstantiated;

    public SagaMapSection? CurrentSection { get; private set; }

    public SagaMapNode? ActiveNode { get; private set; }

    /// <summary>Shows the section holding zero-based level <paramref name="_CurrentLevel"/>.</summary>
    public void Display(int _CurrentLevel)
    {
        InstantiateSections();
        var onboardingNodes = DeactivateAll(m_OnboardingSections);
        if (_CurrentLevel < onboardingNodes)
        {
            // Hides a cycling section that an earlier Display may have left active.
            DeactivateAll(m_CyclingSections);
            Show(_CurrentLevel, m_OnboardingSections, 0, 0, 0);
            return;
        }
        var cyclingNodes = DeactivateAll(m_CyclingSections);
        // Guards the division below against zero.
        if (cyclingNodes == 0)
        {
            Log.Error("Level " + _CurrentLevel + " is past the onboarding sections and the cycling sections hold no node.", this);
            return;
        }
        // With 10 onboarding and 20 cycling nodes, level 57 gives cycle (57 − 10) / 20 = 2, and
        // that pass starts at level 10 + 2 × 20 = 50.
        var cycle = (_CurrentLevel - onboardingNodes) / cyclingNodes;
        Show(_CurrentLevel, m_CyclingSections, onboardingNodes + (cycle * cyclingNodes), cycle, m_OnboardingSections.Length);
    }

    protected override void Awake()
    {
        InstantiateSections();
        if (m_PathPointTemplate is not null)
        {
            CreatePool();
        }
    }

    private void Show(int level, SagaMapSection[] sections, int start, int cycle, int chapterBase)
    {
        for (var i = 0; i < sections.Length; i++)
        {
            var section = sections[i];
            var count = section.GetNodesCount();
            // start moves along as the first level of section i. From 50 with five nodes per
            // section, level 57 passes 50 to 54 and stops at 55 to 59. A section without nodes is
            // passed over.
            if (level >= start + count)
            {
                start += count;
                continue;
            }
            CurrentSection = section;
            section.GameObject.SetActive(true);
            var label = (level + 1).ToString(CultureInfo.InvariantCulture);
            ActiveNode = section.Setup(start, level, label, m_Camera);
            if (m_ActiveNodeMarker is not null && ActiveNode is not null)
            {
                m_ActiveNodeMarker.Position = ActiveNode.Transform.Position;
            }
            if (m_SectionNumberTextObj is not null)
            {
                // For cycle 2, four cycling sections, three onboarding sections, index 1 and
                // offset 1 this gives 1 + 8 + 3 + 1 = 13, so numbering continues across cycles.
                var chapter = m_SectionNumberOffset + (cycle * sections.Length) + chapterBase + i;
                m_SectionNumberTextObj.Value = string.Format(CultureInfo.InvariantCulture, m_SectionNumberTextFormat, chapter);
            }
            if (m_PointsPool is not null)
            {
                section.UpdatePath(m_PointsPool, m_PointSpacing, m_InitialDirectionAngle, m_DirFixWeight);
            }
            return;
        }
    }

    /// <summary>
    /// Hides the sections and counts their nodes in one pass; Display needs both.
    /// </summary>
    private static int DeactivateAll(SagaMapSection[] sections)
    {
        var nodes = 0;
        foreach (var section in sections)
        {
            section.GameObject.SetActive(false);
            nodes += section.GetNodesCount();
        }
        return nodes;
    }

    private void InstantiateSections()
    {
        if (m_SectionsInstantiated)
        {
            return;
        }
        m_SectionsInstantiated = true;
        Instantiate(m_OnboardingSections);
        Instantiate(m_CyclingSections);
    }

    private void Instantiate(SagaMapSection[] sections)
    {
        var parent = m_SectionsParent ?? Transform;
        for (var i = 0; i < sections.Length; i++)
        {
            // Objects already in the scene are kept. A template's entry is overwritten with its
            // instance, so later calls work on the instance and not on the template.
            if (sections[i].GameObject.IsTemplate)
            {
                sections[i] = Instantiate(sections[i], parent);
            }
        }
    }

    private void CreatePool()
    {
        var container = GameObject.Create<RectTransform>("PathPoints", Transform).Transform;
        // The inactive container hides the points parented to it: new ones are created there and
        // released ones return there, so a point can show only under another parent.
        container.GameObject.SetActive(false);
        m_PointsContainer = container;
        m_PointsPool = new ObjectPool<SagaMapPathPoint>(
            () => Instantiate(m_PathPointTemplate!, m_PointsContainer),
            null,
            point => point.Transform.SetParent(m_PointsContainer, false),
            point => Destroy(point.GameObject),
            false,
            POOL_CAPACITY,
            POOL_MAX_SIZE);
    }
}
