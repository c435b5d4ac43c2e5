/*
 * Looks bullet renderer settings up in a table by upgrade count, with a fallback for counts
 * outside it.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>Bullet materials by gun level; levels past the table use its last entry.</summary>
public class ProjectileRendererSettings : DataAsset
{
    public ProjectileFirerateRendererSettings[] m_FirerateRendererSettings = [];

    public ProjectileFirerateRendererSettings GetFirerateRendererSettings(int _UpgradeCount)
    {
        var count = m_FirerateRendererSettings.Length;
        if (count == 0)
        {
            return default;
        }
        // A negative count also takes the last entry: with three entries, -1 and 3 both give entry
        // 2.
        return _UpgradeCount < 0 || _UpgradeCount >= count ? m_FirerateRendererSettings[count - 1] : m_FirerateRendererSettings[_UpgradeCount];
    }

    public int GetSettingsCount() => m_FirerateRendererSettings.Length;
}
