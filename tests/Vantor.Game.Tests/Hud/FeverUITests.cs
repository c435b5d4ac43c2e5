/*
 * Checks the fever button: when it shows, when it can be pressed, how its gauge moves and which
 * aircraft it listens to. The constructor builds the button, gauge and icon around a selector that
 * already has an aircraft, and the tests charge that aircraft and invoke the button's click
 * directly. The flash at the screen edges is left unset except in its own test, so a fever can
 * also be used without one.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

public class FeverUITests : GameTestBase
{
    private readonly SelectedAircraft m_Player;
    private readonly FeverUI m_Fever;

    public FeverUITests()
    {
        m_Player = new SelectedAircraft();
        var canvas = SelectedAircraft.Canvas();
        m_Fever = SceneObjects.Create<FeverUI>("Fever", fever =>
        {
            var button = UIFactory.CreateRect("FeverButton", fever.Transform, Vector2.Zero, Vector2.Zero, new Vector2(300f, 300f));
            UIFactory.AddImage(button, Color.White);
            fever.m_Button = button.GameObject.AddComponent<Button>();
            fever.m_Fill = UIFactory.AddImage(UIFactory.CreateStretched("Gauge", button), Color.White);
            fever.m_Fill.Type = ImageType.Filled;
            fever.m_FeverIcons = [UIFactory.AddImage(UIFactory.CreateStretched("Icon", button), Color.White)];
            fever.m_AircraftSelector = m_Player.Selector;
        }, canvas.Transform);
    }

    private Aircraft Aircraft => m_Player.Aircraft;

    private GameObject Button => m_Fever.m_Button!.GameObject;

    /// <summary>
    /// The button can be visible and still refuse touches, so this reads the image's raycast flag
    /// and not the active state.
    /// </summary>
    private bool TakesTouches => Button.GetComponent<Image>()!.RaycastTarget;

    [Fact]
    public void The_button_appears_with_the_first_charge_but_takes_touches_only_once_charged()
    {
        Assert.False(Button.ActiveSelf);

        Aircraft.IncreaseFeverCharge(0.01f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(Button.ActiveSelf);
        Assert.False(TakesTouches);

        Aircraft.IncreaseFeverCharge(Aircraft.RequiredFeverCharge);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(TakesTouches);
    }

    [Fact]
    public void The_gauge_glides_to_the_charge_and_a_press_fires_only_a_full_fever_emptying_at_once()
    {
        Aircraft.IncreaseFeverCharge(Aircraft.RequiredFeverCharge / 2f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // After one frame the gauge has left zero but is far from its goal of 0.5, which shows
        // that it glides and does not jump.
        Assert.InRange(m_Fever.m_Fill!.FillAmount, 0.01f, 0.1f);
        GameLoop.RunSeconds(3f);
        Assert.Equal(0.5f, m_Fever.m_Fill.FillAmount, 3);

        // Invoking the click bypasses the raycast flag, so this proves that the press itself is
        // refused at half charge.
        m_Fever.m_Button!.OnClick.Invoke();
        Assert.Equal(0, m_Player.Fever.Uses);
        Assert.True(Button.ActiveSelf);

        // Half a charge plus a full one is more than needed, yet the gauge must stop at exactly 1.
        Aircraft.IncreaseFeverCharge(Aircraft.RequiredFeverCharge);
        GameLoop.RunSeconds(3f);
        Assert.Equal(1f, m_Fever.m_Fill.FillAmount);
        m_Fever.m_Button.OnClick.Invoke();
        Assert.Equal(1, m_Player.Fever.Uses);
        Assert.False(Button.ActiveSelf);
        Assert.Equal(0f, m_Fever.m_Fill.FillAmount);
        // One more frame makes sure the glide does not bring the old fill back after the gauge was
        // emptied.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(0f, m_Fever.m_Fill.FillAmount);
    }

    [Fact]
    public void Letting_a_fever_loose_flares_the_screen_edges_and_a_refused_press_does_not()
    {
        var flash = SceneObjects.Create<EdgeFlash>("FeverFlash", f => f.m_Group = f.GameObject.AddComponent<CanvasGroup>(), m_Fever.Transform.Parent);
        m_Fever.m_UseFlash = flash;
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        m_Fever.m_Button!.OnClick.Invoke();
        // The aircraft has no charge yet, so this press is refused and must leave the edges dark.
        Assert.Equal(0f, flash.m_Group!.Alpha);

        Aircraft.IncreaseFeverCharge(Aircraft.RequiredFeverCharge);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        m_Fever.m_Button.OnClick.Invoke();
        // Read without running a frame, so the flash has to start at its peak within the press.
        Assert.Equal(flash.m_PeakAlpha, flash.m_Group.Alpha);
        GameLoop.RunSeconds(flash.m_FadeDuration + 0.1f);
        Assert.Equal(0f, flash.m_Group.Alpha, 3);
    }

    [Fact]
    public void A_newly_selected_aircraft_shows_its_fever_icon_and_drives_the_button()
    {
        // Set on the selector's own entry before selecting, so that the aircraft created from it
        // carries the icon.
        m_Player.Selector.m_Aircrafts[0].FeverEffect!.m_Icon = SpriteNames.FeverArea;
        m_Player.Selector.SelectAircraft(Aircraft.ID);
        var selected = m_Player.Selector.GetCurrentAircraft()!;
        // Selecting the same ID still gives a new object, so the button has to move its
        // subscription even though the ID is unchanged.
        Assert.NotSame(Aircraft, selected);
        Assert.Equal(SpriteNames.FeverArea, m_Fever.m_FeverIcons[0].Sprite);

        // Charging the earlier aircraft must no longer reveal the button, while the same charge on
        // the selected one does so at once, without a frame.
        Aircraft.IncreaseFeverCharge(1f);
        Assert.False(Button.ActiveSelf);
        selected.IncreaseFeverCharge(1f);
        Assert.True(Button.ActiveSelf);
    }
}
