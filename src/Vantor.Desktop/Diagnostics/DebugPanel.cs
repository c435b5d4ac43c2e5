/*
 * Shows the registered debug pages as scrollable rows and passes mouse and keyboard to
 * DebugPanelInput. Draw lays the rows out through DebugPanelLayout and stores them with the
 * content and visible heights; HandleInput then tests clicks and limits scrolling against those
 * stored values, so it works on what the user last saw. Before the first Draw there are no rows
 * and the scroll range is zero. Each string drawn borrows a reusable Utf8Text from a pool that is
 * rewound at the start of every Draw.
 */
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// The debug options panel under the overlay's figures: every registered page with its values, buttons, toggles and
/// fields, used with the mouse (wheel scrolls) and the keyboard for the fields. Text is encoded only while it is open.
/// </summary>
internal sealed class DebugPanel(GameFont regular, GameFont bold, ShapePainter shapes)
{
    private const float TitleSize = 22f;
    private const float TextSize = 19f;
    private const float ScrollStep = 2f * DebugPanelLayout.RowHeight;
    private static readonly Color s_Title = new(255, 194, 26, 255);
    private static readonly Color s_Text = new(255, 255, 255, 255);
    private static readonly Color s_Muted = new(190, 190, 200, 255);
    private static readonly Color s_Warning = new(255, 140, 60, 255);
    private static readonly Color s_Button = new(60, 80, 120, 230);
    private static readonly Color s_On = new(50, 150, 80, 230);
    private static readonly Color s_Field = new(20, 24, 34, 240);
    private static readonly Color s_FocusedField = new(35, 45, 70, 255);
    private static readonly Color s_Rule = new(255, 255, 255, 90);

    private readonly List<DebugPanelRow> m_Rows = new();
    /// <summary>
    /// Pool of encoded texts, handed out in drawing order. It grows to the largest number of
    /// strings drawn in one frame and is then reused; m_NextText is the next free slot and never
    /// exceeds the count.
    /// </summary>
    private readonly List<Utf8Text> m_Texts = new();
    private readonly DebugPanelInput m_Input = new();
    private float m_Scroll;
    private float m_ContentHeight;
    private float m_VisibleHeight;
    private int m_NextText;

    /// <summary>A field has the keyboard: typing goes to it.</summary>
    public bool IsTyping => m_Input.Focused is not null;

    /// <summary>Reads this frame's mouse and keyboard for the rows drawn last frame.</summary>
    public void HandleInput()
    {
        // The click is handled before the typed characters, so a field focused in this frame
        // already receives them, and Enter comes last so that it submits them too.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            m_Input.Click(Raylib.GetMousePosition(), m_Rows);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            // Wheel up moves towards the top, 68 pixels a notch. With 900 of content in a 600 area
            // the limit is 300, so one notch down from 280 stops at 300; content that fits can't
            // scroll at all.
            m_Scroll = Math.Clamp(m_Scroll - (wheel * ScrollStep), 0f, MathF.Max(m_ContentHeight - m_VisibleHeight, 0f));
        }
        // Raylib queues typed characters and returns 0 once the queue is empty. It is drained even
        // with no field focused, so stray typing doesn't turn up in a field chosen later.
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            m_Input.Type((char)character);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace))
        {
            m_Input.Backspace();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            m_Input.SubmitFocused();
        }
    }

    /// <summary>Forgets the field being typed in, as when the panel closes.</summary>
    public void Close() => m_Input.Unfocus();

    public void Draw(Rectangle area)
    {
        m_NextText = 0;
        m_VisibleHeight = area.Height;
        m_ContentHeight = DebugPanelLayout.Build(DebugOptionsPanel.Pages, area, m_Scroll, m_Rows);
        foreach (var row in m_Rows)
        {
            DrawRow(row);
        }
    }

    /// <summary>
    /// Draws one row according to its kind; a row without an entry is a page title. Kinds with no
    /// case here, such as Space, draw nothing but still take up their height in the layout.
    /// </summary>
    private void DrawRow(in DebugPanelRow row)
    {
        if (row.Entry is not { } entry)
        {
            Write(bold, row.Page.Title, row.Area, TitleSize, s_Title);
            return;
        }
        switch (entry.Kind)
        {
            case DebugEntryKind.Value:
                Write(regular, entry.Label + ": " + entry.ReadText(), row.Area, TextSize, s_Text);
                break;
            case DebugEntryKind.Warning:
                Write(regular, entry.ReadText(), row.Area, TextSize, s_Warning);
                break;
            case DebugEntryKind.Button:
                shapes.Draw(SpriteShape.Rounded, row.Action, s_Button);
                Write(bold, entry.Label, row.Action, TextSize, s_Text, TextPlacement.Center);
                break;
            case DebugEntryKind.Toggle:
                // Read once, so the colour and the ON or OFF caption agree within the frame.
                var on = entry.ReadToggle();
                shapes.Draw(SpriteShape.Rounded, row.Action, on ? s_On : s_Button);
                Write(bold, entry.Label + (on ? ": ON" : ": OFF"), row.Action, TextSize, s_Text, TextPlacement.Center);
                break;
            case DebugEntryKind.Input:
                DrawInput(row, entry);
                break;
            case DebugEntryKind.Separator:
                shapes.Draw(SpriteShape.Rect, new Rectangle(row.Area.X, row.Area.Y + (row.Area.Height * 0.5f), row.Area.Width, 1f), s_Rule);
                break;
        }
    }

    private void DrawInput(in DebugPanelRow row, DebugEntry entry)
    {
        // An input row is two row heights tall: the label takes the upper one, the field and its
        // button the lower.
        Write(regular, entry.Label, new Rectangle(row.Area.X, row.Area.Y, row.Area.Width, DebugPanelLayout.RowHeight), TextSize, s_Text);
        var focused = m_Input.Focused == entry;
        shapes.Draw(SpriteShape.Rounded, row.Field, focused ? s_FocusedField : s_Field);
        // The trailing underscore serves as a cursor and keeps the focused text from being empty,
        // so the placeholder appears only in an unfocused field with no value.
        var shown = focused ? m_Input.Typed + "_" : entry.ReadText();
        var inset = new Rectangle(row.Field.X + 8f, row.Field.Y, row.Field.Width - 16f, row.Field.Height);
        if (shown.Length == 0)
        {
            Write(regular, entry.Placeholder, inset, TextSize, s_Muted);
        }
        else
        {
            Write(regular, shown, inset, TextSize, s_Text);
        }
        shapes.Draw(SpriteShape.Rounded, row.Action, s_Button);
        Write(bold, "Set", row.Action, TextSize, s_Text, TextPlacement.Center);
    }

    /// <summary>
    /// Draws a string through the next pooled text, left-aligned and vertically centred unless a
    /// placement is given. Empty strings return early and take no slot.
    /// </summary>
    private void Write(GameFont font, string text, Rectangle rect, float size, Color color, TextPlacement? placement = null)
    {
        if (text.Length == 0)
        {
            return;
        }
        if (m_NextText == m_Texts.Count)
        {
            m_Texts.Add(new Utf8Text());
        }
        var utf8 = m_Texts[m_NextText++];
        utf8.Set(text);
        TextPainter.Draw(font, utf8, rect, size, placement ?? new TextPlacement(0f, 0.5f), color);
    }
}
