using System.Globalization;
using System.Text;

namespace Vantor.Bot;

/// <summary>
/// Asks every live pool how many of its elements are still handed out. After a level is cleared and the game is back
/// in the menu, every bullet, projectile and floating text should be back in its pool.
/// </summary>
internal static class PoolAudit
{
    public static bool AllReturned()
    {
        for (var i = 0; i < LivePools.Count; i++)
        {
            if (LivePools.Get(i).CountActive > 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The pools with elements still in use and how many, as "Bomb_Pool 2, MachineGunBullet_Pool 1"; null when none.</summary>
    public static string? FindLeaks()
    {
        StringBuilder? leaks = null;
        for (var i = 0; i < LivePools.Count; i++)
        {
            var pool = LivePools.Get(i);
            var inUse = pool.CountActive;
            if (inUse == 0)
            {
                continue;
            }
            leaks = leaks is null ? new StringBuilder() : leaks.Append(", ");
            leaks.Append(CultureInfo.InvariantCulture, $"{pool.PoolName} {inUse}");
        }
        return leaks?.ToString();
    }
}
