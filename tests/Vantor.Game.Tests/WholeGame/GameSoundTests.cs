/*
 * Plays one level while a recording audio backend collects the calls, then checks the sound from
 * that record. Clip starts show which sounds played, how far apart the gunshots were and how loud.
 * The engine loop's later updates show whether its pitch moved.
 */
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

public sealed class GameSoundTests : WholeGameTestBase
{
    [Fact]
    public void A_played_level_sounds_its_clicks_engine_guns_blasts_and_ending()
    {
        using var runner = Launch(new Bot.BotSettings { BuyUpgrades = false });
        var backend = new RecordingAudioBackend();
        // Set before the bot presses play, or the button's click would be missing from the record.
        AudioSettings.Backend = backend;
        WaitForHomeScreen();
        PlayOne(runner);

        var starts = backend.Calls.Where(call => call.Kind == AudioBackendCallKind.Start).ToList();
        bool Played(AudioClip clip) => starts.Exists(call => call.Clip == clip);
        Assert.True(Played(SoundClips.ButtonClick), "the play button clicked");
        Assert.True(Played(SoundClips.EngineStart) && Played(SoundClips.EngineLoop), "the engine hummed");
        Assert.True(Played(SoundClips.BombBlast) || SoundClips.VehicleExplosions.Any(Played), "something blew up");
        Assert.True(Played(SoundClips.LevelComplete) || Played(SoundClips.LevelFailed), "the ending stung");

        var shots = starts.FindAll(call => call.Clip == SoundClips.Gunshot);
        Assert.True(shots.Count > 10, $"only {shots.Count} shots were heard");
        // Compares each shot with the one before it; the 1e-6 absorbs rounding, so a gap of
        // 0.0999995 s passes and 0.09 s fails.
        for (var i = 1; i < shots.Count; i++)
        {
            Assert.True(shots[i].DspTime - shots[i - 1].DspTime >= 0.1 - 1e-6, $"shots {i - 1} and {i} came too close");
        }
        Assert.All(shots, shot => Assert.InRange(shot.Settings.Gain, 0f, 0.2f));

        // Updates are matched by voice, which keeps other sounds' pitches out.
        var loopVoice = starts.Find(call => call.Clip == SoundClips.EngineLoop).VoiceId;
        var loopPitches = backend.Calls.Where(call => call.VoiceId == loopVoice && call.Kind == AudioBackendCallKind.Update).Select(call => call.Settings.Pitch).ToList();
        Assert.True(loopPitches.Max() - loopPitches.Min() > 0.1f, "the hum's pitch followed the speed");
    }
}
