/*
 * Checks the stock of copies a level makes ready for its wave sequences: how many it holds per
 * template, and whether a spawn drawn from it matches a plain Instantiate. CreateLevel wires the
 * sequences and a spawner into a level and runs Setup; the tests then read Stock from the
 * WaveSequencePlayer above the spawner. ReadyCount is asked by template, so a test must keep the
 * same template objects it put into its sequences.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;
using static Vantor.Game.Tests.Fixtures.WaveRig;

namespace Vantor.Game.Tests.Levels;

public sealed class SpawnStockTests : GameTestBase
{
    /// <summary>
    /// All units share one vehicle template, so a column of three needs three ready copies of it.
    /// The spawn points are children of the formation, 6 apart along its z axis.
    /// </summary>
    private static Formation Column(Vehicle _Unit, int _Units)
    {
        var formation = GameObject.CreateTemplate("Column").AddComponent<Formation>();
        formation.m_Units = Enumerable.Range(0, _Units).Select(i =>
        {
            var point = new GameObject($"Point{i}", formation.Transform).Transform;
            point.LocalPosition = new Vector3(0f, 0f, i * 6f);
            return new Unit { m_EntityTemplate = _Unit, m_SpawnPoint = point };
        }).ToArray();
        return formation;
    }

    private static SpawnParameters Of(EngineObject _Spawnable, int _Count)
    {
        var entry = Entry(_Count);
        entry.m_SpawnObject = _Spawnable;
        return entry;
    }

    /// <summary>
    /// Needs at least one sequence, since the first also builds the level. The spawner is created
    /// inside the callback, so it is set by the time Setup runs.
    /// </summary>
    private static WaveEnemySpawner CreateLevel(params WaveSequence[] _Sequences)
    {
        WaveEnemySpawner spawner = null!;
        var level = LevelRig.Create(_Sequences[0], l =>
        {
            l.m_PlayAreaRadius = -1f;
            l.m_SpawnerController!.m_WaveSpawner!.m_PossibleSpawnings = _Sequences;
            spawner = new GameObject("Spawner", l.m_SpawnerController.Transform).AddComponent<WaveEnemySpawner>();
            // Away from the origin and turned, so that a copy left at a default pose would fail
            // the matrix comparison.
            spawner.Transform.SetPositionAndRotation(new Vector3(10f, 0f, 5f), Quat.Euler(0f, 90f, 0f));
        });
        level.Setup(new GameObject("Player").Transform);
        return spawner;
    }

    [Fact]
    public void A_level_makes_ready_what_its_most_demanding_sequence_can_spawn_and_nothing_wakes_before_its_spawn()
    {
        var tank = VehicleRig.Template("Tank");
        var truck = VehicleRig.Template("Truck");
        var column = Column(truck, _Units: 3);
        var sequences = new[]
        {
            Sequence(Wave(Of(tank, 2)), Wave(Of(new FormationPool { m_PossibleFormations = [column] }, 1))),
            Sequence(Wave(Of(tank, 4))),
        };

        // Tanks: the sequences need 2 and 4, so 4 are ready, not 6. The one column adds its 3
        // trucks.
        var stock = CreateLevel(sequences).GetComponentInParent<WaveSequencePlayer>()!.Stock!;

        // The larger of the two sequences' needs, not their sum; each formation brings its units.
        Assert.Equal(4, stock.ReadyCount(tank));
        Assert.Equal(1, stock.ReadyCount(column));
        Assert.Equal(3, stock.ReadyCount(truck));
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Vehicle>(includeInactive: true), vehicle => vehicle.GameObject.ActiveInHierarchy && !vehicle.GameObject.IsTemplate);
    }

    [Fact]
    public void A_spawn_takes_a_ready_copy_placed_and_woken_like_a_new_one_and_copies_anew_once_they_run_out()
    {
        var tank = VehicleRig.Template("Tank");
        var spawner = CreateLevel(Sequence(Wave(Of(tank, 1))));
        var stock = spawner.GetComponentInParent<WaveSequencePlayer>()!.Stock!;
        // The yardstick: a plain copy with the spawner's pose, parented to its root.
        var fresh = EngineObject.Instantiate(tank, spawner.Transform.Position, spawner.Transform.Rotation, spawner.Transform.Root);

        var first = (Vehicle)spawner.Spawn(tank)!;
        // With one tank in stock, the first spawn empties it and this one must be copied anew.
        var second = (Vehicle)spawner.Spawn(tank)!;

        Assert.Equal(0, stock.ReadyCount(tank));
        foreach (var vehicle in new[] { first, second })
        {
            Assert.True(vehicle.GameObject.ActiveInHierarchy);
            Assert.Same(fresh.Transform.Parent, vehicle.Transform.Parent);
            Assert.Equal(fresh.Transform.LocalToWorldMatrix, vehicle.Transform.LocalToWorldMatrix);
            Assert.Equal(fresh.Name, vehicle.Name);
            Assert.True(vehicle.m_Health!.IsAlive);
        }
        Assert.NotSame(first, second);
    }
}
