/*
 * Lints the shipped campaign content inside a booted but unplayed game. The constructor loads the
 * boot scene first, because the tests find their data by searching the live scene for the loader,
 * the buttons and the controllers. The level checks go through EachLevel, which walks the list
 * from Campaign, places one copy at a time and lets a callback append to a fault list.
 * AssertNoFaults then adds what the log captured and fails once with the whole list, so it has to
 * come last in a test that uses it.
 */
using System.Numerics;
using System.Reflection;
using GameArchitecture;
using IncrementalFramework;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Content;

/// <summary>
/// Checks the whole campaign as shipped, without playing it: the game is booted headless once per test and every
/// level the catalogue serves for the numbers 1 to 120, and every template it holds, is built and read. Each test
/// gathers every fault it finds, so one run names them all.
/// </summary>
public sealed class CampaignLintTests : DataFolderTestBase, IDisposable
{
    /// <summary>
    /// The loops count from 0 to 119 and the messages add one, so GetLevel(0) is reported as level
    /// 1.
    /// </summary>
    private const int Levels = 120;

    /// <summary>
    /// Field initialisers run before any constructor body, so the capture already exists when the
    /// boot scene loads.
    /// </summary>
    private readonly LogCapture m_Log = new();

    /// <summary>
    /// The scene is loaded by name, so the scenes have to be registered first. The second of game
    /// time that follows lets the scene start before a test searches it.
    /// </summary>
    public CampaignLintTests()
    {
        VantorContent.RegisterScenes();
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);
    }

    /// <summary>
    /// This hides the base method. Because the class lists IDisposable again, a call through the
    /// interface lands here; without that the runner would reach only the base version and the log
    /// capture would stay open. The capture is closed before the base tears down its own state.
    /// </summary>
    public new void Dispose()
    {
        m_Log.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Searched afresh on each read, so it follows the scene as it stands. If the boot left no
    /// loader, the first use of the result throws instead of adding a fault.
    /// </summary>
    private static LevelLoader Loader => EngineObject.FindObjectOfType<LevelLoader>()!;

    private static LevelLoaderSettings Catalogue => Loader.m_LevelLoaderSettings!;

    /// <summary>Each template once, named by the first level number that serves it (or as a template no number reached).</summary>
    private static List<(string Name, Level Template)> Campaign()
    {
        var campaign = new List<(string, Level)>();
        var seen = new HashSet<Level>();
        for (var level = 0; level < Levels; level++)
        {
            // A number without a level stops the test at once, since the rest of the walk needs
            // the template.
            var template = Catalogue.GetLevel(level);
            Assert.True(template is not null, $"level {level + 1} has no level");
            // Add returns false for a template met before, so one served at levels 3 and 40 is
            // listed once, as level 3.
            if (seen.Add(template))
            {
                campaign.Add(($"level {level + 1} ({template.Name})", template));
            }
        }
        // Adds what the numbers above did not reach: onboarding levels and pool entries that were
        // not drawn. The level checks therefore cover the whole catalogue, whatever the draws
        // gave.
        foreach (var template in Catalogue.m_OnBoardingLevels.Concat(Catalogue.m_LevelPoolsCycle.SelectMany(pool => pool.m_LevelWeights.Select(weight => weight.level))))
        {
            // Entries without a level are passed over here and not reported.
            if (template is not null && seen.Add(template))
            {
                campaign.Add(($"template {template.Name}", template));
            }
        }
        return campaign;
    }

    /// <summary>
    /// Collects what 3 seeds times 120 numbers, 360 draws in all, serve, and then looks for pool
    /// entries outside that set. One draw under one seed is enough for a level to pass.
    /// </summary>
    [Fact]
    public void Every_pool_level_is_drawn_for_some_level_number_up_to_120_so_a_player_meets_it()
    {
        var served = new HashSet<Level>();
        foreach (var seed in (int[])[0, 1, 2])
        {
            // A fixed seed makes the draws from GameRandom repeatable, so a failing run fails the
            // same way again.
            GameRandom.InitState(seed);
            for (var level = 0; level < Levels; level++)
            {
                served.Add(Catalogue.GetLevel(level)!);
            }
        }
        // Works per pool entry, so a level that two pools hold and no number draws is named once
        // for each. The lower end of its range counts from zero, hence the added one in the text.
        var unmet = Catalogue.m_LevelPoolsCycle
            .SelectMany(pool => pool.m_LevelWeights.Select(weight => (pool.Name, weight.level)))
            .Where(entry => entry.level is not null && !served.Contains(entry.level))
            .Select(entry => $"{entry.Name}: {entry.level!.Name} (from level {entry.level.GetLevelRange().X + 1}) is never drawn")
            .ToList();
        Assert.True(unmet.Count == 0, string.Join(Environment.NewLine, unmet));
    }

    /// <summary>Copies each level into the scene as the loader does, lets it start, hands it to <paramref name="check"/> and clears it.</summary>
    private static List<string> EachLevel(Action<string, Level, List<string>> check)
    {
        var faults = new List<string>();
        var loader = Loader;
        // Empties the loader before the first copy is placed, so the copies are not checked beside
        // a level it still holds.
        loader.Clear();
        foreach (var (name, template) in Campaign())
        {
            // The check gets this copy and not the template, so what it spawns or changes goes
            // away with the copy and the next level starts from untouched content.
            var level = EngineObject.Instantiate(template);
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            check(name, level, faults);
            // What the check spawned starts on this frame, in the level it is destroyed with.
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            EngineObject.Destroy(level.GameObject);
        }
        // Inside the loop the next level's first frame follows each Destroy. The last level has no
        // successor, so it gets a frame of its own before the faults are returned.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        return faults;
    }

    /// <summary>
    /// Adds to the list it is given, then fails if anything is in it. The log is read at this
    /// moment and goes back to before the boot, so a warning from loading the scene fails the test
    /// as well as one from a level.
    /// </summary>
    private void AssertNoFaults(List<string> faults)
    {
        foreach (var entry in m_Log.Entries)
        {
            if (entry.Level is LogLevel.Warning or LogLevel.Error)
            {
                faults.Add($"logged {entry.Level}: {entry.Message}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Checks the static shape of the waves and objectives, and also spawns for real: the first
    /// time a spawn object turns up in a level, the spawner chosen for it has to produce an
    /// instance.
    /// </summary>
    [Fact]
    public void Every_level_builds_quietly_and_each_of_its_waves_can_finish_on_a_spawner_that_takes_and_spawns_it()
    {
        var faults = EachLevel((name, level, found) =>
        {
            var spawners = level.GetComponentsInChildren<Spawner>(includeInactive: true);
            foreach (var spawner in spawners.OfType<WaveEnemySpawner>())
            {
                // Has to come before the Spawn calls further down, which need a spawner that knows
                // its level.
                spawner.Init(level, null);
            }
            // Lives for one level. An object used by ten waves is spawned once there and tried
            // again in the next level.
            var spawned = new HashSet<EngineObject>();
            var players = level.GetComponentsInChildren<WaveSequencePlayer>(includeInactive: true);
            var siteSpawners = level.GetComponentsInChildren<ObjectiveSpawner>(includeInactive: true);
            foreach (var site in siteSpawners.SelectMany(spawner => spawner.m_ObjectiveContainerTemplates))
            {
                // An empty template slot counts as a fault too, and is shown as "(none)".
                if (site is null || site.GetComponentInChildren<Objective>(includeInactive: true) is null)
                {
                    found.Add($"{name}: the objective site {site?.Name ?? "(none)"} holds no objective to destroy");
                }
            }
            // A spawner can draw a site only if it has both a location and a template. Two
            // locations and no template give nothing to destroy, so such a spawner does not make
            // the level winnable.
            var drawsSites = siteSpawners.Any(spawner => spawner.m_SpawnLocations.Length > 0 && spawner.m_ObjectiveContainerTemplates.Length > 0);
            // The fault needs all three to be missing: wave players, sites that can be drawn, and
            // objectives already standing in the level.
            if (players.Length == 0 && !drawsSites && level.GetComponentsInChildren<Objective>(includeInactive: true).Length == 0)
            {
                found.Add($"{name}: neither waves nor objectives, so it cannot be won");
            }
            foreach (var sequence in players.SelectMany(player => player.m_PossibleSpawnings))
            {
                if (sequence.m_Waves.Length == 0)
                {
                    found.Add($"{name}: sequence {sequence.Name} has no wave");
                }
                // Layers and waves are paired by index, so three waves need exactly three level
                // types.
                if (sequence is MultiLayerWaveSequence layered && layered.m_LevelTypes.Length != sequence.m_Waves.Length)
                {
                    found.Add($"{name}: sequence {sequence.Name} names {layered.m_LevelTypes.Length} layers for {sequence.m_Waves.Length} waves");
                }
                foreach (var (wave, w) in sequence.m_Waves.Select((wave, w) => (wave, w)))
                {
                    if (wave.m_SpawnList.Length == 0)
                    {
                        found.Add($"{name}: {sequence.Name} wave {w + 1} spawns nothing");
                    }
                    foreach (var entry in wave.m_SpawnList)
                    {
                        var what = $"{name}: {sequence.Name} wave {w + 1} {entry.SpawnObjectName}";
                        // An empty m_SpawnObject fails this type test as well, so a missing object
                        // is reported here.
                        if (entry.m_SpawnObject is not IWaveSpawnable)
                        {
                            found.Add($"{what} is nothing a spawner can place");
                        }
                        if (entry.m_ToSpawnCount <= 0)
                        {
                            found.Add($"{what} has no count, so the wave never ends");
                        }
                        // The first spawner that fits stands for the entry. The chain below tests
                        // the type, then records the object, then spawns, so an object of the
                        // wrong kind is neither recorded nor spawned.
                        var spawner = spawners.FirstOrDefault(spawner => BitTags.Fits(entry.m_Tags, spawner.Tags));
                        if (spawner is null)
                        {
                            found.Add($"{what} has no spawner whose tags take {entry.m_Tags}");
                        }
                        else if (entry.m_SpawnObject is IWaveSpawnable spawnable && spawned.Add(entry.m_SpawnObject) && spawner.Spawn(spawnable) is null)
                        {
                            found.Add($"{what}: its spawner {spawner.GameObject.Name} cannot make one");
                        }
                    }
                }
            }
        });
        AssertNoFaults(faults);
    }

    [Fact]
    public void Every_spawn_point_and_objective_lies_inside_its_levels_play_area()
    {
        var faults = EachLevel((name, level, found) =>
        {
            // Distances are taken from the level's own position, so the check does not depend on
            // where the copy stands.
            var centre = level.Transform.Position;
            // Reports a place that is missing or too far out. A missing one returns early because
            // there is no position to measure.
            void Inside(string what, Transform? place)
            {
                if (place is null)
                {
                    found.Add($"{name}: {what} has no place");
                    return;
                }
                var offset = place.Position - centre;
                // Height is left out: an offset of (30, 50, 40) counts as 50 away. A place exactly
                // on the radius still passes.
                var distance = new Vector2(offset.X, offset.Z).Length();
                if (distance > level.PlayAreaRadius)
                {
                    found.Add($"{name}: {what} '{place.GameObject.Name}' is {distance:F0} from the centre, outside the play area of {level.PlayAreaRadius:F0}");
                }
            }
            foreach (var spawner in level.GetComponentsInChildren<Spawner>(includeInactive: true))
            {
                Inside("spawner", spawner.Transform);
            }
            // These are the places where sites may come up later, so they are checked even though
            // no objective stands there yet.
            foreach (var objectives in level.GetComponentsInChildren<ObjectiveSpawner>(includeInactive: true))
            {
                foreach (var location in objectives.m_SpawnLocations)
                {
                    Inside("objective location", location);
                }
            }
            foreach (var objective in level.GetComponentsInChildren<Objective>(includeInactive: true))
            {
                Inside("objective", objective.Transform);
            }
        });
        AssertNoFaults(faults);
    }

    /// <summary>Every sprite name the game defines; the desktop's own test holds that each of them draws a shape.</summary>
    private static HashSet<string> DefinedSprites() =>
        typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>A named shape, or the icon of an aircraft in the roster (one no longer there would draw a stand-in).</summary>
    private static bool Drawn(HashSet<string> defined, string? sprite) =>
        sprite is null || (sprite.StartsWith(SpriteNames.AircraftPrefix, StringComparison.Ordinal) ? AircraftIcons.Find(sprite) is not null : defined.Contains(sprite));

    [Fact]
    public void Every_sprite_on_screen_in_a_template_or_a_level_is_one_the_front_end_draws_and_every_sound_has_samples()
    {
        var defined = DefinedSprites();
        var faults = new List<string>();
        // Writes straight into the outer fault list, so the scene and the levels share one report.
        // An image with no sprite passes, since Drawn accepts null.
        void Scan(string where, IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                if (component is Image image && !Drawn(defined, image.Sprite))
                {
                    faults.Add($"{where}: image {component.GameObject.Name} shows the unknown sprite '{image.Sprite}'");
                }
                foreach (var (field, clips) in Clips(component))
                {
                    foreach (var clip in clips)
                    {
                        // A null reaches this point only from a clip list, either as an empty slot
                        // or as the mark Clips gives for an empty list.
                        if (clip is null || clip.SampleCount == 0)
                        {
                            faults.Add($"{where}: {component.GetType().Name}.{field} on {component.GameObject.Name} has {(clip is null ? "a missing clip" : $"the silent clip {clip.Name}")}");
                        }
                    }
                }
            }
        }

        // The boot scene's screens, every template the content built, and the roster's icons and fever sprites.
        Scan("scene", EngineObject.FindObjectsOfType<Component>(includeInactive: true));
        // Scan fills the outer list itself, so the callback ignores the list it is offered and
        // EachLevel returns an empty one. The scene is scanned before this, because EachLevel
        // clears the loader.
        faults.AddRange(EachLevel((name, level, _) => Scan(name, level.GetComponentsInChildren<Component>(includeInactive: true))));
        foreach (var entry in AircraftRoster.Entries)
        {
            // Roster entries are plain data and not components, so the scans above cannot see
            // these names. A fever sprite left null passes.
            foreach (var sprite in new[] { SpriteNames.AircraftIcon(entry.Id), entry.Stats.m_FeverSprite })
            {
                if (!Drawn(defined, sprite))
                {
                    faults.Add($"aircraft {entry.Id}: the unknown sprite '{sprite}'");
                }
            }
        }
        AssertNoFaults(faults);
    }

    /// <summary>
    /// The clips a component plays: its audio source's, and each clip or list of clips in its fields. An empty field is
    /// a sound left out on purpose, but a list of clips with nothing in it plays nothing.
    /// </summary>
    private static IEnumerable<(string Field, IEnumerable<AudioClip?> Clips)> Clips(Component component)
    {
        // The source's clip is read through its property, apart from the field walk below, and a
        // source without a clip yields nothing.
        if (component is AudioSource { Clip: { } played })
        {
            yield return ("Clip", [played]);
        }
        // Takes public and non-public instance fields. Reflection leaves out private fields that a
        // base class declares, so only the component's own private ones are seen.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            // The declared type has to be exactly AudioClip. A null value fails the second test,
            // which is how an empty field drops out without a fault.
            if (field.FieldType == typeof(AudioClip) && field.GetValue(component) is AudioClip clip)
            {
                yield return (field.Name, [clip]);
            }
            else if (field.FieldType == typeof(AudioClip[]) && field.GetValue(component) is AudioClip?[] clips)
            {
                // An empty list is turned into a single null so that Scan has something to report;
                // passed on as it is, it would look like no fault at all.
                yield return (field.Name, clips.Length == 0 ? [null] : clips);
            }
        }
    }

    [Fact]
    public void Every_upgrade_on_sale_has_positive_prices_that_rise_until_they_level_off_at_the_cap_and_each_step_raises_its_value()
    {
        // Several buttons may sell the same upgrade, so duplicates go. Distinct keeps one null,
        // which lets the loop report a button without data.
        var upgrades = EngineObject.FindObjectsOfType<IncrementalButton>(includeInactive: true).Select(button => button.m_IncrementalData).Distinct().ToList();
        var faults = new List<string>();
        Assert.NotEmpty(upgrades);
        foreach (var upgrade in upgrades)
        {
            if (upgrade is null)
            {
                faults.Add("an upgrade button sells nothing");
                continue;
            }
            // Below the cap every step costs more than the last; once there the price holds.
            var cap = upgrade.m_MaxPrice > 0f ? (int)MathF.Floor(upgrade.m_MaxPrice) : int.MaxValue;
            // Stops one short of the top because each round also reads the step after it: with
            // three steps the last pair is 2 and 3.
            for (var step = 0; step < upgrade.GetMaxStep(); step++)
            {
                var (price, next) = (upgrade.GetPriceAtStep(step), upgrade.GetPriceAtStep(step + 1));
                // With a cap of 500, going from 480 to 500 passes and so does 500 to 500. Staying
                // at 480 fails because the cap is not reached, and 510 fails for being over it.
                var rises = next > price || (price >= cap && next == price);
                if (price <= 0 || !rises || next > cap)
                {
                    faults.Add($"{upgrade.Name}: step {step} costs {price}, the next {next} (cap {upgrade.m_MaxPrice})");
                }
                if (upgrade.GetValueAtStep(step + 1) <= upgrade.GetValueAtStep(step))
                {
                    faults.Add($"{upgrade.Name}: step {step + 1} adds nothing");
                }
            }
            // The loop above does not run for such an upgrade, so without this test it would pass
            // unseen.
            if (upgrade.GetMaxStep() <= 0)
            {
                faults.Add($"{upgrade.Name}: has no step to buy");
            }
        }
        AssertNoFaults(faults);
    }

    [Fact]
    public void Every_upgrade_step_changes_the_value_its_button_shows()
    {
        var buttons = EngineObject.FindObjectsOfType<IncrementalButton>(includeInactive: true);
        var faults = new List<string>();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            // Both the data and the text field are needed to compare anything, so a button lacking
            // either is reported and skipped.
            if (button.m_IncrementalData is not { } upgrade || button.m_ValueDisplay is not { } shown)
            {
                faults.Add($"{button.GameObject.Name} shows no value");
                continue;
            }
            var previous = ShownAt(button, upgrade, shown, 0);
            // Compares neighbouring steps as text, so a value that grows by less than the
            // display's rounding shows is still a fault.
            for (var step = 1; step <= upgrade.GetMaxStep(); step++)
            {
                var text = ShownAt(button, upgrade, shown, step);
                if (text == previous)
                {
                    faults.Add($"{button.GameObject.Name}: step {step} still shows {text}");
                }
                previous = text;
            }
            // The walk leaves the upgrade at its top step, so it is reset before the next button.
            upgrade.ResetStep();
        }
        AssertNoFaults(faults);
    }

    /// <summary>
    /// The order matters: the display is refreshed from the step just set, and only then is the
    /// text read.
    /// </summary>
    private static string ShownAt(IncrementalButton button, IncrementalData upgrade, Text shown, int step)
    {
        upgrade.SetStep(step);
        button.UpdateValueDisplay();
        return shown.Value;
    }

    [Fact]
    public void Level_rewards_are_positive_and_a_harder_outcome_pays_no_less()
    {
        var rewards = GameRule.GetCurrent<VantorGameRule>()!.m_CoinRewardController!;

        (string Rule, bool Holds)[] rules =
        [
            ("a lost level pays something", rewards.m_RewardPerFailure > 0),
            ("a won level pays more than a lost one", rewards.m_RewardPerWin > rewards.m_RewardPerFailure),
            ("an objectives or boss level pays no less than a plain one", rewards.m_RewardPerObjectiveLevelWin >= rewards.m_RewardPerWin),
            ("a won level pays the base more than a lost one", rewards.m_BaseRewardWin > rewards.m_BaseRewardPerFailure),
            ("an objectives or boss level pays the base no less", rewards.m_BaseRewardPerObjectiveLevelWin >= rewards.m_BaseRewardWin),
        ];
        // Assert.All tries each rule before it fails, so one run names the broken ones together.
        // The coin pickups are checked only once the rules hold.
        Assert.All(rules, rule => Assert.True(rule.Holds, rule.Rule));
        Assert.All(EngineObject.FindObjectsOfType<CoinReward>(includeInactive: true), reward => Assert.True(reward.Amount > 0, $"{reward.GameObject.Name} pays nothing"));
    }

    [Fact]
    public void Every_roster_aircraft_after_the_starter_is_won_by_completing_a_base_and_every_base_costs_and_pays()
    {
        var roster = EngineObject.FindObjectOfType<PlayerAircraftSelector>(includeInactive: true)!.Aircrafts;
        var bases = EngineObject.FindObjectOfType<BaseController>(includeInactive: true)!;
        var defined = DefinedSprites();
        var faults = new List<string>();

        // The first aircraft is the starter, which needs no base. Ordinary and prestige bases both
        // count as a way to win the others.
        foreach (var aircraft in roster.Skip(1))
        {
            if (!bases.m_Bases.Concat(bases.m_PrestigeBases).Any(data => data.m_CompleteAircraft?.ID == aircraft.ID))
            {
                faults.Add($"aircraft {aircraft.ID}: no base unlocks it");
            }
        }
        // Starting from zero makes the first base cost something. Costs must rise strictly and
        // each is compared with its direct predecessor: 100, 80, 90 faults only the 80.
        var previousCost = 0;
        foreach (var data in bases.m_Bases)
        {
            if (data.m_RequiredResources <= previousCost)
            {
                faults.Add($"base {data.Name}: needs {data.m_RequiredResources}, no more than the base before it");
            }
            previousCost = data.m_RequiredResources;
        }
        // Prestige bases join here but not in the rising-cost check above. The flag carried with
        // each base picks which completion reward is read.
        foreach (var (data, prestige) in bases.m_Bases.Select(data => (data, false)).Concat(bases.m_PrestigeBases.Select(data => (data, true))))
        {
            var reward = prestige ? data.m_PrestigeCompleteReward : data.m_BaseCompleteReward;
            if (data.m_RequiredResources <= 0 || data.m_TotalCoinRewards <= 0 || reward <= 0)
            {
                faults.Add($"base {data.Name}: needs {data.m_RequiredResources}, pays {data.m_TotalCoinRewards} on the way and {reward} at the end");
            }
            foreach (var icon in new[] { data.m_AircraftLockedIcon, data.m_AircraftUnlockedIcon })
            {
                if (!Drawn(defined, icon))
                {
                    faults.Add($"base {data.Name}: the unknown sprite '{icon}'");
                }
            }
        }
        // With no bases the loops over them would find nothing to fault.
        Assert.NotEmpty(bases.m_Bases);
        AssertNoFaults(faults);
    }
}
