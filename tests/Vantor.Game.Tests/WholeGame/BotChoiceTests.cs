/*
 * Checks which button the bot presses when a menu, an offer or a running level gives it a choice.
 * A test lays out buttons on a ScreenFixture, hands input to a PlayerBot with chosen settings,
 * runs the game loop for a few seconds and compares the fixture's Clicks, in order, with the
 * expected names. Click listeners imitate just enough of the game, such as lowering the balance or
 * hiding the screen, for the bot's next look to find a changed scene. The screen must therefore be
 * complete before Play is called.
 */
using System.Globalization;
using System.Numerics;
using Vantor.Bot;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BotChoiceTests : GameTestBase
{
    private readonly ScreenFixture m_Screen;

    // Built after the base class reset the loop.
    public BotChoiceTests() => m_Screen = new ScreenFixture();

    /// <summary>
    /// Installs a fresh bot as the input source and blocks until the given game time has run, so
    /// the assertions after it see the finished sequence of clicks.
    /// </summary>
    private void Play(BotSettings settings, float seconds)
    {
        EngineInput.Source = new PlayerBot(settings);
        GameLoop.RunSeconds(seconds);
    }

    /// <summary>An upgrade button with its price tag; a tap takes the price off the coin counter, as the menu's do.</summary>
    private void AddUpgrade(Text coins, string name, string label, float x, int price)
    {
        // The name is what turns up in Clicks, while the label and price tag are what the bot has
        // to read.
        var button = m_Screen.Add(name, label, new Vector2(x, 0.5f));
        ScreenFixture.AddPriceTag(button, price.ToString(CultureInfo.InvariantCulture));
        // The counter's own text is the balance, so a purchase changes what the bot reads next.
        // int.Parse takes no thousands separators here, so counters used with this helper must
        // show plain digits such as "500".
        button.OnClick.AddListener(() => coins.Value = (int.Parse(coins.Value, CultureInfo.InvariantCulture) - price).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Hiding the canvas stands in for the level starting; with PLAY still on show the bot could
    /// press it again and lengthen the click list.
    /// </summary>
    private void AddPlay() => m_Screen.Add("PlayButton", "PLAY", new Vector2(0.5f, 0.2f)).OnClick.AddListener(() => m_Screen.Canvas.GameObject.SetActive(false));

    [Fact]
    public void On_the_menu_it_buys_the_upgrades_its_coins_cover_cheapest_first_then_plays()
    {
        // With 150 coins the 120 step is bought and 30 remain, which covers neither a second 120
        // nor the 200 step, so PLAY comes next.
        var coins = m_Screen.AddCoinCounter("150");
        AddUpgrade(coins, "Cheap", "DAMAGE", 0.3f, 120);
        AddUpgrade(coins, "Dear", "HEALTH", 0.7f, 200);
        AddPlay();

        Play(new BotSettings(), 4f);

        Assert.Equal(["Cheap", "PlayButton"], m_Screen.Clicks);
    }

    [Fact]
    public void A_balance_that_covers_several_steps_buys_them_all_in_one_visit()
    {
        // Five taps at 100 take the counter from 500 to 0. The longer run of 8 seconds leaves time
        // for the five purchases and PLAY.
        AddUpgrade(m_Screen.AddCoinCounter("500"), "Upgrade", "DAMAGE", 0.3f, 100);
        AddPlay();

        Play(new BotSettings(), 8f);

        Assert.Equal(["Upgrade", "Upgrade", "Upgrade", "Upgrade", "Upgrade", "PlayButton"], m_Screen.Clicks);
    }

    [Fact]
    public void Without_upgrades_in_its_plan_it_goes_straight_to_play()
    {
        m_Screen.Add("Cheap", "DAMAGE", new Vector2(0.3f, 0.5f), "$10");
        AddPlay();

        Play(new BotSettings { BuyUpgrades = false }, 3f);

        Assert.Equal(["PlayButton"], m_Screen.Clicks);
    }

    [Theory]
    [InlineData(true, "ReviveButton")]
    [InlineData(false, "ReviveSkip")]
    public void The_revive_offer_is_taken_or_declined_as_set(bool accept, string pressed)
    {
        // Either answer hides the whole offer, so the list holds the first choice alone.
        m_Screen.Add("ReviveButton", "REVIVE", new Vector2(0.5f, 0.5f)).OnClick.AddListener(() => m_Screen.Canvas.GameObject.SetActive(false));
        m_Screen.Add("ReviveSkip", "No thanks", new Vector2(0.5f, 0.3f)).OnClick.AddListener(() => m_Screen.Canvas.GameObject.SetActive(false));

        Play(new BotSettings { AcceptRevive = accept }, 2f);

        Assert.Equal([pressed], m_Screen.Clicks);
    }

    [Theory]
    [InlineData(true, "WheelVideoButton")]
    [InlineData(false, "ContinueButton")]
    public void On_the_end_screen_it_stops_the_reward_wheel_before_continuing_as_set(bool spin, string pressed)
    {
        m_Screen.Add("WheelVideoButton", "MULTIPLY", new Vector2(0.5f, 0.4f)).OnClick.AddListener(() => m_Screen.Canvas.GameObject.SetActive(false));
        m_Screen.Add("ContinueButton", "CONTINUE", new Vector2(0.5f, 0.2f)).OnClick.AddListener(() => m_Screen.Canvas.GameObject.SetActive(false));

        Play(new BotSettings { SpinRewardWheel = spin }, 2f);

        Assert.Equal([pressed], m_Screen.Clicks);
    }

    [Fact]
    public void During_a_sponsored_break_it_keeps_its_finger_off_the_screen()
    {
        m_Screen.Add("ContinueButton", "CONTINUE", new Vector2(0.5f, 0.2f));
        // The break is a second canvas with its own click list, so a press on the covered Continue
        // button and one on the break's Close button can be told apart. Neither may happen.
        var sponsoredBreak = new ScreenFixture(sortingOrder: 1000);
        sponsoredBreak.Add("Close", "Close", new Vector2(0.5f, 0.5f));

        Play(new BotSettings(), 3f);

        Assert.Empty(m_Screen.Clicks);
        Assert.Empty(sponsoredBreak.Clicks);
        Assert.False(EngineInput.GetMouseButtonHeld(0));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void The_fever_button_is_pressed_once_its_gauge_is_full(float gauge, bool pressed)
    {
        var fever = m_Screen.Add("FeverButton", string.Empty, new Vector2(0.85f, 0.1f));
        var fill = UIFactory.AddImage(UIFactory.CreateStretched("Gauge", fever.Transform), Color.White);
        fill.Type = ImageType.Filled;
        fill.FillAmount = gauge;
        // Emptying the gauge on a press, as spending the fever would, keeps the full case to a
        // single click within the two seconds. A half-full gauge must give none.
        fever.OnClick.AddListener(() => fill.FillAmount = 0f);

        Play(new BotSettings(), 2f);

        Assert.Equal(pressed ? ["FeverButton"] : [], m_Screen.Clicks);
    }

    [Fact]
    public void Set_to_leave_it_pauses_then_goes_home_from_the_pause_screen()
    {
        var pauseScreen = new ScreenFixture(sortingOrder: 50);
        // The pause screen starts hidden and appears only through the Pause button, so reaching
        // Home proves the two presses came in that order.
        pauseScreen.Canvas.GameObject.SetActive(false);
        pauseScreen.Add("ResumeButton", "RESUME", new Vector2(0.5f, 0.5f));
        pauseScreen.Add("HomeButton", "HOME", new Vector2(0.5f, 0.3f)).OnClick.AddListener(() => pauseScreen.Canvas.GameObject.SetActive(false));
        m_Screen.Add("PauseButton", "II", new Vector2(0.9f, 0.95f)).OnClick.AddListener(() => pauseScreen.Canvas.GameObject.SetActive(true));

        Play(new BotSettings { QuitLevelAfterSeconds = 1f }, 4f);

        // Pause is on show again once Home has closed the pause screen, so the single entry also
        // shows that the bot does not pause a second time in the seconds left.
        Assert.Equal(["PauseButton"], m_Screen.Clicks);
        Assert.Equal(["HomeButton"], pauseScreen.Clicks);
    }
}
