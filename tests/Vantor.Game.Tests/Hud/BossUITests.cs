/*
 * Checks that the boss bar appears with a living boss, follows its weak points and disappears for
 * a level without one. CreateDisplay wires the bar by hand, BossRig supplies the boss, and
 * switching the display's object off and on stands for the start of a new level.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Hud;

public sealed class BossUITests : GameTestBase
{
    private static BossUI CreateDisplay() => SceneObjects.Create<BossUI>("BossBar", display =>
    {
        display.m_Canvas = display.GameObject.AddComponent<Canvas>();
        display.m_HealthBar = TestHealthBar.Create(display.Transform);
        display.m_BossNameText = new GameObject("Name", display.Transform).AddComponent<Text>();
    });

    [Fact]
    public void The_bar_stays_hidden_until_a_boss_spawns_then_names_it_and_follows_its_weak_points()
    {
        var display = CreateDisplay();
        display.GameObject.SetActive(false);
        display.GameObject.SetActive(true);
        Assert.False(display.m_Canvas!.Enabled);

        var boss = BossRig.Live(BossRig.Template(4, 4));
        Assert.True(display.m_Canvas.Enabled);
        Assert.True(display.IsBossLevel);
        Assert.Equal("Test Boss", display.m_BossNameText!.Value);

        BossRig.DestroyWeakPoint(boss, 0);
        // One of four equal weak points is gone, which leaves 3 / 4 = 0.75. Destroying the other
        // three brings the fill to exactly zero.
        Assert.Equal(0.75f, display.m_HealthBar!.m_Fill!.FillAmount, 4);
        for (var i = 1; i < 4; i++)
        {
            BossRig.DestroyWeakPoint(boss, i);
        }
        Assert.Equal(0f, display.m_HealthBar.m_Fill.FillAmount);
    }

    [Fact]
    public void A_level_without_a_boss_after_a_boss_level_hides_the_bar_again()
    {
        var display = CreateDisplay();
        // Spawned after the display exists, so the bar is in its boss state before the display is
        // enabled again.
        BossRig.Live(BossRig.Template(1, 1));

        display.GameObject.SetActive(false);
        display.GameObject.SetActive(true);

        Assert.False(display.IsBossLevel);
        Assert.False(display.m_Canvas!.Enabled);
    }
}
