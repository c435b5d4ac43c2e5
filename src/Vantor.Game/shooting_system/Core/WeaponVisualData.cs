using Vantor.Engine;

namespace ShootingSystem;

/// <summary>The gun model a weapon shows.</summary>
public class WeaponVisualData : DataAsset
{
    public WeaponVisual? m_WeaponVisual;
}
