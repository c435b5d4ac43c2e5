/*
 * Checks how a tap script is read and how it plays back as the input source. Each script line
 * gives a frame number and an object name. TryParse returns null and an error for a bad script;
 * otherwise its result taps as GameLoop.RunFrame advances, and writes to the report any name it
 * could not tap. The loop is reset before and after each test, because it is shared.
 */
using System.Numerics;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class ScriptedTapsTests : IDisposable
{
    public ScriptedTapsTests() => GameLoop.Reset();

    public void Dispose()
    {
        Input.Source = null;
        GameLoop.Reset();
    }

    [Theory]
    [InlineData("HangarButton", "Tap line 1 needs 'FRAME NAME' with a frame of at least 1: 'HangarButton'.")]
    [InlineData("0 PlayButton", "Tap line 1 needs 'FRAME NAME' with a frame of at least 1: '0 PlayButton'.")]
    [InlineData("-3 PlayButton", "Tap line 1 needs 'FRAME NAME' with a frame of at least 1: '-3 PlayButton'.")]
    [InlineData("# a comment\n\n10 Left\n11 Right", "Tap line 4 comes too soon: a tap needs the frame after the previous one to lift.")]
    [InlineData("10 Left\n5 Right", "Tap line 2 comes too soon: a tap needs the frame after the previous one to lift.")]
    public void A_bad_line_is_named_with_what_is_wrong(string script, string expectedError)
    {
        Assert.Null(ScriptedTaps.TryParse(script.Split('\n'), TextWriter.Null, out var error));
        Assert.Equal(expectedError, error);
    }

    [Fact]
    public void Each_tap_clicks_the_shown_object_of_its_name_and_a_name_not_shown_is_reported_and_skipped()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = GameObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var play = CreateButton(canvas, "PlayButton", new Vector2(-300f, 0f));
        var hidden = CreateButton(canvas, "HangarButton", new Vector2(300f, 0f));
        hidden.GameObject.SetActive(false);
        var plays = 0;
        var hangars = 0;
        play.OnClick.AddListener(() => plays++);
        hidden.OnClick.AddListener(() => hangars++);
        using var report = new StringWriter();
        Input.Source = ScriptedTaps.TryParse(["# Play, then the hidden hangar, then play again.", "2 PlayButton", "5 HangarButton", "8 PlayButton"], report, out var error);
        Assert.Null(error);

        // Ten frames leave room for the last tap, at frame 8, and its lift on the next.
        for (var frame = 0; frame < 10; frame++)
        {
            GameLoop.RunFrame(1f / 60f);
        }

        Assert.Equal(2, plays);
        Assert.Equal(0, hangars);
        Assert.Equal("Frame 5: nothing called 'HangarButton' is shown; the tap is skipped." + Environment.NewLine, report.ToString());
    }

    private static Button CreateButton(Canvas canvas, string name, Vector2 offset)
    {
        var gameObject = GameObject.Create<RectTransform>(name, canvas.Transform);
        var rect = (RectTransform)gameObject.Transform;
        // At -300 and 300 with a width of 300, the two buttons lie 300 apart edge to edge, so a
        // tap on one cannot land on the other.
        rect.AnchoredPosition = offset;
        rect.SizeDelta = new Vector2(300f, 200f);
        gameObject.AddComponent<Image>();
        return gameObject.AddComponent<Button>();
    }
}
