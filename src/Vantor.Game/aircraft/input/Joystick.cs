using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// One-finger drag control anchored where the finger went down. While held it reports the offset from the anchor
/// each frame, per axis in -1..1 after the dead zone and the active response curve.
/// </summary>
public class Joystick : Behaviour
{
    public float m_MinX = 10f;
    public float m_MaxX = 200f;
    public float m_ReferenceHeight = 1920f;
    public AnimationCurve[] m_MovementCurve = [AnimationCurve.Linear(0f, 0f, 1f, 1f)];
    public MovedEvent m_OnMoved = new();
    public GameEvent m_OnStartMove = new();
    public GameEvent m_OnStopMove = new();

    private Vector2 m_StartPos;
    private DebugPage? m_DebugPage;
    private float m_ScaledMinX;
    private float m_ScaledMaxX;
    private bool m_IsHolding;
    private AnimationCurve? m_CurrentMovementCurve;
    private int m_CurrentCurveIndex;

    public MovedEvent OnMoved => m_OnMoved;

    public GameEvent OnStartMove => m_OnStartMove;

    public GameEvent OnStopMove => m_OnStopMove;

    /// <summary>A finger is down and steering.</summary>
    public bool IsHolding => m_IsHolding;

    /// <summary>Dead zone in reference pixels; setting it rescales both thresholds to the screen.</summary>
    public float MinX
    {
        get => m_MinX;
        set
        {
            m_MinX = value;
            ComputeScaledValues();
        }
    }

    /// <summary>The active response curve; an index outside the curve list selects curve 0.</summary>
    public int CurrentCurveIndex
    {
        get => m_CurrentCurveIndex;
        set
        {
            m_CurrentCurveIndex = value >= 0 && value < m_MovementCurve.Length ? value : 0;
            m_CurrentMovementCurve = m_MovementCurve.Length > 0 ? m_MovementCurve[m_CurrentCurveIndex] : null;
        }
    }

    /// <summary>True when the pointer, or the first touch as it begins, is over a UI element.</summary>
    public static bool IsPointerOverUI()
    {
        var eventSystem = EventSystem.Current;
        if (eventSystem is null)
        {
            return false;
        }
        if (eventSystem.IsPointerOverGameObject())
        {
            return true;
        }
        if (Input.TouchCount == 0)
        {
            return false;
        }
        var touch = Input.GetTouch(0);
        return touch.Phase == TouchPhase.Began && eventSystem.IsPointerOverGameObject(touch.FingerId);
    }

    /// <summary>Takes the response curve chosen by the remote configuration.</summary>
    public void SetupInput(PlaneInputConfig _PlaneInputConfig)
    {
        ArgumentNullException.ThrowIfNull(_PlaneInputConfig);
        CurrentCurveIndex = _PlaneInputConfig.InputCurveIndex;
    }

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(JoystickDebugPage.Create(this));
        CurrentCurveIndex = m_CurrentCurveIndex;
        ComputeScaledValues();
    }

    protected override void OnDestroy() => DebugOptionsPanel.Unregister(m_DebugPage);

    protected override void Update()
    {
        var pointer = PointerPosition();
        if (Input.GetMouseButtonDown(0) && !IsPointerOverUI())
        {
            m_StartPos = pointer;
            m_IsHolding = true;
            m_OnStartMove.Invoke();
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            StopHolding();
            return;
        }
        if (m_IsHolding)
        {
            var offset = pointer - m_StartPos;
            m_OnMoved.Invoke(new Vector2(AxisValue(offset.X), AxisValue(offset.Y)));
        }
    }

    protected override void OnDisable() => StopHolding();

    private static Vector2 PointerPosition()
    {
        var position = Input.MousePosition;
        return new Vector2(position.X, position.Y);
    }

    private void StopHolding()
    {
        if (!m_IsHolding)
        {
            return;
        }
        m_IsHolding = false;
        m_OnStopMove.Invoke();
    }

    private float AxisValue(float offset)
    {
        if (Mathf.Abs(offset) <= m_ScaledMinX)
        {
            return 0f;
        }
        var deflection = Mathf.Abs(Mathf.Clamp(offset / m_ScaledMaxX, -1f, 1f));
        var shaped = m_CurrentMovementCurve?.Evaluate(deflection) ?? deflection;
        return Mathf.Sign(offset) * shaped;
    }

    private void ComputeScaledValues()
    {
        var screenScale = Screen.Height / m_ReferenceHeight;
        m_ScaledMinX = m_MinX * screenScale;
        m_ScaledMaxX = m_MaxX * screenScale;
    }

    /// <summary>The joystick's per-frame report: the shaped offset on both axes.</summary>
    public sealed class MovedEvent : GameEvent<Vector2>
    {
    }
}
