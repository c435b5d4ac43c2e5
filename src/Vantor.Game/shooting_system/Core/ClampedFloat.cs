using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A float that never leaves its range: writes are clamped, not refused.</summary>
[Serializable]
public class ClampedFloat
{
    [SerializeField]
    private float m_Value;

    [SerializeField]
    private Vector2 m_MinMaxValues;

    public ClampedFloat(float _BaseValue, Vector2 _MinMaxValues)
    {
        m_MinMaxValues = _MinMaxValues;
        Value = _BaseValue;
    }

    public float Value
    {
        get => m_Value;
        set => m_Value = Mathf.Clamp(value, m_MinMaxValues.X, m_MinMaxValues.Y);
    }

    public Vector2 MinMaxValues => m_MinMaxValues;
}
