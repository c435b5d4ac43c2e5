/*
 * Checks what the bot can learn from the screen: which buttons are visible and within reach, what
 * role each has, and which numbers are prices or the balance. The scene tests build canvases with
 * ScreenFixture and then let a ScreenReader look once. The last two theories call ShownNumber
 * directly to pin down how numbers are picked out of text.
 */
using System.Numerics;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BotScreenReadingTests : GameTestBase
{
    private static readonly Vector2 s_Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Reads the scene as it stands at this moment, with a new reader so nothing carries over from
    /// an earlier look. Build the screen first.
    /// </summary>
    private static ScreenReader Look()
    {
        var reader = new ScreenReader();
        reader.Look();
        return reader;
    }

    /// <summary>
    /// The label can outrank the name: HomeButton is Continue when it says CONTINUE and Home when
    /// it says MENU. Where the words settle nothing, as with "Watch" on ReviveButton, the name
    /// decides. A dollar price makes DamageStep an upgrade, and a button matching nothing stays
    /// Unknown instead of being guessed at.
    /// </summary>
    [Theory]
    [InlineData("PlayButton", "PLAY", ButtonRole.Play)]
    [InlineData("HomeButton", "CONTINUE", ButtonRole.Continue)]
    [InlineData("ReviveButton", "Watch", ButtonRole.Revive)]
    [InlineData("ReviveSkip", "No thanks", ButtonRole.DeclineRevive)]
    [InlineData("ResumeButton", "Play on", ButtonRole.Resume)]
    [InlineData("PauseButton", "II", ButtonRole.Pause)]
    [InlineData("HomeButton", "MENU", ButtonRole.Home)]
    [InlineData("FeverButton", "", ButtonRole.Fever)]
    [InlineData("Close", "Close", ButtonRole.CloseBreak)]
    [InlineData("DamageStep", "$120", ButtonRole.Upgrade)]
    [InlineData("Privacy", "?", ButtonRole.Unknown)]
    public void A_button_is_known_by_the_words_on_it_or_its_name(string name, string label, ButtonRole role)
    {
        new ScreenFixture().Add(name, label, s_Middle);

        Assert.Equal(role, Assert.Single(Look().Buttons).Role);
    }

    [Fact]
    public void Only_drawn_buttons_are_seen_and_each_where_the_screen_shows_it()
    {
        // Four PLAY buttons are built and three are hidden in different ways: an inactive object,
        // a group faded to zero alpha, and a disabled canvas. Assert.Single fails if one of them
        // slips through.
        var screen = new ScreenFixture();
        var shown = screen.Add("PlayButton", "PLAY", new Vector2(0.25f, 0.2f));
        screen.Add("Hidden", "PLAY", s_Middle).GameObject.SetActive(false);
        var faded = screen.Add("Faded", "PLAY", s_Middle);
        faded.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var off = new ScreenFixture(sortingOrder: 20);
        off.Add("OnDisabledCanvas", "PLAY", s_Middle);
        off.Canvas.Enabled = false;

        var seen = Assert.Single(Look().Buttons);

        Assert.Equal(shown.GetComponent<RectTransform>()!.ScreenRect, seen.Area);
        // Fixture positions are fractions of the screen, so (0.25, 0.2) must land at a quarter of
        // the width and a fifth of the height. This ties the area to real screen coordinates and
        // not just to the button's own rectangle.
        Assert.True(seen.Area.Contains(new Vector2(0.25f * Screen.Width, 0.2f * Screen.Height)));
    }

    [Fact]
    public void Buttons_under_a_full_screen_backdrop_of_a_higher_canvas_are_out_of_reach_and_those_on_it_are_not()
    {
        new ScreenFixture().Add("PlayButton", "PLAY", s_Middle);
        var overlay = new ScreenFixture(sortingOrder: 1000);
        // The backdrop is a plain image, so it isn't listed as a button itself, yet it must take
        // PLAY out of reach while leaving Close, on the same canvas, within it.
        UIFactory.AddImage(UIFactory.CreateStretched("Backdrop", overlay.Canvas.Transform), Color.Black);
        overlay.Add("Close", "Close", new Vector2(0.5f, 0.3f));

        var seen = Assert.Single(Look().Buttons);

        Assert.Equal(ButtonRole.CloseBreak, seen.Role);
    }

    [Fact]
    public void Numbers_beside_a_coin_are_prices_on_buttons_and_the_balance_elsewhere()
    {
        var screen = new ScreenFixture();
        // The price has to come from the tag, 1,250 read as 1250, and not from the 3 in "LV 3".
        ScreenFixture.AddPriceTag(screen.Add("DamageButton", "DAMAGE", s_Middle, "LV 3"), "1,250");
        screen.Add("HealthButton", "HEALTH", new Vector2(0.5f, 0.2f), "MAX").Interactable = false;
        var offer = screen.Add("SpeedButton", "SPEED", new Vector2(0.5f, 0.8f), "FREE");
        // Switching off the tag's parent hides the 900 while its text still exists. If hidden tags
        // were read, SPEED would count as a second upgrade and Assert.Single would fail.
        ScreenFixture.AddPriceTag(offer, "900").Transform.Parent!.GameObject.SetActive(false);
        screen.AddCoinCounter("340");

        var reader = Look();

        Assert.Equal(340, reader.Balance);
        var upgrade = Assert.Single(reader.Buttons, button => button.Role == ButtonRole.Upgrade);
        Assert.Equal(1250, upgrade.Price);
        Assert.True(upgrade.Pressable);
        Assert.All(reader.Buttons.Where(button => button.Role != ButtonRole.Upgrade), button => Assert.Equal(-1, button.Price));
        // The maxed-out button has no upgrade role to find it by, so it is looked up by its place
        // on the screen.
        Assert.False(reader.Buttons.Single(button => button.Area.Contains(new Vector2(0.5f * Screen.Width, 0.2f * Screen.Height))).Pressable);
    }

    /// <summary>
    /// Both parts are needed: digits without the sign and the sign without digits give -1, the
    /// value for no price. Commas inside the number are skipped, so "$1,250" gives 1250.
    /// </summary>
    [Theory]
    [InlineData("$120", 120)]
    [InlineData("Cost: $1,250 coins", 1250)]
    [InlineData("120", -1)]
    [InlineData("$", -1)]
    [InlineData("MAX", -1)]
    public void A_price_is_the_number_right_after_a_dollar_sign(string text, int price) =>
        Assert.Equal(price, ShownNumber.ReadPrice(text));

    /// <summary>
    /// Reading stops at the end of the first number, so "x3 then 4" gives 3. Text without digits
    /// gives -1, and a number too large for an int is held at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("340", 340)]
    [InlineData("Coins: 12,500", 12500)]
    [InlineData("x3 then 4", 3)]
    [InlineData("none", -1)]
    [InlineData("99999999999", int.MaxValue)]
    public void A_counter_shows_the_first_number_in_its_text(string text, int value) =>
        Assert.Equal(value, ShownNumber.Read(text));
}
