/*
 * Checks which phase changes reach a GamePhaseListener, above all when its object is inactive. A
 * PhaseListenerInitializer on a parent makes hidden listeners hear changes before they have ever
 * been active; without one, a listener must be activated first. Listeners are built before
 * StartRule, and the following frame brings the first MAIN_MENU change.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class GamePhaseListenerTests : GameTestBase
{
    /// <summary>
    /// The event passes true when the new phase is the listener's own and false otherwise, and the
    /// owner switches itself on or off with that value.
    /// </summary>
    private static GamePhaseListener AddListener(GameObject owner, GamePhase phase)
    {
        var listener = owner.AddComponent<GamePhaseListener>();
        listener.m_GamePhase = phase;
        listener.m_OnPhaseChanged.AddPersistentListener(owner, (panel, shown) => panel.SetActive(shown));
        return listener;
    }

    private static void StartRule() =>
        SceneObjects.Create<GameRuleLoader>("Rule", loader => loader.m_DefaultGameRule = new RecordingGameRule());

    [Fact]
    public void A_hidden_panel_under_an_initializer_hears_the_first_main_menu_change_and_follows_the_phases()
    {
        var screens = SceneObjects.Create<PhaseListenerInitializer>("Screens", initializer =>
        {
            var home = new GameObject("Home", initializer.Transform);
            AddListener(home, GamePhase.MAIN_MENU);
            // Both panels start in the wrong state, Home hidden and Hud shown, so the first menu
            // change has to flip both.
            home.SetActive(false);
            var hud = new GameObject("Hud", initializer.Transform);
            AddListener(hud, GamePhase.GAME);
        });
        var home = screens.Transform.Find("Home")!.GameObject;
        var hud = screens.Transform.Find("Hud")!.GameObject;
        StartRule();

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(home.ActiveSelf);
        Assert.False(hud.ActiveSelf);

        // Phase changes notify at once, so no frame is needed before the asserts.
        GameRule.Current!.Play();
        Assert.False(home.ActiveSelf);
        Assert.True(hud.ActiveSelf);
    }

    [Fact]
    public void A_hidden_listener_without_an_initializer_hears_nothing_until_first_activated()
    {
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        var shown = new List<bool>();
        AddListener(panel, GamePhase.GAME).m_OnPhaseChanged.AddListener(shown.Add);
        StartRule();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Empty(shown);

        // Activation doesn't replay the menu change that was missed: the list holds just the one
        // true from Play.
        panel.SetActive(true);
        GameRule.Current!.Play();

        Assert.Equal([true], shown);
    }

    [Fact]
    public void A_destroyed_listener_hears_no_more_changes_even_if_it_never_woke()
    {
        var holder = SceneObjects.Create<PhaseListenerInitializer>("Holder", initializer =>
        {
            var panel = new GameObject("Panel", initializer.Transform);
            panel.SetActive(false);
            AddListener(panel, GamePhase.GAME);
        });
        // The argument true includes inactive children; the panel is hidden and would not be found
        // otherwise.
        var listener = holder.GetComponentInChildren<GamePhaseListener>(true)!;
        var heard = 0;
        listener.m_OnPhaseChanged.AddListener(_ => heard++);
        StartRule();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // The one event so far is the MAIN_MENU change, heard while the panel was still inactive.
        Assert.Equal(1, heard);

        EngineObject.DestroyImmediate(holder.GameObject);
        // Had the destroyed listener stayed subscribed, this change would raise the count to 2.
        GameRule.Current!.Play();

        Assert.Equal(1, heard);
    }
}
