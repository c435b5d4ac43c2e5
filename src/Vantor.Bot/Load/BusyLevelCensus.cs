using System.Globalization;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// What the busy level actually has on screen, averaged over the frames it was sampled after: enemies alive, the
/// machine gun's bullets, the bombs and the homing missiles out of their pools, live particles and floating coin texts. Sampling
/// allocates nothing.
/// </summary>
public sealed class BusyLevelCensus
{
    private readonly Vehicle[] m_Vehicles;
    private readonly IAuditedPool m_Bullets;
    private readonly IAuditedPool m_Bombs;
    private readonly IAuditedPool m_Missiles;
    private readonly CoinRewardDisplay m_Texts;
    private long m_Enemies;
    private long m_BulletsOut;
    private long m_BombsOut;
    private long m_MissilesOut;
    private long m_Particles;
    private long m_FloatingTexts;
    private int m_Samples;

    internal BusyLevelCensus(Vehicle[] vehicles, PlayerWeapons weapons, ShootingSystem.WeaponData missiles, CoinRewardDisplay texts)
    {
        m_Vehicles = vehicles;
        m_Bullets = weapons.Gun.GetAmmoPool();
        m_Bombs = weapons.Bomb.GetAmmoPool();
        m_Missiles = missiles.GetAmmoPool();
        m_Texts = texts;
    }

    public void Sample()
    {
        foreach (var vehicle in m_Vehicles)
        {
            m_Enemies += vehicle.GameObject.ActiveInHierarchy && vehicle.m_Health!.IsAlive ? 1 : 0;
        }
        m_BulletsOut += m_Bullets.CountActive;
        m_BombsOut += m_Bombs.CountActive;
        m_MissilesOut += m_Missiles.CountActive;
        foreach (var particles in ParticleSystem.Active)
        {
            m_Particles += particles.ParticleCount;
        }
        m_FloatingTexts += m_Texts.ActiveCount;
        m_Samples++;
    }

    public override string ToString()
    {
        var samples = Math.Max(m_Samples, 1);
        return string.Format(
            CultureInfo.InvariantCulture,
            "on average {0:F0} enemies, {1:F0} machine-gun bullets, {2:F1} bombs and {5:F1} homing missiles out of their pools, {3:F0} particles, {4:F1} floating coin texts",
            m_Enemies / (double)samples,
            m_BulletsOut / (double)samples,
            m_BombsOut / (double)samples,
            m_Particles / (double)samples,
            m_FloatingTexts / (double)samples,
            m_MissilesOut / (double)samples);
    }
}
