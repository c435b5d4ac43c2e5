/*
 * Checks the settings toggles through what a player would notice: the on and off objects, the
 * audio or haptic effect, and the stored choice. CreateToggle builds a toggle with the three
 * objects it needs, and AssertShows reads them back. The last test covers the button that opens
 * the consent panel.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class SettingsButtonsTests : GameTestBase
{
    /// <summary>
    /// The configure action runs last, once the button and both state objects are assigned, so it
    /// can add what a particular toggle type needs, such as the audio controller.
    /// </summary>
    private static T CreateToggle<T>(Action<T>? configure = null) where T : ToggleButton, new() =>
        SceneObjects.Create<T>("Toggle", toggle =>
        {
            toggle.m_Button = toggle.GameObject.AddComponent<Button>();
            toggle.m_ActiveObject = new GameObject("On", toggle.Transform);
            toggle.m_DisabledObject = new GameObject("Off", toggle.Transform);
            configure?.Invoke(toggle);
        });

    /// <summary>
    /// Both objects are checked, since a toggle that switched just one of them would show two
    /// states or none.
    /// </summary>
    private static void AssertShows(ToggleButton toggle, bool on)
    {
        Assert.Equal(on, toggle.m_ActiveObject!.ActiveSelf);
        Assert.Equal(!on, toggle.m_DisabledObject!.ActiveSelf);
    }

    [Fact]
    public void The_sound_toggle_switches_the_effects_and_keeps_the_choice_in_the_save_record()
    {
        var audio = SceneObjects.Create<AudioController>("Audio");
        var toggle = CreateToggle<SoundButton>(t => t.m_AudioController = audio);
        AssertShows(toggle, true);

        toggle.m_Button!.OnClick.Invoke();

        AssertShows(toggle, false);
        Assert.False(audio.IsSFXEnabled);
        // The raw stored text is read instead of the toggle, which proves the choice reached the
        // store and not just memory.
        Assert.Contains("\"Sound\":false", KeyValueStore.GetString(SimpleSave.PlayerSave.PLAYER_SAVE_KEY), StringComparison.Ordinal);
    }

    [Fact]
    public void The_vibration_toggle_silences_the_haptic_pulses_and_is_remembered()
    {
        using var haptics = new RecordingHaptics();
        var toggle = CreateToggle<VibrationButton>();
        AssertShows(toggle, true);

        toggle.OnPressedButton();
        Haptics.Play(HapticKind.LightImpact);
        AssertShows(toggle, false);
        Assert.Empty(haptics.Pulses);
        // A newly created toggle starts from the remembered choice, so it must come up off as
        // well.
        Assert.False(CreateToggle<VibrationButton>().IsOn());

        toggle.OnPressedButton();
        Haptics.Play(HapticKind.LightImpact);
        // Exactly one pulse is expected: the one asked for while silenced must be dropped, not
        // held back and played later.
        Assert.Equal([(HapticKind.LightImpact, 0f)], haptics.Pulses);
    }

    [Fact]
    public void A_fold_out_panel_opens_on_press_and_is_folded_again_each_time_it_is_shown()
    {
        var toggle = CreateToggle<FoldoutButton>();
        toggle.OnPressedButton();
        AssertShows(toggle, true);

        // Hiding and showing the object is what folds the panel, so the open state from the press
        // above must not survive it.
        toggle.GameObject.SetActive(false);
        toggle.GameObject.SetActive(true);

        AssertShows(toggle, false);
    }

    [Fact]
    public void The_privacy_button_opens_the_privacy_settings()
    {
        var settings = SceneObjects.Create<SettingsButtonsController>("Settings", s => s.m_PrivacyButton = s.GameObject.AddComponent<Button>());

        settings.m_PrivacyButton!.OnClick.Invoke();

        Assert.NotNull(EngineObject.FindObjectOfType<ConsentPanel>());
    }
}
