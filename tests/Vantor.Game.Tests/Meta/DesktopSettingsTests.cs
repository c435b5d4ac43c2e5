/*
 * Exercises the sound slider, the settings panel's layout and the full screen toggle. Slider tests
 * send pointer events to a bar of known pixels and follow the value into AudioController and the
 * mixer parameter. Panel tests fake the platform's motor and window, activate the panel and check
 * its rows and height. FakeWindow replaces the real window through WindowMode.Current, so it has
 * to be installed before the objects that read it become active.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

/// <summary>The volume slider and the rows the settings offer on each platform.</summary>
public sealed class DesktopSettingsTests : GameTestBase
{
    private readonly AudioRig m_Audio = new();

    private float SfxDecibels => m_Audio.Parameter(AudioController.SFX_VOLUME_PARAMETER);

    private AudioController CreateController() => SceneObjects.Create<AudioController>("Audio", c => c.m_Mixer = m_Audio.Mixer);

    /// <summary>A 400-pixel bar from x 100 on a 1080-wide reference screen.</summary>
    private static VolumeSlider CreateSlider(AudioController audio)
    {
        // Matching the screen to the reference width makes one canvas unit equal one pixel, so
        // pointer positions can be worked out by hand.
        Screen.SetResolution(1080, 1920);
        var canvas = UIFactory.CreateCanvas("Settings", 0);
        // The bar is centred on x 300 and is 400 wide, so it runs from 100 to 500.
        var bar = UIFactory.CreateRect("Bar", canvas.Transform, Vector2.Zero, new Vector2(300f, 500f), new Vector2(400f, 40f));
        var fill = UIFactory.AddImage(UIFactory.CreateStretched("Fill", bar), Color.White);
        var slider = bar.GameObject.AddComponent<VolumeSlider>();
        slider.m_AudioController = audio;
        slider.m_Fill = fill;
        return slider;
    }

    /// <summary>
    /// The handler is called through its interface, with y 500 on the bar's centre line; only x
    /// matters for the volume.
    /// </summary>
    private static void PressAt(VolumeSlider slider, float x) =>
        ((IPointerDownHandler)slider).OnPointerDown(new PointerEventData(0) { Position = new Vector2(x, 500f) });

    [Fact]
    public void Pressing_along_the_bar_sets_the_volume_there_and_the_next_start_keeps_it()
    {
        var audio = CreateController();
        var slider = CreateSlider(audio);
        Assert.Equal(AudioRig.InitialSfx, SfxDecibels);

        // 200 lies 100 pixels into the 400-pixel bar, which gives 0.25.
        PressAt(slider, 200f);

        Assert.Equal(0.25f, AudioController.SoundVolume, 4);
        Assert.Equal(0.25f, slider.m_Fill!.FillAmount, 4);
        // The slider's value is turned into decibels relative to the mixer's initial level: 40 ×
        // log10(0.25) is about -24.1 dB.
        Assert.Equal(AudioRig.InitialSfx + (40f * MathF.Log10(0.25f)), SfxDecibels, 3);

        KeyValueStore.Save();
        EngineObject.DestroyImmediate(audio.GameObject);
        // The mixer is put back to its initial level before the new controller starts, so the
        // lowered level can come only from the stored setting.
        m_Audio.Mixer.SetFloat(AudioController.SFX_VOLUME_PARAMETER, AudioRig.InitialSfx);
        CreateController();
        Assert.Equal(AudioRig.InitialSfx + (40f * MathF.Log10(0.25f)), SfxDecibels, 3);
    }

    [Fact]
    public void The_ends_of_the_bar_are_silence_and_full_volume_and_the_sound_toggle_still_mutes()
    {
        var audio = CreateController();
        var slider = CreateSlider(audio);

        // 40 is left of the bar and would give -0.15, so the value is clamped to 0. The logarithm
        // of 0 has no finite value, so silence uses the muted constant instead.
        PressAt(slider, 40f);
        Assert.Equal(0f, AudioController.SoundVolume);
        Assert.Equal(AudioController.MUTED_VOLUME, SfxDecibels);

        ((IDragHandler)slider).OnDrag(new PointerEventData(0) { Position = new Vector2(900f, 500f) });
        // Dragging to 900 would give 2 and is clamped to 1, where the logarithm is 0 and the level
        // equals the initial one.
        Assert.Equal(1f, AudioController.SoundVolume);
        Assert.Equal(AudioRig.InitialSfx, SfxDecibels);

        // The toggle mutes without losing the slider's value: switching sound back on returns to
        // full volume.
        audio.SetSFXEnabled(false);
        Assert.Equal(AudioController.MUTED_VOLUME, SfxDecibels);
        audio.SetSFXEnabled(true);
        Assert.Equal(AudioRig.InitialSfx, SfxDecibels);
    }

    /// <summary>
    /// Sound and privacy are present in each case, so the count is 2 plus one for a motor and one
    /// for a window.
    /// </summary>
    [Theory]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 3)]
    [InlineData(false, false, 2)]
    public void The_panel_offers_vibration_only_with_a_motor_and_full_screen_only_with_a_window(bool motor, bool window, int rows)
    {
        using var haptics = new RecordingHaptics { HasMotor = motor };
        // A null window mode stands for a platform that has no window to switch.
        WindowMode.Current = window ? new FakeWindow() : null;
        var panel = UIFactory.CreateRect("Panel", UIFactory.CreateCanvas("Menu", 0).Transform, Vector2.Zero, Vector2.Zero, new Vector2(400f, 0f));
        // The panel stays inactive until its rows and measurements are assigned, because it lays
        // itself out on activation.
        panel.GameObject.SetActive(false);
        var vibration = UIFactory.CreateRect("Vibration", panel, Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f)).GameObject;
        var fullscreen = UIFactory.CreateRect("Fullscreen", panel, Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f)).GameObject;
        UIFactory.CreateRect("Sound", panel, Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f));
        UIFactory.CreateRect("Privacy", panel, Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f));
        var settings = panel.GameObject.AddComponent<PlatformSettings>();
        settings.m_VibrationRow = vibration;
        settings.m_FullscreenRow = fullscreen;
        settings.m_RowHeight = 100f;
        settings.m_Spacing = 10f;
        settings.m_Padding = 20f;

        panel.GameObject.SetActive(true);

        Assert.Equal(motor, vibration.ActiveSelf);
        Assert.Equal(window, fullscreen.ActiveSelf);
        // The height is padding at both ends, the visible rows and the gaps between them. Two rows
        // give 40 + 200 + 10 = 250; four give 40 + 400 + 30 = 470.
        Assert.Equal(40f + (rows * 100f) + ((rows - 1) * 10f), panel.SizeDelta.Y);
    }

    [Fact]
    public void The_full_screen_toggle_switches_the_window_and_shows_a_switch_made_elsewhere_when_next_opened()
    {
        var window = new FakeWindow();
        WindowMode.Current = window;
        var toggle = SceneObjects.Create<FullscreenButton>("Toggle", t =>
        {
            t.m_Button = t.GameObject.AddComponent<Button>();
            t.m_ActiveObject = new GameObject("On", t.Transform);
        });

        toggle.m_Button!.OnClick.Invoke();
        Assert.True(window.IsFullscreen);
        Assert.True(toggle.m_ActiveObject!.ActiveSelf);

        // The window is changed while the toggle is hidden and nothing notifies it, so it has to
        // read the state again when it is enabled.
        toggle.GameObject.SetActive(false);
        window.SetFullscreen(false);
        toggle.GameObject.SetActive(true);
        Assert.False(toggle.m_ActiveObject.ActiveSelf);
    }

    /// <summary>
    /// Records the requested state in memory, so tests can switch it directly as if the change came
    /// from elsewhere.
    /// </summary>
    private sealed class FakeWindow : IWindowMode
    {
        public bool IsFullscreen { get; private set; }

        public void SetFullscreen(bool _Fullscreen) => IsFullscreen = _Fullscreen;
    }
}
