/*
 * Runs the same pool level once for each aircraft, chosen through fields added to the save. Before
 * play, the test hooks a watcher onto the aircraft's fever and puts in a recording audio backend.
 * After play it checks the engine loop that started, the number of fever uses and the watcher's
 * verdict.
 */
using Vantor.Bot;
using Vantor.Content;
using Vantor.Content.Audio;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>
/// Each roster aircraft, chosen in the save, flies a pool level with the bot, humming as a propeller or a jet, and
/// lets its own fever loose.
/// </summary>
public sealed class RosterInPlayTests : WholeGameTestBase
{
    private const int PoolLevel = 14;

    [Theory]
    [InlineData("Falcon", false)]
    [InlineData("Hornet", true)]
    [InlineData("Comet", true)]
    [InlineData("Kestrel", false)]
    [InlineData("Stinger", true)]
    [InlineData("Titan", false)]
    public void The_chosen_aircraft_flies_a_level_with_its_engine_sound_and_its_fever_does_what_its_kind_does(string id, bool jet)
    {
        // Builds the quoted, comma-separated ids for the save's JSON array, so that every roster
        // aircraft is unlocked, including the chosen one.
        var unlocked = string.Join(",", AircraftRoster.Entries.Select(e => $"\"{e.Id}\""));
        using var runner = LaunchAtLevel(PoolLevel, moreSaveFields: $",\"CurrentAircraftID\":\"{id}\",\"m_UnlockedAircrafts\":[{unlocked}]");
        WaitForHomeScreen();
        var aircraft = EngineObject.FindObjectOfType<PlayerAircraftSelector>()!.GetCurrentAircraft()!;
        Assert.Equal(id, aircraft.ID);
        var tuning = AircraftRoster.Entries.Single(e => e.Id == id).Fever;
        var fever = aircraft.FeverEffect!;
        Assert.Equal(tuning.Icon, fever.Icon);
        var uses = 0;
        fever.onUsed += () => uses++;
        // Must be hooked up before the level is played; the function it returns is only asked
        // afterwards, when the counts are in.
        var outcome = FeverOutcome(aircraft, fever);
        var backend = new RecordingAudioBackend();
        AudioSettings.Backend = backend;

        PlayOne(runner);

        var engine = jet ? EngineSoundClips.Jet : EngineSoundClips.Propeller;
        Assert.Contains(backend.Calls, call => call.Kind == AudioBackendCallKind.Start && call.Clip == engine.Loop);

        Assert.True(uses > 0, $"{id} never let its fever loose");
        Assert.True(outcome(), $"{id}'s {tuning.Name} was used {uses} times but did nothing of its kind");
    }

    /// <summary>What the fever leaves to see once used: extra guns that fired, missiles that left, or a wave that spread to its radius.</summary>
    private static Func<bool> FeverOutcome(Aircraft aircraft, AFeverEffect fever)
    {
        // Each case attaches its own watcher and returns a function that reads the captured count
        // or width later. A fever of another type throws, so a new kind cannot pass unchecked.
        switch (fever)
        {
            case LinkedWeaponsFever linked:
            {
                var shots = 0;
                linked.m_LinkedWeapon!.m_OnFired.AddListener(() => shots++);
                return () => shots > 0;
            }
            case AircraftMissileLauncher launcher:
            {
                var volleys = 0;
                launcher.m_OnFired.AddListener(() => volleys++);
                return () => volleys > 0;
            }
            case AreaFromPlayerFever area:
            {
                var widest = 0f;
                // The wave is sampled every frame because its size has to be caught while it
                // shows; frames with the visual inactive are skipped. Half the scale is the
                // radius: a scale of 30 counts as 15.
                aircraft.GameObject.AddComponent<FrameWatcher>().m_OnFrame = () =>
                {
                    if (area.m_SphereVisual!.GameObject.ActiveSelf)
                    {
                        widest = MathF.Max(widest, area.m_SphereVisual.LocalScale.X * 0.5f);
                    }
                };
                // Frames may miss the very widest moment, so 95% is enough: for a radius of 20 the
                // wave must be seen at 19 or more.
                return () => widest >= area.m_AreaRadius * 0.95f;
            }
            default:
                throw new Xunit.Sdk.XunitException($"unknown fever {fever.GetType().Name}");
        }
    }
}
