/*
 * Checks when and where destroyed entities turn into power-up containers. CreateSpawner builds the
 * spawner around a selected aircraft and collects each spawned container through the static spawn
 * event. Tests then start spawning, advance time in fixed steps and destroy entities, because a
 * destruction, not the timer alone, is what brings a container. Ordinary entities must match the
 * layer mask and wait for the interval; carriers skip both but still need spawning to be active.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PowerUps;

public class PowerUpSpawnerTests : GameTestBase
{
    private const float Step = 0.02f;

    /// <summary>A spawner with the defaults around an aircraft at (0, 20, 0) facing +Z.</summary>
    private static (PowerUpSpawner Spawner, Aircraft Aircraft, List<PowerUpContainer> Spawned) CreateSpawner(int _Templates = 1)
    {
        var aircraftTemplate = GameObject.CreateTemplate("Plane").AddComponent<Aircraft>();
        aircraftTemplate.Transform.Position = new Vector3(0f, 20f, 0f);
        var selector = new GameObject("Selector").AddComponent<PlayerAircraftSelector>();
        selector.m_Aircrafts = [aircraftTemplate];
        var root = new GameObject("Spawner");
        // The object stays inactive until the selector, mask and templates are set, so the spawner
        // does not wake up with empty fields.
        root.SetActive(false);
        var spawner = root.AddComponent<PowerUpSpawner>();
        spawner.m_AicraftSelector = selector;
        // The mask has just bit 9 set, so entities on layer 3 do not count.
        spawner.m_EntityLayers = 1 << PowerUpRig.ENEMY_LAYER;
        spawner.m_ContainerTemplates = new PowerUpContainer[_Templates];
        for (var i = 0; i < _Templates; i++)
        {
            spawner.m_ContainerTemplates[i] = PowerUpRig.Template();
        }
        root.SetActive(true);
        var spawned = new List<PowerUpContainer>();
        PowerUpSpawner.onPowerUpContainerSpawned += spawned.Add;
        return (spawner, selector.GetCurrentAircraft()!, spawned);
    }

    [Fact]
    public void No_container_comes_before_the_interval_nor_for_other_layers_and_then_one_per_interval()
    {
        var (spawner, _, spawned) = CreateSpawner();
        // A destruction before StartSpawning must leave nothing behind that spawns later.
        PowerUpRig.DestroyEntity();
        spawner.StartSpawning();
        // 14.9 and then 15.1 seconds bracket the default interval: too early at the first, due at
        // the second, where only the wrong layer holds the container back.
        GameLoop.RunSeconds(14.9f, Step);
        PowerUpRig.DestroyEntity();
        GameLoop.RunSeconds(0.2f, Step);
        PowerUpRig.DestroyEntity(_Layer: 3);
        Assert.Empty(spawned);

        PowerUpRig.DestroyEntity();
        // One second after a spawn the interval has started again, so this destruction brings
        // nothing.
        GameLoop.RunSeconds(1f, Step);
        PowerUpRig.DestroyEntity();
        Assert.Single(spawned);

        spawner.StopSpawning();
        GameLoop.RunSeconds(20f, Step);
        PowerUpRig.DestroyEntity();
        Assert.Single(spawned);
    }

    [Fact]
    public void A_destroyed_carrier_brings_a_container_inside_the_interval_and_on_any_layer_but_only_while_spawning()
    {
        var (spawner, _, spawned) = CreateSpawner();
        PowerUpRig.DestroyEntity(_Carrier: true);
        Assert.Empty(spawned);

        spawner.StartSpawning();
        GameLoop.RunSeconds(1f, Step);
        PowerUpRig.DestroyEntity(_Carrier: true);
        // Both carriers spawn one second in, even the one on layer 3. The ordinary entity after
        // them does not, which leaves the count at 2.
        PowerUpRig.DestroyEntity(_Layer: 3, _Carrier: true);
        PowerUpRig.DestroyEntity();
        Assert.Equal(2, spawned.Count);

        spawner.StopSpawning();
        PowerUpRig.DestroyEntity(_Carrier: true);
        Assert.Equal(2, spawned.Count);
    }

    [Fact]
    public void A_container_appears_ahead_and_above_within_the_band_and_sinks_to_the_aircraft_height()
    {
        var (spawner, aircraft, spawned) = CreateSpawner();
        spawner.StartSpawning();
        GameLoop.RunSeconds(15.1f, Step);
        PowerUpRig.DestroyEntity();
        var container = Assert.Single(spawned);
        var start = container.Transform.Position;
        // The integer 3 means three decimal places, whereas the float arguments below are
        // tolerances. With the aircraft at (0, 20, 0), the container starts 30 ahead, 5 above and
        // up to 10 to either side.
        Assert.Equal(30f, start.Z, 3);
        Assert.Equal(25f, start.Y, 0.05f);
        Assert.InRange(start.X, -10f, 10f);
        Assert.True(container.GameObject.ActiveInHierarchy);

        GameLoop.RunSeconds(2.5f, Step);
        // Sinking 2.5 units in 2.5 seconds is one unit per second. The five units down to the
        // aircraft are used up after 5 seconds, so at 5.5 seconds the container must have stopped
        // at height 20.
        Assert.Equal(22.5f, container.Transform.Position.Y, 0.1f);
        GameLoop.RunSeconds(3f, Step);
        Assert.Equal(aircraft.Transform.Position.Y, container.Transform.Position.Y, 0.1f);
        Assert.Equal(start.X, container.Transform.Position.X);
    }

    [Fact]
    public void An_exhausted_pool_grows_by_one_and_clearing_the_level_hides_every_container()
    {
        var (spawner, _, spawned) = CreateSpawner();
        // Without an interval both destructions below can spawn in the same frame, and the second
        // finds the first container still in use.
        spawner.m_MinInterval = 0f;
        spawner.StartSpawning();
        GameLoop.RunFrames(1, Step);
        PowerUpRig.DestroyEntity();
        PowerUpRig.DestroyEntity();
        Assert.Equal(2, spawned.Count);
        Assert.NotSame(spawned[0], spawned[1]);
        Assert.Equal(2, spawner.ContainerPools[0].Count);

        spawner.DisableSpawnedContainers();
        Assert.All(spawner.ContainerPools[0], c => Assert.False(c.GameObject.ActiveSelf));
        PowerUpRig.DestroyEntity();
        Assert.Equal(2, spawner.ContainerPools[0].Count);
        // Clearing frees both containers, so the third spawn reuses the first one and the pool
        // stays at two.
        Assert.Same(spawned[0], spawned[2]);
    }
}
