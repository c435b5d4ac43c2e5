/*
 * Sets the alpha of a cloud layer's material each frame from a few pieces of state that events
 * keep current. Game phase events and ForceShow write the force flag, hangar events write the
 * hangar flag, and Follow stores the movement and transform of the selected aircraft. Update turns
 * these into one alpha, in a fixed order of precedence. Awake and Start subscribe, and OnDestroy
 * undoes it.
 */
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A cloud layer that shows while the aircraft climbs or sinks to a new altitude and fades as it arrives; always
/// shown over the menu, except in the hangar: there is no sky indoors.
/// </summary>
public class FakeCloudBackground : Behaviour
{
    /// <summary>
    /// Altitude gap at which the layer reaches full alpha: with 10, a gap of 5 gives 0.5.
    /// </summary>
    public float m_FadeDistance = 10f;
    public MeshRenderer? m_Renderer;
    public PlayerAircraftSelector? m_AircraftSelector;

    /// <summary>
    /// Handlers are kept in fields so that OnDestroy removes the same delegates that were added; a
    /// lambda written again there would not match.
    /// </summary>
    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly Action<Hangar, bool> m_OnHangarOpened;
    private readonly Action<Hangar> m_OnHangarClosed;
    private Material? m_Material;
    private AircraftMovement? m_Movement;
    private Transform? m_AircraftTransform;
    private bool m_ForceShow;
    private bool m_InHangar;

    public FakeCloudBackground()
    {
        m_OnGamePhaseChanged = OnGamePhaseChanged;
        m_OnAircraftSelected = Follow;
        m_OnHangarOpened = (_, _) => m_InHangar = true;
        m_OnHangarClosed = _ => m_InHangar = false;
    }

    /// <summary>The layer's own material, whose alpha the layer sets.</summary>
    public Material? Material => m_Material;

    public void ForceShow(bool _Value) => m_ForceShow = _Value;

    protected override void Awake()
    {
        if (m_Renderer is not null)
        {
            m_Material = m_Renderer.Material;
        }
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
        Hangar.onOpened += m_OnHangarOpened;
        Hangar.onClosed += m_OnHangarClosed;
    }

    protected override void Start()
    {
        if (m_AircraftSelector is null)
        {
            return;
        }
        // The aircraft already selected is read directly, since the event only reports later
        // selections.
        Follow(m_AircraftSelector.GetCurrentAircraft());
        m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
    }

    protected override void OnDestroy()
    {
        GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;
        Hangar.onOpened -= m_OnHangarOpened;
        Hangar.onClosed -= m_OnHangarClosed;
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
    }

    protected override void Update()
    {
        if (m_Material is null)
        {
            return;
        }
        float alpha;
        // The hangar is tested first because the menu's force flag may be set at the same time and
        // would otherwise show clouds indoors.
        if (m_InHangar)
        {
            alpha = 0f;
        }
        else if (m_ForceShow)
        {
            alpha = 1f;
        }
        else if (m_Movement is not null && m_AircraftTransform is not null)
        {
            // Not clamped: far from the new altitude the layer stays fully opaque.
            alpha = MathF.Abs(m_Movement.TargetHeight - m_AircraftTransform.Position.Y) / m_FadeDistance;
        }
        else
        {
            // With no aircraft to follow, the material keeps its last alpha.
            return;
        }
        m_Material.Color = m_Material.Color.WithAlpha(alpha);
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        // Phases other than these two leave the flag as it was.
        if (_Phase == GamePhase.MAIN_MENU)
        {
            m_ForceShow = true;
        }
        else if (_Phase == GamePhase.GAME)
        {
            m_ForceShow = false;
        }
    }

    private void Follow(Aircraft? _Aircraft)
    {
        // Both references are dropped together for a missing or dead aircraft, so Update never
        // measures against it.
        m_Movement = _Aircraft.IsAlive() ? _Aircraft!.Movement : null;
        m_AircraftTransform = _Aircraft.IsAlive() ? _Aircraft!.Transform : null;
    }
}
