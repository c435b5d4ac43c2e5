namespace Vantor;

/// <summary>What a power-up container holds.</summary>
[Serializable]
public class PowerUp
{
    public Type m_Type;

    /// <summary>Shown by the HUD when it is unlocked.</summary>
    public string m_DisplayName = string.Empty;
    public float m_Amount;

    public enum Type
    {
        FireRate = 0,
        Damage = 1,
    }
}
