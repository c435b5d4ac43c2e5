/*
 * Creates the data of the regular and prestige bases, each with its costs, rewards, zoning, layout
 * and buildings. Create runs every entry through Base, which turns one building plan into both the
 * layout template and the building list, then AssignRewardAircraft matches bases and aircraft by
 * name from the unlock plan and writes the rewards into the finished data. Since the link is by
 * text, renaming a base or an aircraft ID means changing the plan too.
 */
using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>
/// The bases of the meta game: four regular bases that grow from a forward strip to an air command, then two
/// prestige bases cycled for ever at a rising price. Completing a base may unlock an aircraft, by the unlock plan.
/// </summary>
public static class BaseAssets
{
    /// <summary>
    /// The prestige figures in Create are stored without this factor.
    /// </summary>
    public const float PRESTIGE_FACTOR = 1.25f;


    /// <summary>
    /// Each call builds new base data and layouts, but the reward aircraft are the roster's own
    /// objects, not copies. The order of both arrays is the order written here.
    /// </summary>
    public static (BaseData[] Regular, BaseData[] Prestige) Create(Aircraft[] _Roster)
    {
        ArgumentNullException.ThrowIfNull(_Roster);
        // The last two numbers of each building are its shares of the base's resources and coin
        // rewards. Each of the two columns adds up to 1 within a base, as in 0.35 + 0.3 + 0.35 for
        // Forward Strip, so adding or removing a building means sharing out both again.
        BaseData[] regular =
        [
            Base("Forward Strip", ZoningThemes.Meadow, 200, 150, 300, 0,
            [
                new(AirfieldBuildingKind.Hangar, new Vector2(-16f, 6f), 0f, 0.35f, 0.3f),
                new(AirfieldBuildingKind.Tower, new Vector2(0f, 10f), 0f, 0.3f, 0.3f),
                new(AirfieldBuildingKind.FuelTanks, new Vector2(16f, 6f), 0f, 0.35f, 0.4f),
            ]),
            Base("Coastal Field", ZoningThemes.Autumn, 400, 300, 500, 0,
            [
                new(AirfieldBuildingKind.Hangar, new Vector2(-21f, 4f), 10f, 0.3f, 0.25f),
                new(AirfieldBuildingKind.Radar, new Vector2(-7f, 12f), 0f, 0.2f, 0.25f),
                new(AirfieldBuildingKind.Barracks, new Vector2(7f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.FuelTanks, new Vector2(21f, 4f), -10f, 0.25f, 0.25f),
            ]),
            Base("Highland Post", ZoningThemes.Winter, 600, 450, 700, 0,
            [
                new(AirfieldBuildingKind.Tower, new Vector2(-21f, 6f), 0f, 0.2f, 0.2f),
                new(AirfieldBuildingKind.Hangar, new Vector2(-7f, 12f), 0f, 0.3f, 0.3f),
                new(AirfieldBuildingKind.Workshop, new Vector2(7f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Radar, new Vector2(21f, 6f), 0f, 0.25f, 0.25f),
            ]),
            Base("Air Command", ZoningThemes.Meadow, 900, 700, 1000, 0,
            [
                new(AirfieldBuildingKind.Barracks, new Vector2(-24f, 2f), 15f, 0.15f, 0.15f),
                new(AirfieldBuildingKind.Hangar, new Vector2(-12f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Tower, new Vector2(0f, 4f), 0f, 0.2f, 0.2f),
                new(AirfieldBuildingKind.Hangar, new Vector2(12f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.FuelTanks, new Vector2(24f, 2f), -15f, 0.15f, 0.15f),
            ]),
        ];
        // Prestige bases carry their completion reward in the last number and leave the regular
        // one at 0; the regular bases do the opposite.
        BaseData[] prestige =
        [
            Base("Veteran Field", ZoningThemes.Autumn, 800, 600, 0, 800,
            [
                new(AirfieldBuildingKind.Workshop, new Vector2(-21f, 4f), 10f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Hangar, new Vector2(-7f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Radar, new Vector2(7f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Barracks, new Vector2(21f, 4f), -10f, 0.25f, 0.25f),
            ]),
            Base("Ace Command", ZoningThemes.Winter, 1000, 800, 0, 1000,
            [
                new(AirfieldBuildingKind.FuelTanks, new Vector2(-24f, 2f), 15f, 0.15f, 0.15f),
                new(AirfieldBuildingKind.Hangar, new Vector2(-12f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Tower, new Vector2(0f, 4f), 0f, 0.2f, 0.2f),
                new(AirfieldBuildingKind.Workshop, new Vector2(12f, 12f), 0f, 0.25f, 0.25f),
                new(AirfieldBuildingKind.Radar, new Vector2(24f, 2f), -15f, 0.15f, 0.15f),
            ]),
        ];
        // Needs both arrays finished, as it looks bases up by name and changes them in place.
        AssignRewardAircraft(_Roster, regular, prestige);
        return (regular, prestige);
    }

    /// <summary>
    /// Which base's completion wins which aircraft, in play order: a missile and an area fever early, so the player
    /// meets every kind within the first bases, then the second take on each kind; the heavy bomber crowns the first
    /// prestige round.
    /// </summary>
    private static readonly (string Base, string Aircraft)[] s_UnlockPlan =
    [
        ("Forward Strip", "Hornet"),
        ("Coastal Field", "Comet"),
        ("Highland Post", "Kestrel"),
        ("Air Command", "Stinger"),
        ("Ace Command", "Titan"),
    ];

    /// <summary>
    /// A base missing from the plan, such as Veteran Field, gets no reward aircraft and keeps just
    /// the locked icon set by Base.
    /// </summary>
    private static void AssignRewardAircraft(Aircraft[] roster, BaseData[] regular, BaseData[] prestige)
    {
        foreach (var (baseName, id) in s_UnlockPlan)
        {
            // Regular bases are searched first, so if a prestige base had the same name the
            // regular one would win. The match is exact, including case.
            var data = Array.Find(regular, b => b.m_DisplayName == baseName) ?? Array.Find(prestige, b => b.m_DisplayName == baseName);
            var aircraft = Array.Find(roster, a => a.ID == id);
            if (data is null || aircraft is null)
            {
                // A broken entry is logged and skipped, so the other unlocks still apply. When
                // both sides are missing, the message names only the base.
                Log.Warning($"The unlock plan gives '{id}' for completing '{baseName}', but the {(data is null ? "base" : "aircraft")} is missing.");
                continue;
            }
            data.m_CompleteAircraft = aircraft;
            data.m_AircraftUnlockedIcon = SpriteNames.AircraftIcon(aircraft.ID);
        }
    }

    /// <summary>
    /// Fills in what all bases share; the reward aircraft and its unlocked icon come later, from
    /// AssignRewardAircraft. The name serves as object name, display name and the key the unlock
    /// plan looks up.
    /// </summary>
    private static BaseData Base(string name, ZoningData zoning, int resources, int coins, int completeReward, int prestigeReward, BaseBuildingPlan[] plan)
    {
        var data = new BaseData
        {
            Name = name,
            m_DisplayName = name,
            m_RequiredResources = resources,
            m_TotalCoinRewards = coins,
            m_BaseCompleteReward = completeReward,
            m_PrestigeCompleteReward = prestigeReward,
            m_AircraftLockedIcon = SpriteNames.Lock,
            m_ZoningData = zoning,
            m_BaseLayoutTemplate = BaseLayoutBuilder.Build(name, plan),
            m_Buildings = new BaseBuilding[plan.Length],
        };
        // Buildings keep the order of the plan that also made the layout, so index i means the
        // same entry in both; sorting one alone would give a building another one's shares.
        for (var i = 0; i < plan.Length; i++)
        {
            data.m_Buildings[i] = new BaseBuilding { m_ResourceFactor = plan[i].ResourceShare, m_RewardFactor = plan[i].RewardShare };
        }
        return data;
    }
}
