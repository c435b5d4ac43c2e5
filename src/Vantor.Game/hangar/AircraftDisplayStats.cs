namespace Vantor;

/// <summary>What the hangar shows of an aircraft: stat bars and its fever's name and icon.</summary>
[Serializable]
public struct AircraftDisplayStats
{
    public float m_Durability;
    public float m_Damage;
    public float m_FireRate;
    public string? m_FeverName;
    public string? m_FeverSprite;
}
