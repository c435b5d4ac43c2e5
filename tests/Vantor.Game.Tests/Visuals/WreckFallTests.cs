/*
 * Drops a wreck from 12 units up and checks it three times in one continuous run: still in the air
 * after 0.3 s, on the ground nose down with its impact object switched on after 2.3 s, and unmoved
 * one second later.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Visuals;

public sealed class WreckFallTests : GameTestBase
{
    [Fact]
    public void A_wreck_drops_forward_noses_down_and_goes_off_once_on_the_ground()
    {
        // Set up switched off, as the wreck waits under the aircraft until it is shot down.
        var wreck = new GameObject("Wreck");
        wreck.SetActive(false);
        wreck.Transform.Position = new Vector3(0f, 12f, 0f);
        var impact = new GameObject("Impact", wreck.Transform);
        var fall = wreck.AddComponent<WreckFall>();
        // Set while the wreck is inactive, so the component already has it when activation wakes
        // it.
        fall.m_Impact = impact;
        wreck.SetActive(true);

        GameLoop.RunSeconds(0.3f);
        Assert.False(fall.IsDown);
        Assert.False(impact.ActiveSelf);
        Assert.InRange(wreck.Transform.Position.Y, 0.1f, 11.9f);

        GameLoop.RunSeconds(2f);
        var landed = wreck.Transform.Position;
        Assert.True(fall.IsDown);
        Assert.True(impact.ActiveSelf);
        Assert.Equal(0f, landed.Y);
        Assert.True(landed.Z > 5f, "it kept going forward as it fell");
        Assert.True(wreck.Transform.Forward.Y < -0.9f, "it hit nose first");

        GameLoop.RunSeconds(1f);
        // Exact equality: once down, the wreck must not slide or sink.
        Assert.Equal(landed, wreck.Transform.Position);
    }
}
