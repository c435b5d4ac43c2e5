/*
 * Checks the starting boost offered for a video and the name shown when a power-up is unlocked.
 * CreateOffer builds a HUD around the offer, and the level test drives it through a whole rule
 * scene, from the served configuration to the in-game screen. The video test skips the rule and
 * calls Display on the offer itself, with ads that close at once standing in for the player
 * watching. The constructor installs those ads before the services start.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Weapons;

namespace Vantor.Game.Tests.Hud;

public sealed class BoostAndPowerUpHudTests : DataFolderTestBase
{
    private readonly ScriptedAds m_Ads = new() { CloseAtOnce = true };

    public BoostAndPowerUpHudTests()
    {
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
    }

    /// <summary>A HUD whose in-game screen offers the boost of <paramref name="_Aircraft"/>'s controller for a video.</summary>
    private static StartingBoostUI CreateOffer(out GameObject _Hud)
    {
        var hud = UIFactory.CreateStretched("HUD", SelectedAircraft.Canvas().Transform).GameObject;
        var offerRect = UIFactory.CreateRect("Boost", hud.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        var button = UIFactory.CreateButton("BoostButton", offerRect, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), "BOOST", Color.White);
        var controller = button.GameObject.AddComponent<MoxlenRVButtonController>();
        controller.m_Button = button;
        var offer = offerRect.GameObject.AddComponent<StartingBoostUI>();
        offer.m_RVButtonController = controller;
        offer.m_Duration = 5f;
        SceneObjects.Create<InGameScreen>("InGameScreen", screen =>
        {
            // The in-game phase must last longer than this before the offer is judged; the level
            // test runs a full second for that reason.
            screen.m_Delay = 0.5f;
            screen.m_SubObject = hud;
            screen.m_StartingBoost = offer;
        });
        _Hud = hud;
        return offer;
    }

    /// <summary>
    /// An empty served configuration leaves the default, with which even level 5 gets no offer.
    /// With a minimum of 3, level 2 is refused and level 3 accepted, so the bound is inclusive.
    /// </summary>
    [Theory]
    [InlineData("", 5, false)]
    [InlineData("{\"AdsConfig\":{\"MinStartBoostRVLevel\":3}}", 2, false)]
    [InlineData("{\"AdsConfig\":{\"MinStartBoostRVLevel\":3}}", 3, true)]
    public void The_boost_is_offered_from_the_configured_level_on_and_never_with_the_default(string _Served, int _Level, bool _Offered)
    {
        Moxlen.Settings.m_ServedConfiguration = _Served;
        var offer = CreateOffer(out var hud);
        var scene = RuleScene.Create(_Level);
        // Gives the services a frame to deliver the configuration before play starts, since the
        // rule has none right after Create.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        scene.Rule.Play();
        GameLoop.RunSeconds(1f);

        Assert.Equal(GamePhase.GAME, scene.Rule.GetCurrentPhase());
        Assert.True(hud.ActiveSelf);
        Assert.Equal(_Offered, offer.GameObject.ActiveSelf);
        Assert.Equal(_Offered, offer.IsCounting);
    }

    [Fact]
    public void A_video_watched_to_the_end_starts_the_extra_guns_and_a_reset_stops_them()
    {
        var gun = new MachineGunRig([0f]).Gun;
        var aircraft = gun.GameObject.AddComponent<Aircraft>();
        aircraft.m_MachineGun = gun;
        var boostObject = new GameObject("StartingBoost", aircraft.Transform);
        // Starts inactive, so that finding it active later proves the reward switched it on.
        boostObject.SetActive(false);
        var guns = boostObject.AddComponent<LinkedWeaponsFever>();
        guns.m_LinkedWeapon = FeverContent.AddLinkedGuns(boostObject.Transform, "BoostGuns", 2f);
        boostObject.AddComponent<StartingBoostController>().m_AdditionalTurrets = guns;
        var offer = CreateOffer(out _);
        // No rule scene exists here to start the services, so the test does it and lets two frames
        // pass before using the offer.
        Moxlen.Initialize();
        GameLoop.RunFrames(2);

        Assert.True(offer.Display(4, aircraft));
        offer.m_RVButtonController!.OnButtonPressed();
        // The reward is not expected within the press itself; the guns are checked after two more
        // frames.
        GameLoop.RunFrames(2);

        Assert.True(boostObject.ActiveSelf);
        Assert.True(guns.m_LinkedWeapon.IsActive);
        aircraft.Clear();
        Assert.False(guns.m_LinkedWeapon.IsActive);
    }

    /// <summary>
    /// At the second check 3 seconds have passed since the first unlock but 1.5 since the second,
    /// and the name is still up. It is gone 2.1 seconds after the second, so a display time that
    /// was not restarted would already have run out at that check.
    /// </summary>
    [Fact]
    public void A_second_power_up_within_the_display_time_replaces_the_name_and_restarts_the_time()
    {
        var canvas = SelectedAircraft.Canvas();
        var parent = UIFactory.CreateRect("PowerUpName", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 50f));
        var text = UIFactory.AddText(parent, string.Empty, 40, Color.White);
        SceneObjects.Create<PowerUpUI>("PowerUpUI", ui =>
        {
            ui.m_TextObj = text;
            ui.m_Parent = parent.GameObject;
        });
        Assert.False(parent.GameObject.ActiveSelf);

        Unlock("FIRE RATE UP");
        GameLoop.RunSeconds(1.5f);
        Unlock("DAMAGE UP");
        GameLoop.RunSeconds(1.5f);
        Assert.True(parent.GameObject.ActiveSelf);
        Assert.Equal("DAMAGE UP", text.Value);
        GameLoop.RunSeconds(0.6f);
        Assert.False(parent.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Destroying a container is what unlocks its power-up, so this takes the same path as a crate
    /// shot in play.
    /// </summary>
    private static void Unlock(string _Name)
    {
        var container = new GameObject("Crate").AddComponent<PowerUpContainer>();
        container.m_PowerUp = new PowerUp { m_DisplayName = _Name };
        container.Destroy();
    }
}
