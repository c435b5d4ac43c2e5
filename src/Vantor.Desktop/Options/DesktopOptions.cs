namespace Vantor.Desktop;

/// <summary>What the command line asked of this run.</summary>
/// <param name="ScreenshotPath">PNG to write after <see cref="Frames"/> frames, then exit.</param>
/// <param name="Frames">Frames to run before exiting; null runs until the window closes.</param>
/// <param name="Seed">Seed of the game's random generator; null keeps the engine's default.</param>
/// <param name="DataDirectory">Folder of the key-value store; null uses the player's data folder.</param>
/// <param name="Headless">Run the loop with a fixed step and no window.</param>
/// <param name="Autoplay">Let the bot play.</param>
/// <param name="Measure">Run unthrottled and print frame time, draw calls and allocations at exit.</param>
/// <param name="Showcase">Start in the renderer's showcase scene instead of the game.</param>
/// <param name="DemoMeshes">Extra lit meshes the showcase scene adds (a load for measuring).</param>
/// <param name="Levels">Headless autoplay: levels for the bot to win, one line printed per level played; null runs frames.</param>
/// <param name="CaptureScreensDirectory">Folder that gets a PNG of every screen state the first time it settles.</param>
/// <param name="CaptureEvery">With <see cref="CaptureScreensDirectory"/>: also a picture every this many frames; null for none.</param>
/// <param name="TapsFile">File of scripted taps on named UI objects, in place of the mouse.</param>
/// <param name="ShootDownFrames">Frames, rising, on which the player's aircraft is shot down; empty for none.</param>
/// <param name="Busy">Play the benchmark's busy level with this many times its crowd; null plays the game.</param>
/// <param name="Msaa">4x multisampling on or off; null leaves it to the renderer check.</param>
/// <param name="DebugPanel">Open the F1 debug panel from the first frame.</param>
public sealed record DesktopOptions(
    string? ScreenshotPath = null,
    int? Frames = null,
    int? Seed = null,
    string? DataDirectory = null,
    bool Headless = false,
    bool Autoplay = false,
    bool Measure = false,
    bool Showcase = false,
    int DemoMeshes = 0,
    int? Levels = null,
    string? CaptureScreensDirectory = null,
    int? CaptureEvery = null,
    string? TapsFile = null,
    IReadOnlyList<int>? ShootDownFrames = null,
    int? Busy = null,
    bool? Msaa = null,
    bool DebugPanel = false);
