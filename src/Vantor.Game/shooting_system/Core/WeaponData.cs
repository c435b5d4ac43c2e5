using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>An equippable weapon: its shooting data, its bullet template and the effects its bullets carry.</summary>
public class WeaponData : DataAsset
{
    private const int AMMO_POOL_CAPACITY = 10;
    private const int AMMO_POOL_MAX_SIZE = 10000;

    /// <summary>One pool per bullet template, shared by every weapon that fires it.</summary>
    private static readonly Dictionary<Bullet, SimpleComponentPool<Bullet>> s_AmmoPools = new(ReferenceEqualityComparer.Instance);

    public string m_DisplayName = string.Empty;
    public string m_DisplayDescription = string.Empty;
    public string m_Key = string.Empty;
    public int m_UnlockLevel;
    public ShootingData? m_ShootingData;
    public AEffect[] m_Effects = [];
    public Bullet? m_AmmoTemplate;
    public WeaponVisualData? m_VisualData;

    // A reset destroys every pooled bullet; their pools must not outlive them.
    static WeaponData() => GameLoop.AfterReset += s_AmmoPools.Clear;

    public event Action<WeaponData>? EventOnUnlock;

    public void Init()
    {
        if (m_AmmoTemplate is not null && !s_AmmoPools.ContainsKey(m_AmmoTemplate))
        {
            s_AmmoPools.Add(m_AmmoTemplate, new SimpleComponentPool<Bullet>(m_AmmoTemplate, AMMO_POOL_CAPACITY, AMMO_POOL_MAX_SIZE, false));
        }
        m_ShootingData?.Init();
    }

    /// <summary>The pool of this weapon's bullet template; the weapon must have been initialised.</summary>
    public SimpleComponentPool<Bullet> GetAmmoPool() => s_AmmoPools[m_AmmoTemplate!];

    public void Unlock()
    {
        if (KeyValueStore.HasKey(m_Key))
        {
            return;
        }
        KeyValueStore.SetInt(m_Key, 1);
        EventOnUnlock?.Invoke(this);
    }

    public bool IsUnlocked(int _Level) => _Level >= m_UnlockLevel;
}
