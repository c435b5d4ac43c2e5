/*
 * Checks how the audio controller drives the mixer's effects and in-game volumes from the saved
 * sound choice, the game phase and pausing. Each test creates the controller over the mixer of a
 * fresh AudioRig; phase tests first build a RuleScene and then change its phase. Results are read
 * as mixer parameters, with the rig's initial values as the audible level.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Audio;

public sealed class AudioControllerTests : GameTestBase
{
    private readonly AudioRig m_Audio;

    /// <summary>
    /// Built in the constructor body because a field initialiser would run before the base
    /// constructor, whose reset puts the silent backend back.
    /// </summary>
    public AudioControllerTests() => m_Audio = new AudioRig();

    private AudioController CreateController() => SceneObjects.Create<AudioController>("Audio", c => c.m_Mixer = m_Audio.Mixer);

    private float InGame => m_Audio.Parameter(AudioController.INGAME_VOLUME_PARAMETER);

    [Fact]
    public void Turning_the_effects_off_mutes_them_saves_the_choice_and_the_next_start_keeps_it()
    {
        var controller = CreateController();
        var source = SceneObjects.Create<AudioSource>("Source", s => s.OutputGroup = m_Audio.InGame);
        // Looping keeps the source playing past its 0.5 s clip, so the mute has a live sound whose
        // gain must drop.
        source.Loop = true;
        source.Clip = AudioRig.Clip("Hum", 0.5f);
        source.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        controller.SetSFXEnabled(false);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(AudioController.MUTED_VOLUME, m_Audio.Parameter(AudioController.SFX_VOLUME_PARAMETER));
        Assert.Equal(0f, m_Audio.Backend.Calls[^1].Settings.Gain);
        Assert.False(VantorSave.Load().Sound);

        EngineObject.DestroyImmediate(controller.GameObject);
        // Makes the effects audible again while no controller exists, so the muted value found
        // after the restart can only come from the saved choice.
        m_Audio.Mixer.SetFloat(AudioController.SFX_VOLUME_PARAMETER, AudioRig.InitialSfx);
        var restarted = CreateController();
        Assert.False(restarted.IsSFXEnabled);
        Assert.Equal(AudioController.MUTED_VOLUME, m_Audio.Parameter(AudioController.SFX_VOLUME_PARAMETER));

        restarted.SetSFXEnabled(true);
        Assert.Equal(AudioRig.InitialSfx, m_Audio.Parameter(AudioController.SFX_VOLUME_PARAMETER));
    }

    [Fact]
    public void Play_after_the_first_level_fades_the_in_game_sounds_in_over_the_fade_time()
    {
        var scene = RuleScene.Create(level: 3);
        CreateController();
        scene.Rule.ChangePhase(GamePhase.GAME);
        Assert.Equal(AudioController.MUTED_VOLUME, InGame);

        GameLoop.RunSeconds(0.5f);
        // The parameter is expected to move linearly, so half a second in it should be near the
        // mean of the two levels; the margin of 2 absorbs frame steps.
        var halfway = (AudioController.MUTED_VOLUME + AudioRig.InitialInGame) / 2f;
        Assert.InRange(InGame, halfway - 2f, halfway + 2f);

        // Brings the total to 1.1 s, past the end of the fade, where the level must be exact.
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(AudioRig.InitialInGame, InGame);
    }

    /// <summary>
    /// Level 0 is audible in both phases, while level 3 is muted in the main menu. SUCCESS on level
    /// 3 must leave the volume alone.
    /// </summary>
    [Theory]
    [InlineData(0, GamePhase.GAME, AudioRig.InitialInGame)]
    [InlineData(0, GamePhase.MAIN_MENU, AudioRig.InitialInGame)]
    [InlineData(3, GamePhase.MAIN_MENU, AudioController.MUTED_VOLUME)]
    [InlineData(3, GamePhase.SUCCESS, AudioRig.InitialInGame - 1f)]
    public void Phases_set_the_in_game_volume_at_once(int _Level, GamePhase _Phase, float _Expected)
    {
        var scene = RuleScene.Create(level: _Level);
        CreateController();
        // Starts one below the initial level, so a phase that sets the volume can be told from one
        // that leaves it as it was.
        m_Audio.Mixer.SetFloat(AudioController.INGAME_VOLUME_PARAMETER, AudioRig.InitialInGame - 1f);

        scene.Rule.ChangePhase(_Phase);

        Assert.Equal(_Expected, InGame);
    }

    [Fact]
    public void Pausing_mutes_the_in_game_sounds_and_stops_a_fade_in_and_resuming_restores_them()
    {
        var scene = RuleScene.Create(level: 3);
        var controller = CreateController();
        scene.Rule.ChangePhase(GamePhase.GAME);
        // Stops partway through the fade-in. The full second run after pausing would let a
        // surviving fade finish and raise the volume again.
        GameLoop.RunSeconds(0.3f);

        controller.UpdateSoundOnPause(true);
        GameLoop.RunSeconds(1f);
        Assert.Equal(AudioController.MUTED_VOLUME, InGame);

        controller.UpdateSoundOnPause(false);
        // Resuming jumps straight to the full level instead of continuing the interrupted fade.
        Assert.Equal(AudioRig.InitialInGame, InGame);
    }
}
