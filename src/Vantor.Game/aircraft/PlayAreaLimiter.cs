using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Keeps the player's aircraft over the level's disc: when it leaves flying outward, takes the controls and holds a
/// full turn until the nose points back toward the centre.
/// </summary>
public class PlayAreaLimiter : Behaviour
{
    /// <summary>The turn-back ends when the nose is this close to the centre direction (a dot product; about 37 degrees).</summary>
    public float m_MinDot = 0.8f;

    public PlayerAircraftSelector? m_AircraftSelector;

    /// <summary>Switched off while limiting.</summary>
    public Joystick? m_Input;

    private Vector3 m_CurrentLevelCenter;
    private float m_CurrentMaxSqrDist;
    private bool m_IsChecking;

    public static event Action<PlayAreaLimiter>? onStartedLimiting;

    public static event Action<PlayAreaLimiter>? onStoppedLimiting;

    public bool IsLimiting { get; private set; }

    /// <summary>Watches the aircraft against the level's play area; a level with a negative radius has none.</summary>
    public void StartChecking(Level _Level)
    {
        if (_Level.PlayAreaRadius < 0f)
        {
            return;
        }
        m_CurrentLevelCenter = _Level.Transform.Position;
        m_CurrentMaxSqrDist = _Level.PlayAreaRadius * _Level.PlayAreaRadius;
        m_IsChecking = true;
    }

    /// <summary>Stops watching; a turn-back in progress ends and the controls come back.</summary>
    public void StopChecking()
    {
        m_IsChecking = false;
        if (IsLimiting)
        {
            StopLimiting(m_AircraftSelector?.GetCurrentAircraft());
        }
    }

    protected override void Update()
    {
        if (!m_IsChecking)
        {
            return;
        }
        var aircraft = m_AircraftSelector?.GetCurrentAircraft();
        if (aircraft is null)
        {
            return;
        }
        var position = aircraft.Transform.Position;
        var nose = Flat(aircraft.Transform.Forward);
        if (!IsLimiting)
        {
            var outward = Flat(position - m_CurrentLevelCenter);
            if (outward.LengthSquared() > m_CurrentMaxSqrDist && Vector3.Dot(Vec3.Normalized(outward), Vec3.Normalized(nose)) >= 0f)
            {
                StartLimiting();
            }
            return;
        }
        var toCenter = Vec3.Normalized(Flat(m_CurrentLevelCenter - position));
        if (Vector3.Dot(toCenter, Vec3.Normalized(nose)) < m_MinDot)
        {
            // Always the same way round, whichever side is shorter.
            aircraft.Movement?.Turn(1f);
        }
        else
        {
            StopLimiting(aircraft);
        }
    }

    private static Vector3 Flat(Vector3 _Vector) => new(_Vector.X, 0f, _Vector.Z);

    private void StartLimiting()
    {
        m_Input?.GameObject.SetActive(false);
        IsLimiting = true;
        onStartedLimiting?.Invoke(this);
    }

    private void StopLimiting(Aircraft? _Aircraft)
    {
        _Aircraft?.Movement?.Turn(0f);
        m_Input?.GameObject.SetActive(true);
        IsLimiting = false;
        onStoppedLimiting?.Invoke(this);
    }
}
