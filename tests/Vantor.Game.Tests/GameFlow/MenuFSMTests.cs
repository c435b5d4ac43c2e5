/*
 * Checks the menu state machine, first the general ScriptableFSM rules and then MenuFSM's own
 * moves between home, base building and hangar. MenuFSM reacts to changes of BaseController and
 * Hangar, so tests set CanInput or open the hangar and read CurrentState at once. The base and
 * hangar are created in the constructor, before Initialize is called. The interstitial test runs a
 * whole rule through its loader, since the ad appears after a delay.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class MenuFSMTests : GameTestBase
{
    private readonly List<(MenuStates New, MenuStates Previous)> m_Changes = new();
    private readonly MenuFSM m_Menu = new();
    private readonly ScriptedAds m_Ads = new();
    private readonly BaseController m_Base;
    private readonly Hangar m_Hangar;

    public MenuFSMTests()
    {
        m_Base = SceneObjects.Create<BaseController>("Base");
        m_Hangar = SceneObjects.Create<Hangar>("Hangar");
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
    }

    /// <summary>
    /// Subscribes after Initialize, so m_Changes holds only the changes that the test itself
    /// causes.
    /// </summary>
    private VantorGameRule InitializeWithRule(int level = 0)
    {
        var save = VantorSave.Load();
        save.Level = level;
        var rule = new VantorGameRule();
        m_Menu.Initialize(rule);
        m_Menu.onStateChanged += (next, previous) => m_Changes.Add((next, previous));
        return rule;
    }

    [Fact]
    public void Using_the_machine_before_initialisation_or_after_shutdown_logs_an_error_and_keeps_the_state()
    {
        var machine = new ScriptableFSM<MenuStates> { m_DefaultState = MenuStates.Hangar };
        using var log = new LogCapture();

        // The first error comes from this call before Initialize, the second from the same call
        // after Shutdown. Forcing the state doesn't get round the check, and Hangar stays.
        machine.SetState(MenuStates.NewBase, true);
        machine.Initialize(false);
        machine.Shutdown();
        machine.SetState(MenuStates.NewBase, true);

        Assert.Equal(2, log.Count(LogLevel.Error));
        Assert.True(log.Contains(LogLevel.Error, "The state machine needs to be initialized before it can be used."));
        Assert.Equal(MenuStates.Hangar, machine.CurrentState);
    }

    [Fact]
    public void Initialisation_takes_the_default_state_silently_or_with_an_event_when_asked()
    {
        var machine = new ScriptableFSM<MenuStates> { m_DefaultState = MenuStates.BaseBuilding };
        var changes = new List<(MenuStates, MenuStates)>();
        machine.onStateChanged += (next, previous) => changes.Add((next, previous));

        machine.Initialize(false);
        Assert.Empty(changes);
        // Initialising again with true reports the default state as both new and previous, since
        // there was no other state before it.
        machine.Initialize(true);

        Assert.Equal([(MenuStates.BaseBuilding, MenuStates.BaseBuilding)], changes);
    }

    [Fact]
    public void The_same_state_raises_no_event_unless_forced_and_shutdown_drops_every_listener()
    {
        InitializeWithRule();

        // The machine is already in Home after InitializeWithRule, so this is a change to the same
        // state.
        m_Menu.SetState(MenuStates.Home, false);
        Assert.Empty(m_Changes);
        m_Menu.SetState(MenuStates.Home, true);
        Assert.Equal([(MenuStates.Home, MenuStates.Home)], m_Changes);

        m_Menu.Shutdown();
        m_Menu.Initialize(false);
        // A real change from Home to Hangar, which would add a second entry if Shutdown had kept
        // the listener.
        m_Menu.SetState(MenuStates.Hangar, false);
        Assert.Single(m_Changes);
    }

    [Fact]
    public void The_base_taking_input_moves_home_to_base_building_but_is_ignored_elsewhere()
    {
        InitializeWithRule();

        m_Base.CanInput = true;
        Assert.Equal(MenuStates.BaseBuilding, m_Menu.CurrentState);

        // Brings the menu back to Home first, so that the hangar is opened from there and the next
        // change of CanInput comes while another state is current.
        m_Base.CanInput = false;
        m_Hangar.Open(false);
        m_Base.CanInput = true;

        Assert.Equal(MenuStates.Hangar, m_Menu.CurrentState);
    }

    [Fact]
    public void The_base_stopping_input_goes_home_unless_its_base_was_just_completed()
    {
        InitializeWithRule();
        m_Base.CanInput = true;

        // Has to be set before input stops, because that is the moment when the machine decides
        // whether to go home.
        m_Base.IsBaseCompleted = true;
        m_Base.CanInput = false;
        Assert.Equal(MenuStates.BaseBuilding, m_Menu.CurrentState);

        // The menu is still in BaseBuilding here; input is switched on again only so that
        // switching it off counts as a new change.
        m_Base.IsBaseCompleted = false;
        m_Base.CanInput = true;
        m_Base.CanInput = false;
        Assert.Equal(MenuStates.Home, m_Menu.CurrentState);
    }

    [Theory]
    [InlineData(false, MenuStates.Home)]
    [InlineData(true, MenuStates.NewBase)]
    public void Closing_the_hangar_returns_home_or_shows_the_new_base_after_a_preview(bool preview, MenuStates afterClosing)
    {
        InitializeWithRule();

        m_Hangar.Open(preview);
        Assert.Equal(preview ? MenuStates.HangarPreview : MenuStates.Hangar, m_Menu.CurrentState);
        m_Hangar.Close();

        Assert.Equal(afterClosing, m_Menu.CurrentState);
    }

    /// <summary>
    /// The first two rows use level 5, high enough for an ad, so only the missing configuration or
    /// the placement before the end screen prevents it. The last two differ just in the level: 2 is
    /// too low and 3 is enough.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, false)]
    [InlineData(true, true, 5, false)]
    [InlineData(true, false, 2, false)]
    [InlineData(true, false, 3, true)]
    public void Leaving_the_base_view_shows_an_interstitial_first_only_when_the_configuration_places_it_there(
        bool configKnown, bool beforeEndScreen, int level, bool interstitialDue)
    {
        VantorSave.Load().Level = level;
        // An infinite delay keeps the services from getting ready, so no configuration arrives
        // during the test.
        Moxlen.Settings.m_InitDelay = configKnown ? 0f : float.PositiveInfinity;
        var rule = new VantorGameRule { m_MenuFSM = m_Menu };
        SceneObjects.Create<VantorGRLoader>("Loader", loader =>
        {
            loader.m_DefaultGameRule = rule;
            // The loader must run this very object and not a copy, because the test reads
            // m_EndDelay from it and drives its m_Menu.
            loader.m_Instantiate = false;
        });
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        if (configKnown)
        {
            m_Menu.SetAdsConfig(new AdsConfig { ShowFSBeforeEndScreen = beforeEndScreen });
        }
        m_Base.CanInput = true;

        m_Base.CanInput = false;
        // When an ad is due, the menu waits in BaseBuilding until the ad has been closed;
        // otherwise it goes home at once.
        var stateWhileDue = interstitialDue ? MenuStates.BaseBuilding : MenuStates.Home;
        Assert.Equal(stateWhileDue, m_Menu.CurrentState);

        // Goes just past the end delay, after which a due ad is on screen. The state must still be
        // unchanged, since showing the ad is not enough to go home.
        GameLoop.RunSeconds(rule.m_EndDelay + 0.1f);
        Assert.Equal(interstitialDue ? 1 : 0, m_Ads.InterstitialsShown);
        Assert.Equal(stateWhileDue, m_Menu.CurrentState);

        // Closing the ad is what releases the move to Home. In the rows without an ad the menu is
        // there already.
        m_Ads.CloseAll();
        Assert.Equal(MenuStates.Home, m_Menu.CurrentState);
    }

    [Fact]
    public void Setting_the_ads_configuration_stores_it_and_tells_the_listeners_until_shutdown()
    {
        InitializeWithRule();
        var told = new List<AdsConfig>();
        m_Menu.onAdsConfigSet += told.Add;
        var config = new AdsConfig();

        m_Menu.SetAdsConfig(config);
        m_Menu.Shutdown();

        // The listener got the same instance that was set, while Shutdown cleared the machine's
        // own reference to it.
        Assert.Same(config, Assert.Single(told));
        Assert.Null(m_Menu.AdsConfig);
    }
}
