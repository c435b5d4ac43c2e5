/*
 * Builds the test data for the base progression and hands it to a real BaseController. The
 * constructor makes the regular and prestige bases around one shared layout template and assigns
 * them to the controller, but doesn't start it. Init does that, so a test can prepare the save
 * first or change it afterwards. The static builders also serve tests that need a single base or a
 * reward aircraft.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Base;

/// <summary>
/// A base controller over small hand-made bases: each regular base of 1000 resources and 300 coins split 0.3/0.3/0.3
/// and 0.25/0.25/0.25 over three buildings, with a three-building layout, and a base currency reward to pour.
/// </summary>
public sealed class BaseRig
{
    /// <summary>
    /// The rewards pair up with the regular bases by index. A list shorter than the bases leaves
    /// the rest without an aircraft, and prestige bases get none.
    /// </summary>
    public BaseRig(int regularBases = 2, int prestigeBases = 1, float prestigeFactor = 1f, Aircraft?[]? rewards = null)
    {
        Coins = new CoinRewardController();
        var layout = BuildLayout();
        Regular = new BaseData[regularBases];
        for (var i = 0; i < regularBases; i++)
        {
            Regular[i] = Base("Regular" + i, layout, rewards is not null && i < rewards.Length ? rewards[i] : null);
        }
        Prestige = new BaseData[prestigeBases];
        for (var i = 0; i < prestigeBases; i++)
        {
            Prestige[i] = Base("Prestige" + i, layout, null);
        }
        Controller = SceneObjects.Create<BaseController>("Base", c =>
        {
            c.m_Bases = Regular;
            c.m_PrestigeBases = Prestige;
            c.m_PrestigeFactor = prestigeFactor;
        });
    }

    public BaseController Controller { get; }

    public CoinRewardController Coins { get; }

    public BaseData[] Regular { get; }

    public BaseData[] Prestige { get; }

    /// <summary>
    /// Loads on each access instead of keeping a reference, so a test that drops the save from
    /// memory and loads it again reads the new state.
    /// </summary>
    public BaseSavedData Saved => VantorSave.Load().BaseData;

    /// <summary>
    /// Returns the rig so that creation and start fit in one expression. Set saved values before
    /// this call to test what start-up makes of them.
    /// </summary>
    public BaseRig Init()
    {
        Controller.Init(Coins);
        return this;
    }

    /// <summary>
    /// The factors deliberately fall short of 1, adding up to 0.9 and 0.75, so the last building
    /// has a remainder to take. The two completion rewards differ so that a test can tell which was
    /// paid. The building shares aren't worked out here: a test without a controller has to call
    /// InitBuildings itself.
    /// </summary>
    public static BaseData Base(string name, BaseVisualLayout? layout, Aircraft? reward) => new()
    {
        Name = name,
        m_RequiredResources = 1000,
        m_TotalCoinRewards = 300,
        m_BaseCompleteReward = 500,
        m_PrestigeCompleteReward = 800,
        m_BaseLayoutTemplate = layout,
        m_CompleteAircraft = reward,
        m_Buildings =
        [
            new BaseBuilding { m_ResourceFactor = 0.3f, m_RewardFactor = 0.25f },
            new BaseBuilding { m_ResourceFactor = 0.3f, m_RewardFactor = 0.25f },
            new BaseBuilding { m_ResourceFactor = 0.3f, m_RewardFactor = 0.25f },
        ],
    };

    /// <summary>
    /// The id ends up in the saved list of pending aircraft, so two rigs that stand for two
    /// launches must use the same one.
    /// </summary>
    public static Aircraft RewardAircraft(string id)
    {
        var aircraft = GameObject.CreateTemplate(id).AddComponent<Aircraft>();
        aircraft.m_ID = id;
        return aircraft;
    }

    /// <summary>A layout template of three buildings that show their coins only, as the content's do.</summary>
    public static BaseVisualLayout BuildLayout()
    {
        var root = GameObject.CreateTemplate("Layout");
        var layout = root.AddComponent<BaseVisualLayout>();
        layout.m_LookAtPoint = new GameObject("LookAt", root.Transform).Transform;
        // The length has to match the three buildings that Base creates.
        var buildings = new BaseBuildingVisual[3];
        for (var i = 0; i < buildings.Length; i++)
        {
            var building = new GameObject("Building" + i, root.Transform);
            buildings[i] = building.AddComponent<BaseBuildingVisual>();
            buildings[i].m_ConstructedState = new GameObject("Constructed", building.Transform);
            buildings[i].m_InConstructionState = new GameObject("InConstruction", building.Transform);
            var reward = building.AddComponent<CoinReward>();
            reward.m_DisplayOnUI = true;
            reward.m_OnlyDisplay = true;
        }
        layout.m_BaseBuildingsVisual = buildings;
        return layout;
    }
}
