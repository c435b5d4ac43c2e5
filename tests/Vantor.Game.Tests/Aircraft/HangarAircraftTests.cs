/*
 * Checks a showroom entry's fallback name and its unlock sequence. RefreshVisual chooses which
 * look is active, then OnUnlock displaces the unlocked look and lets it slide home over the next
 * frames, after which the effect plays.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class HangarAircraftTests : AircraftTestBase
{
    [Theory]
    [InlineData("", "NO NAME")]
    [InlineData("Hornet", "Hornet")]
    public void A_showroom_entry_without_a_display_name_shows_no_name(string name, string shown)
    {
        var entry = new GameObject("Showroom").AddComponent<HangarAircraft>();
        entry.m_DisplayName = name;

        Assert.Equal(shown, entry.DisplayName);
    }

    [Fact]
    public void Unlocking_swaps_the_looks_and_slides_the_unlocked_look_back_to_its_place_before_the_effect_plays()
    {
        var entry = new GameObject("Showroom").AddComponent<HangarAircraft>();
        entry.m_UnlockedVisual = new GameObject("Unlocked", entry.Transform);
        entry.m_LockedVisual = new GameObject("Locked", entry.Transform);
        entry.m_UnlockFX = new GameObject("UnlockFX", entry.Transform).AddComponent<ParticleSystem>();
        // Stopped by hand so that a playing effect at the end can only come from the unlock.
        entry.m_UnlockFX.Stop();
        entry.m_MovementStartOffset = new Vector3(0f, -3f, 0f);
        var home = new Vector3(2f, 1f, 0f);
        entry.m_UnlockedVisual.Transform.Position = home;

        entry.RefreshVisual(false);
        Assert.Equal((false, true), (entry.m_UnlockedVisual.ActiveSelf, entry.m_LockedVisual.ActiveSelf));

        entry.RefreshVisual(true);
        entry.OnUnlock();

        Assert.Equal((true, false), (entry.m_UnlockedVisual.ActiveSelf, entry.m_LockedVisual.ActiveSelf));
        // The look jumps to its start at once, here (2, -2, 0), while the effect still waits.
        Assert.Equal(home + entry.m_MovementStartOffset, entry.m_UnlockedVisual.Transform.Position);
        Assert.False(entry.m_UnlockFX.IsPlaying);

        RunFrames(20);

        // Exact equality: the slide has to end on the home position itself, not merely near it.
        Assert.Equal(home, entry.m_UnlockedVisual.Transform.Position);
        Assert.True(entry.m_UnlockFX.IsPlaying);
    }
}
