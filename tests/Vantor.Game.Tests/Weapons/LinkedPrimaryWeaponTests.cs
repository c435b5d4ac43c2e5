/*
 * Checks an extra gun that follows a primary machine gun: it fires, starts and stops on the
 * primary's events, but only while active. The tests raise those events by hand through Invoke, so
 * no target or firing rhythm is involved, and count the bullets of the extra shooter. Create
 * builds the pair and links it, leaving the linked gun inactive until ChangeActiveState.
 */
using Vantor.Engine;
using Vantor.Game.Tests.ShootingSystem;

namespace Vantor.Game.Tests.Weapons;

public class LinkedPrimaryWeaponTests : GameTestBase
{
    [Fact]
    public void Linked_gun_fires_with_the_primary_only_while_active()
    {
        var (primary, linked, extra) = Create();
        primary.Gun.m_OnFired.Invoke();
        Assert.Empty(extra.Bullets);

        linked.ChangeActiveState(true);
        primary.Gun.ShotIndex = 2;
        primary.Gun.m_OnFired.Invoke();
        Assert.Single(extra.Bullets);
        Assert.Equal(2, extra.Shooter.ShotIndex);
        // The extra shooter takes over the primary's shot index and weapon when it fires, rather
        // than using its own.
        Assert.Same(primary.Shooter.Weapon, extra.Shooter.CurrentWeapon);
    }

    [Fact]
    public void Deactivation_during_a_burst_is_silent_and_reactivation_rejoins_it()
    {
        var (primary, linked, _) = Create();
        var events = new List<string>();
        linked.m_OnStartShooting.AddListener(() => events.Add("start"));
        linked.m_OnStoppedShooting.AddListener(() => events.Add("stop"));
        var visible = new List<bool>();
        linked.OnActiveStateChanged += visible.Add;

        linked.ChangeActiveState(true);
        primary.Gun.m_OnStartShooting.Invoke();
        linked.ChangeActiveState(false);
        // The repeated call must change nothing, which is why the visible list holds three entries
        // and not four.
        linked.ChangeActiveState(false);
        linked.ChangeActiveState(true);
        primary.Gun.m_OnStoppedShooting.Invoke();

        // In order: activation outside a burst gives stop, the primary's start gives start,
        // deactivation gives nothing, reactivation within the burst gives start, and the primary's
        // end gives stop.
        Assert.Equal(["stop", "start", "start", "stop"], events);
        Assert.Equal([true, false, true], visible);
        Assert.True(linked.m_GunsVisualAnim[0].GetBool("Visible"));
    }

    [Fact]
    public void Relinking_drops_the_previous_primary()
    {
        var (first, linked, extra) = Create();
        var second = new MachineGunRig([0f]);
        linked.Link(second.Gun);
        linked.ChangeActiveState(true);
        // The old primary must no longer be listened to, or the extra gun would fire for both.
        first.Gun.m_OnFired.Invoke();
        Assert.Empty(extra.Bullets);
        second.Gun.m_OnFired.Invoke();
        Assert.Single(extra.Bullets);
    }

    private static (MachineGunRig Primary, LinkedPrimaryWeapon Linked, ShooterRig Extra) Create()
    {
        var primary = new MachineGunRig([0f]);
        var extra = new ShooterRig();
        var root = new GameObject("ExtraGuns");
        // Root and model are kept inactive while their fields are set, so their components wake
        // with everything in place. Linking comes after that.
        root.SetActive(false);
        var linked = root.AddComponent<LinkedPrimaryWeapon>();
        linked.m_Shooter = extra.Shooter;
        var controller = new AnimatorController("Gun");
        controller.AddBool("Visible");
        var model = new GameObject("GunModel");
        model.SetActive(false);
        var animator = model.AddComponent<Animator>();
        animator.Controller = controller;
        model.SetActive(true);
        linked.m_GunsVisualAnim = [animator];
        root.SetActive(true);
        linked.Link(primary.Gun);
        return (primary, linked, extra);
    }
}
