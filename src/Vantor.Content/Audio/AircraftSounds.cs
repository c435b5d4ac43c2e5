/*
 * Hangs a child object under the aircraft with a looper, its three sources and the component that
 * ties the looper to the aircraft. The start and loop sources share the EngineLoop group, so its
 * volume and pitch reach both, while the stop sound goes straight to InGame and escapes that fade.
 */
using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>The player aircraft's engine hum, a propeller's or a jet's.</summary>
public static class AircraftSounds
{
    private const float ENGINE_VOLUME = 0.3f;

    public static void AddEngine(Aircraft aircraft, EngineSoundClips clips)
    {
        // Checked before the child object is made, so a null adds nothing to the aircraft.
        ArgumentNullException.ThrowIfNull(clips);
        var audio = GameAudio.Current;
        var engine = new GameObject("EngineSound", aircraft.Transform);
        var looper = engine.AddComponent<SoundLooper>();
        looper.m_Mixer = audio.Mixer;
        looper.m_StartClip = clips.Start;
        looper.m_LoopClip = clips.Loop;
        looper.m_EndClip = clips.Stop;
        looper.m_StartSource = GameAudio.AddSource(engine, audio.EngineLoop, ENGINE_VOLUME);
        looper.m_LoopSource = GameAudio.AddSource(engine, audio.EngineLoop, ENGINE_VOLUME);
        looper.m_LoopSource.Loop = true;
        looper.m_EndSource = GameAudio.AddSource(engine, audio.InGame, ENGINE_VOLUME);
        var sound = engine.AddComponent<AircraftEngineSound>();
        sound.m_Aircraft = aircraft;
        sound.m_Looper = looper;
    }
}
