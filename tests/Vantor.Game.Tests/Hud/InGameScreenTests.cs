/*
 * Tests when the in-game HUD object is shown and hidden as a level starts, ends or is left. The
 * constructor installs scripted ads, zeroes the init delay and ties an InGameScreen to a plain HUD
 * object. EnterGame then brings a level to the GAME phase, after which the tests step the GameLoop
 * around the show delay and read the HUD's active flag.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

public sealed class InGameScreenTests : DataFolderTestBase
{
    private const float Delay = 1.5f;

    private readonly GameObject m_Hud;

    public InGameScreenTests()
    {
        Moxlen.UseAds(new ScriptedAds());
        Moxlen.Settings.m_InitDelay = 0f;
        m_Hud = new GameObject("HUD");
        SceneObjects.Create<InGameScreen>("InGameScreen", screen =>
        {
            screen.m_Delay = Delay;
            screen.m_SubObject = m_Hud;
        });
    }

    private RuleScene EnterGame(int _Level)
    {
        var scene = RuleScene.Create(_Level);
        // The HUD must already be hidden after the first frame, before play begins; the frame
        // after Play lets the phase change take effect.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(m_Hud.ActiveSelf);
        scene.Rule.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(GamePhase.GAME, scene.Rule.GetCurrentPhase());
        return scene;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_first_level_shows_the_hud_at_once_later_ones_after_the_delay(int _Level, bool _ShownAtOnce)
    {
        EnterGame(_Level);
        Assert.Equal(_ShownAtOnce, m_Hud.ActiveSelf);
        // For level 2 the two runs end at about 1.3 s and 1.6 s, on either side of the 1.5 s
        // delay.
        GameLoop.RunSeconds(Delay - 0.2f);
        Assert.Equal(_ShownAtOnce, m_Hud.ActiveSelf);
        GameLoop.RunSeconds(0.3f);
        Assert.True(m_Hud.ActiveSelf);
    }

    [Fact]
    public void The_hud_hides_as_soon_as_the_level_starts_ending()
    {
        var scene = EnterGame(0);

        scene.Rule.EndGame(true);

        // No frame runs after EndGame, so the HUD has to hide within the call, while the phase is
        // still GAME.
        Assert.False(m_Hud.ActiveSelf);
        Assert.Equal(GamePhase.GAME, scene.Rule.GetCurrentPhase());
    }

    [Fact]
    public void Leaving_the_level_during_the_delay_cancels_the_show()
    {
        var scene = EnterGame(2);

        scene.Rule.GoHome();
        // This runs 0.5 s beyond the delay, so a show still pending after GoHome would have turned
        // the HUD on.
        GameLoop.RunSeconds(Delay + 0.5f);

        Assert.Equal(GamePhase.MAIN_MENU, scene.Rule.GetCurrentPhase());
        Assert.False(m_Hud.ActiveSelf);
    }
}
