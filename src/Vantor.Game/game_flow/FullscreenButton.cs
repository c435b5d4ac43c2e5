namespace Vantor;

/// <summary>The full-screen toggle of the settings, for platforms with a window.</summary>
public class FullscreenButton : ToggleButton
{
    public override void Toggle(bool _On) => WindowMode.Current?.SetFullscreen(_On);

    public override bool IsOn() => WindowMode.Current?.IsFullscreen ?? false;

    // F11 switches too; the toggle shows the truth each time the panel opens.
    protected override void OnEnable() => Refresh();
}
