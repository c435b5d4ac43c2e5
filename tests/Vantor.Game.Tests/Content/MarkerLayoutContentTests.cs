/*
 * Surrounds the camera with targets and checks that none of the visible markers overlaps the fever
 * button, at two screen sizes of the same 9:16 shape and one wider 3:4 size. The resolution is set
 * before the canvas, button and markers are built, and a second is run to let the markers settle.
 */
using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class MarkerLayoutContentTests : GameTestBase
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(900, 1200)]
    public void Off_screen_markers_never_cover_the_fever_button(int width, int height)
    {
        Screen.SetResolution(width, height);
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var canvas = UIFactory.CreateCanvas("InGameCanvas", ScreenLayout.HUD_SORTING_ORDER);
        var selector = new GameObject("Selector").AddComponent<PlayerAircraftSelector>();
        var fever = FeverButtonBuilder.Build(canvas.Transform, selector);
        var markers = MarkerLayerBuilder.Build(canvas);
        // Targets all around the camera, near enough to be shown, most of them off screen.
        for (var angle = 0; angle < 360; angle += 10)
        {
            // Steps of 10 degrees give 36 directions, each with targets at heights -60, -30 and 0,
            // so 108 in all, 80 units out horizontally.
            var direction = Quat.Euler(0f, angle, 0f).Rotate(Vector3.UnitZ);
            for (var drop = -60f; drop <= 0f; drop += 30f)
            {
                var target = new GameObject("Target");
                target.Transform.Position = (direction * 80f) + new Vector3(0f, drop, 0f);
                markers.AddTarget(target.Transform);
            }
        }
        GameLoop.RunSeconds(1f);

        var button = fever.GetComponentInChildren<Button>()!.GetComponent<RectTransform>()!.ScreenRect;
        var shown = 0;
        foreach (var marker in markers.Markers)
        {
            // Markers that are hidden or have no rectangle cover nothing and are left out of the
            // count.
            if (!marker.GameObject.ActiveInHierarchy || marker.Rt is null)
            {
                continue;
            }
            shown++;
            Assert.False(marker.Rt.ScreenRect.Overlaps(button), $"a marker at {marker.Rt.ScreenRect} covers the fever button at {button}");
        }
        // Without this the test would also pass when no marker was shown.
        Assert.True(shown > 20, $"most targets are marked ({shown})");
    }
}
