/*
 * Exercises the Raylib sound backend with and without a device. The first test plays through
 * AudioSource and the engine loop; the second calls the backend directly and accepts either
 * outcome of opening a device, so it also runs on machines without sound.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class RaylibAudioBackendTests : IDisposable
{
    public RaylibAudioBackendTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void Without_a_device_every_call_is_silent_and_the_game_plays_on()
    {
        using var backend = RaylibAudioBackend.WithoutDevice();
        AudioSettings.Backend = backend;
        var source = new GameObject("Engine hum").AddComponent<AudioSource>();
        source.Clip = SoundSynth.Tone("Hum", Waveform.Square, 110f, 0.2f);
        // A looping clip doesn't end by itself, so IsPlaying being false at the end comes from the
        // calls below.
        source.Loop = true;
        source.Play();
        source.PlayOneShot(SoundSynth.NoiseBurst("Boom", 0.1f));

        GameLoop.RunFrames(30);
        backend.Update();
        source.Pause();
        GameLoop.RunFrames(2);
        source.Stop();
        GameLoop.RunFrames(2);

        Assert.Equal(0, backend.VoiceCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Opening_the_device_gives_a_backend_that_plays_or_says_the_game_is_silent()
    {
        using var backend = RaylibAudioBackend.TryOpen(out var problem);
        if (backend is null)
        {
            Assert.Equal("No sound device was found; the game runs silently.", problem);
            return;
        }
        Assert.Null(problem);
        var clip = SoundSynth.Tone("Blip", Waveform.Sine, 440f, 0.5f);

        // The caller picks the voice numbers, and two voices may share one clip; both count at
        // once, without an Update.
        backend.StartVoice(1, clip, new AudioVoiceSettings(0.01f, 1f, 0f, Loop: false), 0d, 0f);
        backend.StartVoice(2, clip, new AudioVoiceSettings(0.01f, 1.5f, 0.5f, Loop: true), 0d, 0f);
        Assert.Equal(2, backend.VoiceCount);

        backend.StopVoice(1, reachedEnd: false);
        backend.StopVoice(2, reachedEnd: false);
        Assert.Equal(0, backend.VoiceCount);
    }
}
