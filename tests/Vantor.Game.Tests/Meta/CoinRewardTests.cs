/*
 * Checks how coins picked up in a level become currency, and how they are shown on the way.
 * CoinReward objects raise rewards through RewardScore; the controller collects them between Init
 * and Unload, adds the outcome's reward and pays the sum in ClaimReward. The display tests use
 * CoinRewardDisplayRig and step GameLoop by hand to follow a text through floating, fading and
 * reuse. The last test feeds a controller's totals to the recap screen.
 */
using System.Numerics;
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class CoinRewardTests : GameTestBase
{
    private readonly CoinRewardController m_Rewards = new();

    /// <summary>
    /// Fields are set in the creation callback, and the defaults describe a reward that counts
    /// towards the level but is not drawn on screen.
    /// </summary>
    private static CoinReward Reward(int amount, bool displayOnUI = false, bool onlyDisplay = false, Vector3 position = default) =>
        SceneObjects.Create<CoinReward>("Target", reward =>
        {
            reward.m_Amount = amount;
            reward.m_DisplayOnUI = displayOnUI;
            reward.m_OnlyDisplay = onlyDisplay;
            reward.Transform.Position = position;
        });

    /// <summary>
    /// Paid is the collected coins plus the outcome's reward: 37 + 200 for a win, 37 + 300 for an
    /// objective win, 12 + 50 for a failure. The 200, the 50 and the base 100 of a win are the
    /// controller's defaults; the other amounts are set in the test.
    /// </summary>
    [Theory]
    [InlineData("win", 37, 237, 100)]
    [InlineData("objective win", 37, 337, 150)]
    [InlineData("failure", 12, 62, 20)]
    public void The_level_and_base_rewards_replace_any_earlier_ones_and_the_claim_pays_the_level_reward_with_the_collected_coins(
        string outcome, int coins, int paid, int baseResources)
    {
        m_Rewards.m_RewardPerObjectiveLevelWin = 300;
        m_Rewards.m_BaseRewardPerObjectiveLevelWin = 150;
        m_Rewards.m_BaseRewardPerFailure = 20;
        m_Rewards.Init();
        Reward(coins).RewardScore();
        // A display-only reward must not be counted; otherwise each total would be 500 higher.
        Reward(500, onlyDisplay: true).RewardScore();
        // Read after collecting but before claiming, so the collected coins must arrive with the
        // claim and not at pickup.
        var before = IncrementalCurrency.GetCurrency();

        // A failure reward is given first so that the later one has to replace it. If they added
        // up, the win case would pay 287 instead of 237 and give 120 base resources instead of
        // 100.
        m_Rewards.GiveFailureReward();
        m_Rewards.GiveBaseFailureReward();
        switch (outcome)
        {
            case "win":
                m_Rewards.GiveWinReward();
                m_Rewards.GiveBaseWinReward();
                break;
            case "objective win":
                m_Rewards.GiveObjectiveLevelWinReward();
                m_Rewards.GiveBaseObjectiveLevelWinReward();
                break;
            case "failure":
                m_Rewards.GiveFailureReward();
                m_Rewards.GiveBaseFailureReward();
                break;
        }
        m_Rewards.ClaimReward();

        Assert.Equal(paid, m_Rewards.TotalLevelReward);
        Assert.Equal(baseResources, m_Rewards.BaseCurrencyReward);
        Assert.Equal(before + paid, IncrementalCurrency.GetCurrency());
    }

    [Fact]
    public void Clearing_forgets_the_level_coins_but_keeps_the_base_resources_and_unloading_stops_collecting()
    {
        m_Rewards.Init();
        // The second Init must not subscribe again, or the single reward of 7 would be counted as
        // 14.
        m_Rewards.Init();
        // The argument overrides the reward's own amount, so 7 is collected and not 5.
        Reward(5).RewardScore(7);
        m_Rewards.GiveBaseObjectiveLevelWinReward();
        // The default grant is 100, so spending 30 leaves the 70 checked at the end, after Clear
        // has run.
        m_Rewards.OnBaseRewardSpent(30);
        Assert.Equal(7, m_Rewards.CoinRewards);

        m_Rewards.Clear();
        m_Rewards.Unload();
        // Raised after Unload, so a controller that was still listening would end with a total of
        // 5 instead of 0.
        Reward(5).RewardScore();

        Assert.Equal(0, m_Rewards.TotalLevelReward);
        Assert.Equal(70, m_Rewards.BaseCurrencyReward);
    }

    [Fact]
    public void Claiming_twice_pays_twice()
    {
        m_Rewards.Init();
        m_Rewards.GiveWinReward();
        var before = IncrementalCurrency.GetCurrency();

        // Claiming does not reset the level reward: each call pays the default 200 again, 400 in
        // all. Callers must therefore claim once per level.
        m_Rewards.ClaimReward();
        m_Rewards.ClaimReward();

        Assert.Equal(before + 400, IncrementalCurrency.GetCurrency());
    }

    [Fact]
    public void A_displayed_reward_floats_up_from_its_screen_position_fades_and_goes_back_to_the_pool()
    {
        // The rig hands the display no camera, so this one is tagged as the main camera and its
        // projection gives the expected position.
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var display = CoinRewardDisplayRig.Create();
        var target = Reward(0, displayOnUI: true, position: new Vector3(2f, 1f, 0f));

        target.RewardScore();
        var text = display.Texts.Single();
        var start = text.Transform.Position;
        var expected = camera.WorldToScreenPoint(target.Transform.Position);
        Assert.Equal("+0", text.Value);
        Assert.Equal(new Vector2(expected.X, expected.Y), new Vector2(start.X, start.Y));

        GameLoop.RunSeconds(1f);
        Assert.True(text.Transform.Position.Y > start.Y);
        Assert.InRange(text.Color.A, 0.05f, 0.95f);

        // By now 2.1 seconds have passed and the fade is over. Alpha must be back at 1 in the
        // pool, or the text would be invisible when reused.
        GameLoop.RunSeconds(1.1f);
        Assert.Equal(0, display.Display.ActiveCount);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.Equal(1f, text.Color.A);

        target.RewardScore(5);
        // The same instance comes back with new wording, which shows that the pool reuses texts
        // instead of creating them.
        Assert.Same(text, display.Texts.Single());
        Assert.Equal("+5", text.Value);
    }

    [Fact]
    public void Disabling_the_display_returns_every_floating_text_and_hides_later_rewards()
    {
        var display = CoinRewardDisplayRig.Create();
        var target = Reward(3, displayOnUI: true);
        target.RewardScore();
        target.RewardScore();
        // This reward is not flagged for the screen, so the count stays at two.
        Reward(9).RewardScore();
        Assert.Equal(2, display.Texts.Count);

        display.Display.GameObject.SetActive(false);
        display.Display.GameObject.SetActive(true);
        // The display is active again here, so the next reward stays hidden because of its own
        // flag.
        target.m_DisplayOnUI = false;
        target.RewardScore();

        Assert.Equal(0, display.Display.ActiveCount);
        Assert.Empty(display.Texts);
    }

    [Fact]
    public void Rewards_of_amounts_already_shown_allocate_nothing_and_a_new_format_shows_at_once()
    {
        var display = CoinRewardDisplayRig.Create();
        var tank = Reward(12, displayOnUI: true);
        var truck = Reward(6, displayOnUI: true);
        void ShowBothAndLetThemFade()
        {
            tank.RewardScore();
            truck.RewardScore();
            GameLoop.RunSeconds(2.1f);
        }
        // The first round runs outside the probe, so that creating the pooled texts and the
        // strings for 12 and 6 is not measured.
        ShowBothAndLetThemFade();

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                ShowBothAndLetThemFade();
            }
        });

        Assert.Equal(0, allocated);
        // The wording for 12 has been shown many times by now; a changed format must still take
        // effect on the next reward.
        display.Display.m_Format = "{0} coins";
        tank.RewardScore();
        Assert.Equal("12 coins", display.Texts.Single().Value);
    }

    /// <summary>
    /// The level total is 62 in each case, 12 collected plus 50 for the failure. The group depends
    /// on the resource amount alone, so it also shows when no resource text is assigned.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(40, true, true)]
    [InlineData(40, false, true)]
    public void The_recap_shows_the_level_total_and_the_base_resources_only_when_there_are_some(int baseResources, bool withResourceText, bool groupShown)
    {
        m_Rewards.Init();
        Reward(12).RewardScore();
        m_Rewards.GiveFailureReward();
        m_Rewards.SetBaseCurrencyReward(baseResources);
        var group = new GameObject("Resources");
        var recap = SceneObjects.Create<RewardRecapDisplay>("Recap", r =>
        {
            r.m_CoinRewardController = m_Rewards;
            r.m_TotalCoins = new GameObject("Total").AddComponent<Text>();
            r.m_BaseResources = withResourceText ? new GameObject("Base").AddComponent<Text>() : null;
            r.m_ResourceHolder = group;
        });

        Assert.Equal("62", recap.m_TotalCoins!.Value);
        Assert.Equal(groupShown, group.ActiveSelf);
        if (withResourceText)
        {
            Assert.Equal(groupShown ? "40" : string.Empty, recap.m_BaseResources!.Value);
        }
    }
}
