/*
 * Measures one frame of the engine loop under two separate loads, one made of sounds and one of
 * animators. Each benchmark has its own setup, which resets the shared GameLoop, builds its scene
 * and runs 60 frames so that start-up work falls outside the timing. The benchmarks then advance
 * that same scene one frame per call, so state carries over from call to call.
 */
using BenchmarkDotNet.Attributes;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// Frame cost of a busy mix (64 looping 3D sources under a mixer group, a one-shot every frame) and of 500 animators
/// running looping states with events; both must allocate nothing per frame.
/// </summary>
[MemoryDiagnoser]
public class AudioAnimationBenchmarks
{
    private const int SourceCount = 64;
    private const int AnimatorCount = 500;

    /// <summary>
    /// Filled by SetUpMix alone; the animator benchmark never reads it.
    /// </summary>
    private AudioSource[] m_Sources = [];
    private AudioClip m_Shot = null!;
    private int m_Frame;

    [GlobalSetup(Target = nameof(FrameWithBusyMix))]
    public void SetUpMix()
    {
        GameLoop.Reset();
        new GameObject("camera").AddComponent<AudioListener>();
        var mixer = new AudioMixer("Mix");
        var group = mixer.AddGroup("InGame", volumeParameter: "InGame_Volume", pitchParameter: "MG_Pitch");
        var loop = SoundSynth.Tone("engine", Waveform.Square, 110f, 1f, 0.3f);
        m_Shot = SoundSynth.NoiseBurst("shot", 0.1f, 0.5f);
        m_Sources = new AudioSource[SourceCount];
        for (var i = 0; i < SourceCount; i++)
        {
            var source = new GameObject("source").AddComponent<AudioSource>();
            source.Transform.Position = new System.Numerics.Vector3(i, 0f, i);
            source.SpatialBlend = 1f;
            source.OutputGroup = group;
            source.Clip = loop;
            source.Loop = true;
            source.Play();
            m_Sources[i] = source;
        }
        GameLoop.RunFrames(60);
    }

    [GlobalSetup(Target = nameof(FrameWithAnimators))]
    public void SetUpAnimators()
    {
        GameLoop.Reset();
        var clip = new AnimationClip("Idle", 0.5f, isLooping: true);
        clip.AddEvent(0.5f, "Half");
        var controller = new AnimatorController("Idle");
        var idle = controller.AddState("Idle", clip);
        var hit = controller.AddState("Hit", new AnimationClip("Hit", 0.2f));
        // Nothing in this class sets the trigger, so the animators stay in the looping Idle state
        // and the Hit state is only there to be reached.
        controller.AddTrigger("Hit");
        controller.AddAnyStateTransition(hit).AddCondition(AnimatorConditionMode.If, "Hit");
        hit.AddTransition(idle).HasExitTime = true;
        for (var i = 0; i < AnimatorCount; i++)
        {
            new GameObject("animated").AddComponent<Animator>().Controller = controller;
        }
        GameLoop.RunFrames(60);
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.Reset();

    [Benchmark]
    public void FrameWithBusyMix()
    {
        // The counter walks the sources in turn, so the one-shots are spread evenly: call 0 uses
        // source 0, call 63 source 63, and call 64 source 0 again.
        m_Sources[m_Frame++ % SourceCount].PlayOneShot(m_Shot);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    [Benchmark]
    public void FrameWithAnimators() => GameLoop.RunFrame(GameLoop.DefaultDelta);
}
