/*
 * Checks the aircraft roster for consistency between what it declares, what is built from it and
 * what the hangar shows. The icon test turns each icon into a grid of covered cells and compares
 * the grids pairwise. The combat test holds each built aircraft against its roster entry and the
 * first aircraft's gun, then checks that the hangar bars rank aircraft as the real values do. The
 * fever test compares two aircraft with the same kind of fever.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class RosterContentTests : AircraftTestBase
{
    /// <summary>
    /// 24 by 24 gives 576 sample points per icon, each cell 2 / 24 or about 0.083 wide in icon
    /// coordinates.
    /// </summary>
    private const int IconGrid = 24;

    [Fact]
    public void Every_icon_is_its_own_top_view_filling_the_icon_and_no_two_aircraft_share_a_silhouette()
    {
        var covers = new Dictionary<string, bool[]>();
        foreach (var entry in AircraftRoster.Entries)
        {
            var icon = AircraftIcons.Find(SpriteNames.AircraftIcon(entry.Id));
            Assert.NotNull(icon);
            var points = icon.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
            // Centred and scaled so its longer side spans the icon, nose up.
            Assert.Equal(2f, MathF.Max(points.Max(p => p.X) - points.Min(p => p.X), points.Max(p => p.Y) - points.Min(p => p.Y)), 3);
            Assert.Contains(icon, t => t.Shaded);
            covers[entry.Id] = Cover(icon);
        }
        // An id outside the roster must give null, not another aircraft's icon.
        Assert.Null(AircraftIcons.Find(SpriteNames.AircraftIcon("Retired")));

        var ids = covers.Keys.ToArray();
        for (var i = 0; i < ids.Length; i++)
        {
            // Starting at i + 1 compares each pair once and never an icon with itself.
            for (var j = i + 1; j < ids.Length; j++)
            {
                var a = covers[ids[i]];
                var b = covers[ids[j]];
                // Counts the cells that exactly one icon covers, while the union counts those
                // covered by at least one. With a union of 200, more than 30 must differ;
                // measuring against the whole grid would let the empty background hide a
                // difference.
                var differ = a.Zip(b).Count(pair => pair.First != pair.Second);
                var union = a.Zip(b).Count(pair => pair.First || pair.Second);
                Assert.True(differ > union * 0.15f, $"{ids[i]} and {ids[j]} look alike from above: {differ} of {union} cells differ");
            }
        }
    }

    [Fact]
    public void Each_aircraft_fights_with_its_own_toughness_gun_and_fever_and_the_hangar_bars_rank_them_truly()
    {
        var roster = ContentRoster.Create();
        // The first aircraft's gun is the baseline for the factors below, so its own damage and
        // rate factors have to come out as 1.
        var starterGun = Gun(roster[0]);
        var entries = AircraftRoster.Entries;
        // One index reads both collections, so the built roster must keep the order of the
        // entries.
        for (var i = 0; i < roster.Length; i++)
        {
            var combat = entries[i].Combat;
            Assert.Equal(combat.DamageTaken, roster[i].GetComponentInChildren<TargetCollider>(true)!.m_DamageMultiplier);
            var gun = Gun(roster[i]);
            Assert.Equal(starterGun.m_Damage * combat.GunDamage, gun.m_Damage, 4);
            // The rate divides here because m_ShootingSpeed falls as the gun gets faster: a rate
            // of 2 halves it.
            Assert.Equal(starterGun.m_ShootingSpeed / combat.GunRate, gun.m_ShootingSpeed, 4);
            Assert.Equal(entries[i].Fever.Name, entries[i].Stats.m_FeverName);
            // One pool of each kind of bullet and bomb serves whichever aircraft flies.
            var sameGun = FirstWith(entries, e => e.Gun == entries[i].Gun);
            var sameBombs = FirstWith(entries, e => e.Bombs == entries[i].Bombs);
            // Guns share only the ammo template, as damage and rate differ per aircraft, whereas
            // bombs share their whole weapon data. For the first user of a kind the comparison is
            // with itself.
            Assert.Same(roster[sameGun].m_MachineGun!.m_Shooter!.m_WeaponData!.m_AmmoTemplate, roster[i].m_MachineGun!.m_Shooter!.m_WeaponData!.m_AmmoTemplate);
            Assert.Same(roster[sameBombs].m_DroppingWeaponShooter!.m_WeaponData, roster[i].m_DroppingWeaponShooter!.m_WeaponData);
        }
        var comet = roster.Single(r => r.ID == "Comet");
        var titan = roster.Single(r => r.ID == "Titan");
        Assert.IsType<LaserBulletVisual>(comet.m_MachineGun!.m_Shooter!.m_WeaponData!.m_AmmoTemplate!.m_Visual);
        Assert.IsType<PhysicsBullet>(titan.m_DroppingWeaponShooter!.m_WeaponData!.m_AmmoTemplate);
        Assert.NotSame(comet.m_MachineGun.m_Shooter.m_WeaponData.m_AmmoTemplate, roster[0].m_MachineGun!.m_Shooter!.m_WeaponData!.m_AmmoTemplate);

        // A tougher airframe, a harder or faster gun shows a longer bar, and equal values equal bars.
        AssertRanked(entries, e => 1f / e.Combat.DamageTaken, e => e.Stats.m_Durability);
        AssertRanked(entries, e => e.Combat.GunDamage, e => e.Stats.m_Damage);
        AssertRanked(entries, e => e.Combat.GunRate, e => e.Stats.m_FireRate);
    }

    [Theory]
    [InlineData("Falcon", "Kestrel")]
    [InlineData("Hornet", "Stinger")]
    [InlineData("Comet", "Titan")]
    public void The_second_aircraft_of_a_fever_kind_has_its_own_take_on_it(string first, string second)
    {
        var roster = ContentRoster.Create();
        var a = roster.Single(r => r.ID == first).FeverEffect!;
        var b = roster.Single(r => r.ID == second).FeverEffect!;

        // Equal types ensure that one pattern below can match both fevers.
        Assert.Equal(a.GetType(), b.GetType());
        Assert.NotEqual(a.Icon, b.Icon);
        // Stronger, but it charges again later.
        Assert.True(b.m_PostFireCooldown > a.m_PostFireCooldown);
        // A fever kind without a case here fails the test, so adding one to the pairs means adding
        // its comparison too.
        switch (a, b)
        {
            case (LinkedWeaponsFever x, LinkedWeaponsFever y):
                Assert.True(y.m_Duration > x.m_Duration && y.m_FireRateModifier > x.m_FireRateModifier);
                Assert.True(Spread(y.m_LinkedWeapon!) > Spread(x.m_LinkedWeapon!));
                break;
            case (AircraftMissileLauncher x, AircraftMissileLauncher y):
                Assert.True(y.MaxTargets > x.MaxTargets && y.m_LockTime < x.m_LockTime);
                break;
            case (AreaFromPlayerFever x, AreaFromPlayerFever y):
                Assert.True(y.m_AreaRadius > x.m_AreaRadius);
                // Single throws unless the fever has exactly one disabling effect, so that count
                // is checked as well.
                Assert.True(y.m_Effects.OfType<DisablingWeaponsEffect>().Single().m_Duration > x.m_Effects.OfType<DisablingWeaponsEffect>().Single().m_Duration);
                break;
            default:
                throw new Xunit.Sdk.XunitException($"unexpected fevers {a.GetType().Name} and {b.GetType().Name}");
        }
    }

    /// <summary>
    /// The cast throws if a machine gun uses another kind of shooting data, which fails the calling
    /// test.
    /// </summary>
    private static StaticShootingData Gun(Aircraft aircraft) =>
        (StaticShootingData)aircraft.m_MachineGun!.m_Shooter!.m_WeaponData!.m_ShootingData!;

    /// <summary>
    /// Takes the largest local X, so it measures the reach to one side, not the full width.
    /// </summary>
    private static float Spread(LinkedPrimaryWeapon guns) => guns.m_Shooter!.m_ShootOrigins.Max(o => o.LocalPosition.X);

    /// <summary>
    /// Compares the signs of the differences for each pair, so order and ties must both agree.
    /// Values 1 and 1.2 give -1, and the bars must give -1 too; equal values need exactly equal
    /// bars.
    /// </summary>
    private static void AssertRanked(IReadOnlyList<AircraftRosterEntry> entries, Func<AircraftRosterEntry, float> value, Func<AircraftRosterEntry, float> bar)
    {
        foreach (var a in entries)
        {
            foreach (var b in entries)
            {
                Assert.True(Math.Sign(value(a) - value(b)) == Math.Sign(bar(a) - bar(b)), $"{a.Id} and {b.Id}: values {value(a)}, {value(b)} but bars {bar(a)}, {bar(b)}");
            }
        }
    }

    /// <summary>Which cells of a grid over the icon the triangles cover, by the cells' centres.</summary>
    private static bool[] Cover(IconTriangle[] icon)
    {
        var cells = new bool[IconGrid * IconGrid];
        for (var y = 0; y < IconGrid; y++)
        {
            for (var x = 0; x < IconGrid; x++)
            {
                // Maps a cell's centre to the icon's -1 to 1 range: column 0 gives -0.958 and
                // column 23 gives 0.958.
                var p = new Vector2(((x + 0.5f) / IconGrid * 2f) - 1f, ((y + 0.5f) / IconGrid * 2f) - 1f);
                cells[(y * IconGrid) + x] = icon.Any(t => Inside(p, t));
            }
        }
        return cells;
    }

    /// <summary>
    /// A point is outside when it lies left of one edge and right of another. For the triangle
    /// (0,0), (1,0), (0,1), the point (0.2,0.2) gives 0.2, 0.6 and 0.2 and is inside, while (1,1)
    /// gives 1, -1 and 1 and is outside. A zero counts as inside, so edges are covered, and the
    /// winding order does not matter.
    /// </summary>
    private static bool Inside(Vector2 p, IconTriangle t)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
        var d1 = Side(t.A, t.B, p);
        var d2 = Side(t.B, t.C, p);
        var d3 = Side(t.C, t.A, p);
        return !((d1 < 0f || d2 < 0f || d3 < 0f) && (d1 > 0f || d2 > 0f || d3 > 0f));
    }

    /// <summary>
    /// Returns the first matching index, or -1 when nothing matches. The callers above search for a
    /// trait of entry i itself, so they get an index of at most i.
    /// </summary>
    private static int FirstWith(IReadOnlyList<AircraftRosterEntry> _Entries, Func<AircraftRosterEntry, bool> _Match)
    {
        for (var i = 0; i < _Entries.Count; i++)
        {
            if (_Match(_Entries[i]))
            {
                return i;
            }
        }
        return -1;
    }
}
