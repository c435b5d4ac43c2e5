/*
 * Checks the path from pointer input to a button's click, its tint and its listeners, and a toggle
 * at the end. The constructor builds an event system, a canvas and one button whose listener
 * counts into m_Clicks; xUnit runs it anew for each test, so the count starts at zero. Tests then
 * queue pointer actions, run frames so that the event system handles them, and read the count or
 * the colours. The event system has to exist before frames run, or no input would reach the
 * button.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class ButtonTests : UITestBase
{
    /// <summary>
    /// The centre of the button, which starts at 100 and is 100 wide and high.
    /// </summary>
    private static readonly Vector2 s_OnButton = new(150, 150);

    private readonly Canvas m_Canvas;
    private readonly Button m_Button;
    private int m_Clicks;

    public ButtonTests()
    {
        CreateEventSystem();
        m_Canvas = CreateCanvas();
        m_Button = CreateImage("Play", m_Canvas, 100, 100, 100, 100).GameObject.AddComponent<Button>();
        m_Button.OnClick.AddListener(() => m_Clicks++);
    }

    [Fact]
    public void A_click_happens_on_the_release_over_the_pressed_button()
    {
        Pointer.PressAt(s_OnButton);
        RunFrames();
        Assert.Equal(0, m_Clicks);

        Pointer.Release();
        RunFrames();
        Assert.Equal(1, m_Clicks);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_still_clicks()
    {
        Pointer.QuickTapAt(s_OnButton);

        RunFrames(2);

        Assert.Equal(1, m_Clicks);
    }

    [Theory]
    [InlineData("button not interactable")]
    [InlineData("group not interactable")]
    [InlineData("button disabled")]
    public void A_button_that_cannot_interact_does_not_click(string lockedBy)
    {
        switch (lockedBy)
        {
            case "button not interactable":
                m_Button.Interactable = false;
                break;
            case "group not interactable":
                // The group sits on the canvas, above the button, and has to lock it from there
                // without touching the button's own setting.
                m_Canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "button disabled":
                m_Button.Enabled = false;
                break;
        }

        TapAndRun(s_OnButton);

        Assert.Equal(0, m_Clicks);
        Assert.False(m_Button.IsInteractable());
    }

    [Theory]
    [InlineData(150f, 150f, 600f, 600f)]
    [InlineData(600f, 600f, 150f, 150f)]
    public void Pressing_and_releasing_in_different_places_does_not_click(float pressX, float pressY, float releaseX, float releaseY)
    {
        // The rows cover both directions: leaving the button before the release, and arriving on
        // it with a press made elsewhere.
        Pointer.PressAt(new Vector2(pressX, pressY)).DragTo(new Vector2(releaseX, releaseY)).Release();

        RunFrames(3);

        Assert.Equal(0, m_Clicks);
    }

    [Fact]
    public void A_press_on_a_child_graphic_clicks_the_button_above_it()
    {
        var icon = CreateImage("Icon", m_Button, 10, 10, 20, 20);

        // The icon has no click handler of its own, so the press on it has to travel up the
        // hierarchy to the button.
        TapAndRun(icon.RectTransform!.ScreenRect.Center);

        Assert.Equal(1, m_Clicks);
    }

    [Fact]
    public void The_target_graphic_is_tinted_by_the_buttons_state()
    {
        var image = m_Button.GetComponent<Image>()!;
        m_Button.PressedColor = Color.Gray;
        m_Button.DisabledColor = Color.Clear;

        // Press and release are queued together but take effect a frame apart: the first frame
        // shows the pressed tint, the next one the normal white.
        Pointer.PressAt(s_OnButton).Release();
        RunFrames();
        Assert.Equal(Color.Gray, image.EffectiveColor);

        RunFrames();
        Assert.Equal(Color.White, image.EffectiveColor);

        m_Canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        RunFrames();
        Assert.Equal(Color.Clear, image.EffectiveColor);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_listener()
    {
        var template = GameObject.CreateTemplate<RectTransform>("Template");
        var templateButton = template.AddComponent<Image>().GameObject.AddComponent<Button>();
        var counter = template.AddComponent<ClickCounter>();
        // The lambda gets its target as a parameter instead of capturing the counter. That lets
        // the copied button pass in the copy's counter; a captured one would still be the
        // template's.
        templateButton.OnClick.AddPersistentListener(counter, c => c.Count++);

        var copy = EngineObject.Instantiate(templateButton, m_Canvas.Transform);
        var rect = (RectTransform)copy.Transform;
        // With anchors and pivot at zero, the position is the rect's lower corner measured from
        // the canvas corner, so the tap at 550 lands 50 units inside on both axes.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(500, 500);
        TapAndRun(new Vector2(550, 550));

        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Count);
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_while_on()
    {
        var toggle = CreateImage("Sound", m_Canvas, 400, 400, 100, 100).GameObject.AddComponent<Toggle>();
        var check = CreateImage("Check", toggle, 0, 0, 10, 10);
        // Keeps the checkmark from catching taps meant for the toggle's own image.
        check.RaycastTarget = false;
        toggle.Checkmark = check;
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);

        // A new toggle is on, so the first tap switches it off and the second on again.
        TapAndRun(new Vector2(450, 450));
        Assert.False(toggle.IsOn);
        Assert.False(check.Enabled);

        TapAndRun(new Vector2(450, 450));
        // Switches the toggle off silently: the checkmark follows, but the list gets no third
        // entry.
        toggle.SetIsOnWithoutNotify(false);

        Assert.Equal([false, true], values);
        Assert.False(check.Enabled);
    }

    /// <summary>
    /// Counts calls per instance, which shows whether the listener reached the template or its
    /// copy.
    /// </summary>
    public sealed class ClickCounter : Behaviour
    {
        public int Count;
    }
}
