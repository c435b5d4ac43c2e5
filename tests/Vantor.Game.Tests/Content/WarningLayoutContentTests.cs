/*
 * Builds the in-game screen and the play area warning side by side and checks that the warning's
 * panel overlaps none of the named neighbours on screen. Elements are looked up by object name, so
 * renaming one in a builder makes the lookup throw instead of passing unnoticed.
 */
using Vantor.Content.Levels;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class WarningLayoutContentTests : GameTestBase
{
    /// <summary>What the in-game screen may show while the aircraft is being turned back.</summary>
    private static readonly string[] s_Neighbours = [DialogBoxBuilder.BOX_NAME, "PowerUpName", "Warning", "LevelGoal"];

    /// <summary>
    /// The first two sizes share the 9:16 shape at different scales; the third is the wider 3:4.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(900, 1200)]
    public void The_turn_back_warning_covers_no_dialog_or_banner(int width, int height)
    {
        Screen.SetResolution(width, height);
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var selector = new GameObject("Selector").AddComponent<PlayerAircraftSelector>();
        var inGame = InGameScreenBuilder.Build(new GameObject("Screens").Transform, selector);
        var warning = PlayAreaWarningBuilder.Build(new GameObject("Level").Transform);
        GameLoop.RunFrame(0.02f);

        var panel = Named(warning.Transform, "Panel").ScreenRect;
        foreach (var name in s_Neighbours)
        {
            var neighbour = Named(inGame.Transform, name).ScreenRect;
            Assert.False(panel.Overlaps(neighbour), $"TURN BACK! at {panel} covers {name} at {neighbour}");
        }
    }

    /// <summary>
    /// Searches inactive children too, since a dialog or banner may be hidden when it is measured.
    /// The first match wins.
    /// </summary>
    private static RectTransform Named(Transform _Root, string _Name) =>
        (RectTransform)(_Root.GetComponentsInChildren<RectTransform>(true).FirstOrDefault(rect => rect.Name == _Name)
            ?? throw new InvalidOperationException($"no {_Name} under {_Root.Name}"));
}
