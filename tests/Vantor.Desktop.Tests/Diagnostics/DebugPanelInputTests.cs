/*
 * Checks how registered debug pages become rows in a panel, and how clicks and typing act on those
 * rows. The constructor registers two pages and lays them out into m_Rows. Tests find a row by its
 * label, click the centre of its Action or Field rectangle through m_Input, and then read the
 * fields that the entries' callbacks change. Pages are registered statically, so the game loop is
 * reset around each test.
 */
using System.Numerics;
using Raylib_cs;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class DebugPanelInputTests : IDisposable
{
    private static readonly Rectangle s_Panel = new(0f, 0f, 400f, 600f);

    private readonly List<DebugPanelRow> m_Rows = new();
    private readonly DebugPanelInput m_Input = new();
    private readonly List<string> m_Submitted = new();
    private int m_Presses;
    private bool m_Flag;

    public DebugPanelInputTests()
    {
        GameLoop.Reset();
        // Registered first but with order 5, so it must still come after the page of order 0.
        DebugOptionsPanel.Register(new DebugPage("Later", 5).Button("Press", () => m_Presses++));
        DebugOptionsPanel.Register(new DebugPage("First", 0)
            .Input("Level", "New level", () => "3", m_Submitted.Add)
            .Toggle("Flag", () => m_Flag, value => m_Flag = value));
        DebugPanelLayout.Build(DebugOptionsPanel.Pages, s_Panel, 0f, m_Rows);
    }

    public void Dispose() => GameLoop.Reset();

    /// <summary>
    /// Title rows have no entry, so they never match a label.
    /// </summary>
    private DebugPanelRow Row(string label) => m_Rows.First(r => r.Entry?.Label == label);

    private static Vector2 Centre(Rectangle rect) => new(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));

    [Fact]
    public void Pages_lay_out_by_order_with_their_titles_and_only_rows_inside_the_panel()
    {
        Assert.Equal(["First", "Level", "Flag", "Later", "Press"], m_Rows.Select(r => r.Entry?.Label ?? r.Page.Title));

        // Refills m_Rows for a panel 100 high, scrolled by 40; the height returned is that of the
        // whole content, not of the rows kept.
        var height = DebugPanelLayout.Build(DebugOptionsPanel.Pages, new Rectangle(0f, 0f, 400f, 100f), 40f, m_Rows);

        Assert.True(height > 100f);
        Assert.All(m_Rows, r => Assert.InRange(r.Area.Y, 0f, 100f - r.Area.Height));
    }

    [Fact]
    public void Clicks_press_buttons_and_flip_toggles_and_clicks_elsewhere_do_nothing()
    {
        m_Input.Click(Centre(Row("Press").Action), m_Rows);
        m_Input.Click(Centre(Row("Flag").Action), m_Rows);
        m_Input.Click(new Vector2(390f, 590f), m_Rows);

        Assert.Equal((1, true), (m_Presses, m_Flag));
    }

    [Fact]
    public void A_clicked_field_takes_the_typing_prefilled_and_its_button_or_enter_submits_it()
    {
        var level = Row("Level");
        m_Input.Click(Centre(level.Field), m_Rows);
        Assert.Equal("3", m_Input.Typed);
        m_Input.Backspace();
        m_Input.Type('1');
        m_Input.Type('2');
        // The newline must not enter the text: '3' is erased, '1' and '2' are typed, and '12' is
        // submitted.
        m_Input.Type('\n');
        m_Input.SubmitFocused();
        Assert.Null(m_Input.Focused);

        // Focusing again prefills '3' from the getter, not the '12' just sent, so typing 'x' makes
        // '3x'.
        m_Input.Click(Centre(level.Field), m_Rows);
        m_Input.Type('x');
        m_Input.Click(Centre(level.Action), m_Rows);
        // An untouched field's button sends what it shows.
        m_Input.Click(Centre(level.Action), m_Rows);

        Assert.Equal(["12", "3x", "3"], m_Submitted);
    }
}
