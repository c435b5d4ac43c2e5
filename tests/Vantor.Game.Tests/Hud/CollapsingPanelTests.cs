/*
 * Checks that a panel shrinks by the height of its optional row when the row is inactive and grows
 * back when it returns, with one frame run after each change for the panel to adapt.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

public sealed class CollapsingPanelTests : GameTestBase
{
    [Fact]
    public void Without_its_optional_row_the_panel_is_that_much_shorter_and_its_top_edge_stays()
    {
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = (RectTransform)GameObject.Create<RectTransform>("Panel", canvas.Transform).Transform;
        panel.SizeDelta = new Vector2(760f, 520f);
        panel.AnchoredPosition = new Vector2(0f, 300f);
        var row = GameObject.Create<RectTransform>("Row", panel);
        SceneObjects.Create<CollapsingPanel>("Fit", fit =>
        {
            fit.m_Panel = panel;
            fit.m_OptionalRow = row;
            fit.m_RowHeight = 150f;
        });
        // Taken at full height, as the edge that must not move while the height drops from 520 to
        // 520 - 150 = 370.
        var top = panel.ScreenRect.YMax;

        row.SetActive(false);
        GameLoop.RunFrame(0.02f);
        Assert.Equal(370f, panel.SizeDelta.Y);
        Assert.Equal(top, panel.ScreenRect.YMax, 3);

        row.SetActive(true);
        GameLoop.RunFrame(0.02f);
        Assert.Equal(520f, panel.SizeDelta.Y);
        // Back at the starting position, so the shift that held the top edge is undone and does
        // not add up over repeated toggles.
        Assert.Equal(300f, panel.AnchoredPosition.Y, 3);
    }
}
