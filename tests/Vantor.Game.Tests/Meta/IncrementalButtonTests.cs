/*
 * Tests the upgrade button, which buys the next step of an IncrementalData with coins or offers a
 * rewarded video instead, and the display of the coin balance. CreateButton wires a button to the
 * shared m_Damage data and, if given, a video facade. Tests set the balance and step, press the
 * button and compare step, balance and visible content. The facades range from the plain base
 * class through a timed mock to one backed by scripted ads. The balance lives in the static
 * IncrementalCurrency, so tests set it before relying on it.
 */
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class IncrementalButtonTests : GameTestBase
{
    /// <summary>
    /// The value is 1 + 0.5 per step and the price grows by a factor of 1.07: 100 for the first
    /// step, 107 for the second. Step 3 is the last.
    /// </summary>
    private readonly IncrementalData m_Damage = new() { m_Key = "Damage", m_BaseValue = 1f, m_ValueIncrementationPerStep = 0.5f, m_MaxStep = 3, m_BasePrice = 100, m_PriceMultiplier = 1.07f };
    private int m_Increments;

    /// <summary>
    /// Without a facade the button can only sell for coins. The listener counts completed steps in
    /// m_Increments, so a test can tell a refused press from a successful one.
    /// </summary>
    private IncrementalButton CreateButton(ButtonRVFacade? facade = null, bool roundValue = false) =>
        SceneObjects.Create<IncrementalButton>("DamageButton", button =>
        {
            button.m_IncrementalData = m_Damage;
            button.m_IncrementButton = button.GameObject.AddComponent<Button>();
            button.m_PriceDisplay = new GameObject("Price", button.Transform).AddComponent<Text>();
            button.m_ValueDisplay = new GameObject("Value", button.Transform).AddComponent<Text>();
            button.m_StepDisplay = new GameObject("Step", button.Transform).AddComponent<Text>();
            button.m_RoundValue = roundValue;
            button.m_RVFacade = facade;
            button.m_RewardedType = "RVDamage";
            button.m_RegularButtonContent = new GameObject("Regular", button.Transform);
            button.m_RVButtonContent = new GameObject("Video", button.Transform);
            button.m_RVLoadingDisplay = new GameObject("Loading", button.Transform);
            button.m_OnIncremented.AddListener(() => m_Increments++);
        });

    /// <summary>
    /// The two results are scripted separately, so a video can load properly and still earn nothing
    /// when shown.
    /// </summary>
    private static MockButtonRVFacade CreateMockFacade(float loadingTime, bool showResult = true, bool loadResult = true) =>
        SceneObjects.Create<MockButtonRVFacade>("Videos", facade =>
        {
            facade.m_LoadingTime = loadingTime;
            facade.m_ShowVideoResult = showResult;
            facade.m_LoadVideoResult = loadResult;
        });

    /// <summary>
    /// Rounding sends halves to the even number: step 1 has the value 1.5 and step 3 has 2.5, and
    /// both show as 2. The step text is the stored step plus one, so the last step 3 reads 4, with
    /// MAX in place of a price.
    /// </summary>
    [Theory]
    [InlineData(0, false, "$100", "1", "1")]
    [InlineData(1, false, "$107", "1.5", "2")]
    [InlineData(1, true, "$107", "2", "2")]
    [InlineData(3, true, "MAX", "2", "4")]
    public void The_texts_show_the_next_price_the_value_and_the_step_counted_from_one(int step, bool round, string price, string value, string shownStep)
    {
        m_Damage.SetStep(step);
        var button = CreateButton(roundValue: round);

        Assert.Equal(price, button.m_PriceDisplay!.Value);
        Assert.Equal(value, button.m_ValueDisplay!.Value);
        Assert.Equal(shownStep, button.m_StepDisplay!.Value);
    }

    /// <summary>
    /// A step cannot be bought when coins are short, 99 against 100, or when none is left, as at
    /// step 3 with 5000 coins. An exact 100 is enough. Without a facade the same cases just disable
    /// the button.
    /// </summary>
    [Theory]
    [InlineData(99, 0, true, true, true)]
    [InlineData(100, 0, true, false, true)]
    [InlineData(99, 0, false, false, false)]
    [InlineData(5000, 3, true, true, true)]
    [InlineData(5000, 3, false, false, false)]
    public void A_facade_turns_the_button_into_a_video_offer_whenever_the_next_step_cannot_be_bought(
        int balance, int step, bool withFacade, bool videoOffer, bool interactable)
    {
        IncrementalCurrency.SetCurrency(balance, -1);
        m_Damage.SetStep(step);
        // The plain facade has nothing to load, so the offer is interactable at once and the
        // loading display stays hidden.
        var button = CreateButton(withFacade ? SceneObjects.Create<ButtonRVFacade>("Videos") : null);

        Assert.Equal(videoOffer, button.IsRVButton);
        Assert.Equal(videoOffer, button.m_RVButtonContent!.ActiveSelf);
        Assert.Equal(!videoOffer, button.m_RegularButtonContent!.ActiveSelf);
        Assert.Equal(interactable, button.m_IncrementButton!.Interactable);
        Assert.False(button.m_RVLoadingDisplay!.ActiveSelf);
    }

    [Fact]
    public void Without_a_facade_a_press_buys_when_affordable_and_the_button_is_just_not_interactable_otherwise()
    {
        // 150 pays for the first step at 100 and leaves 50, too little for the next at 107.
        IncrementalCurrency.SetCurrency(150, -1);
        var button = CreateButton();
        var events = new List<string>();
        button.OnRefreshed.AddListener(() => events.Add("refreshed"));
        button.OnIncremented.AddListener(() => events.Add("incremented"));
        Assert.True(button.m_IncrementButton!.Interactable);

        button.m_IncrementButton.OnClick.Invoke();
        // Refreshes from earlier are ignored by looking at the last two events. The refresh comes
        // first, so listeners to the increment find the button already up to date.
        Assert.Equal(["refreshed", "incremented"], events.TakeLast(2));
        Assert.Equal(1, m_Damage.GetCurrentStep());
        Assert.Equal(50, IncrementalCurrency.GetCurrency());
        Assert.False(button.m_IncrementButton.Interactable);
        Assert.False(button.IsRVButton);

        using var log = new LogCapture();
        // Calls the handler directly, past the disabled button, to show that the price is checked
        // again there.
        button.OnIncrementButtonPressed();
        Assert.True(log.Contains(LogLevel.Warning, "Cannot buy next step of the incremental value (currency: 50, price: 107)"));
        Assert.Equal(1, m_Damage.GetCurrentStep());
        Assert.Equal(1, m_Increments);
    }

    [Fact]
    public void The_button_offers_a_video_while_the_step_is_unaffordable_and_turns_back_when_coins_arrive()
    {
        IncrementalCurrency.SetCurrency(99, -1);
        var button = CreateButton(CreateMockFacade(loadingTime: 0f));
        Assert.True(button.IsRVButton);
        Assert.True(button.m_RVButtonContent!.ActiveSelf);
        Assert.False(button.m_RegularButtonContent!.ActiveSelf);

        // The single coin brings the balance to exactly 100. The test refreshes nothing itself, so
        // the button must react to the currency change.
        IncrementalCurrency.AddCurrency(1, -1);

        Assert.False(button.IsRVButton);
        Assert.True(button.m_RegularButtonContent.ActiveSelf);
        Assert.False(button.m_RVButtonContent.ActiveSelf);
        Assert.True(button.m_IncrementButton!.Interactable);
    }

    [Fact]
    public void A_watched_video_grants_the_step_for_free_once_the_mock_video_has_loaded()
    {
        IncrementalCurrency.SetCurrency(0, -1);
        var button = CreateButton(CreateMockFacade(loadingTime: 1f));
        Assert.True(button.m_RVLoadingDisplay!.ActiveSelf);
        Assert.False(button.m_IncrementButton!.Interactable);
        // The video is still loading, so even a direct press must grant nothing.
        button.OnIncrementButtonPressed();
        Assert.Equal(0, m_Damage.GetCurrentStep());

        GameLoop.RunSeconds(1.1f);
        Assert.False(button.m_RVLoadingDisplay.ActiveSelf);
        Assert.True(button.m_IncrementButton.Interactable);
        button.OnIncrementButtonPressed();

        Assert.Equal(1, m_Damage.GetCurrentStep());
        // The balance was 0 and stays 0: the video replaces the payment, and the step does not
        // push it below zero.
        Assert.Equal(0, IncrementalCurrency.GetCurrency());
        Assert.Equal(1, m_Increments);
        // The next video loads again before it can be offered.
        Assert.True(button.m_RVLoadingDisplay.ActiveSelf);
    }

    [Fact]
    public void A_video_that_earns_nothing_or_comes_at_the_last_step_changes_nothing()
    {
        IncrementalCurrency.SetCurrency(0, -1);
        var button = CreateButton(CreateMockFacade(loadingTime: 0f, showResult: false));
        button.OnIncrementButtonPressed();
        Assert.Equal(0, m_Damage.GetCurrentStep());

        m_Damage.SetStep(3);
        using var log = new LogCapture();
        // Reports an earned video directly at the last step. The limit must hold on this path too:
        // a warning, no extra step and no increment event.
        button.OnRewardedVideoWatched(true);

        Assert.True(log.Contains(LogLevel.Warning, "Trying to increment beyond max step of 3"));
        Assert.Equal(3, m_Damage.GetCurrentStep());
        Assert.Equal(0, m_Increments);
        Assert.Equal("MAX", button.m_PriceDisplay!.Value);
    }

    [Fact]
    public void A_press_while_a_video_plays_is_ignored()
    {
        // The scripted ads keep a video open until CloseAll, which leaves a gap in which to press
        // a second time.
        var ads = new ScriptedAds();
        Moxlen.UseAds(ads);
        Moxlen.Settings.m_InitDelay = 0f;
        IncrementalCurrency.SetCurrency(0, -1);
        var facade = SceneObjects.Create<TavrixIncrementalButtonRVFacade>("Videos");
        // With the delay at 0, one frame lets the ads start up before the button asks for a video.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var button = CreateButton(facade);

        button.OnIncrementButtonPressed();
        // This press comes while the first video is open; it must neither queue a second video nor
        // grant a second step.
        button.OnIncrementButtonPressed();
        ads.CloseAll();

        Assert.Equal(1, ads.RewardedVideosShown);
        Assert.Equal("RVDamage", ads.LastRewardedType);
        Assert.Equal(1, m_Damage.GetCurrentStep());
    }

    [Theory]
    [InlineData("${0}", "$1250")]
    [InlineData("", "1250")]
    public void The_currency_display_shows_the_balance_when_shown_and_on_every_change(string format, string expected)
    {
        var display = SceneObjects.Create<CurrencyDisplay>("Coins", d =>
        {
            d.m_AmountDisplay = d.GameObject.AddComponent<Text>();
            d.m_Formatting = format;
        });

        // Set after the display exists, so the text has to follow the change rather than be read
        // once on creation.
        IncrementalCurrency.SetCurrency(1250, -1);
        Assert.Equal(expected, display.m_AmountDisplay!.Value);

        // With automatic refresh off, the later change to 5 must leave the old text in place.
        display.m_AutoRefresh = false;
        IncrementalCurrency.SetCurrency(5, -1);
        Assert.Equal(expected, display.m_AmountDisplay.Value);
    }
}
