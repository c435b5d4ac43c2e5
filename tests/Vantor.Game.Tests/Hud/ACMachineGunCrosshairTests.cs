/*
 * Checks how the crosshair follows the aim of a machine gun, both when it hides between bursts and
 * when it stays on screen. The constructor sets up a main camera and a gun at the origin; each
 * test then adds a crosshair and a target, and starts or stops the firing by the target's presence
 * alone. Expected heights come from projecting the target's position through that same camera.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Weapons;

namespace Vantor.Game.Tests.Hud;

public class ACMachineGunCrosshairTests : GameTestBase
{
    /// <summary>
    /// Lies 5 below and 6 ahead of the gun, which puts the aimed height clearly away from the
    /// crosshair's resting place.
    /// </summary>
    private static readonly Vector3 s_TargetAhead = new(0f, -5f, 6f);

    private readonly Camera m_Camera;

    public ACMachineGunCrosshairTests()
    {
        m_Camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        m_Camera.Transform.Position = new Vector3(0f, 0f, -20f);
        // The gun at the origin, heading +Z: it fires at the target whenever the target is there.
        _ = new MachineGunRig([0f], g => g.m_DetectionLayers = Physics.AllLayers);
    }

    private float AimedHeight => m_Camera.WorldToScreenPoint(s_TargetAhead).Y;

    private static ACMachineGunCrosshair Crosshair(bool _HideWhenNotFiring)
    {
        var canvas = SelectedAircraft.Canvas();
        var rect = UIFactory.CreateRect("Crosshair", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        // Kept inactive until its fields are set, so that the crosshair is first enabled with its
        // canvas and hide option in place.
        rect.GameObject.SetActive(false);
        var crosshair = rect.GameObject.AddComponent<ACMachineGunCrosshair>();
        crosshair.m_HideWhenNotFiring = _HideWhenNotFiring;
        crosshair.m_Canvas = rect.GameObject.AddComponent<Canvas>();
        rect.GameObject.SetActive(true);
        return crosshair;
    }

    private static BoxCollider Target()
    {
        var box = new GameObject("Target").AddComponent<BoxCollider>();
        box.Transform.Position = s_TargetAhead;
        return box;
    }

    [Fact]
    public void Shown_only_while_firing_it_appears_at_the_aimed_height_at_once_and_hides_between_bursts()
    {
        var crosshair = Crosshair(_HideWhenNotFiring: true);
        var rest = crosshair.Transform.Position;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(crosshair.m_Canvas!.Enabled);

        var target = Target();
        GameLoop.RunSeconds(0.4f);
        Assert.True(crosshair.m_Canvas.Enabled);
        Assert.Equal(AimedHeight, crosshair.Transform.Position.Y, 1);
        // Only the height follows the aim; the horizontal position stays where it rested.
        Assert.Equal(rest.X, crosshair.Transform.Position.X, 3);

        target.GameObject.SetActive(false);
        GameLoop.RunSeconds(0.4f);
        Assert.False(crosshair.m_Canvas.Enabled);
    }

    [Fact]
    public void Always_shown_it_rises_toward_the_aim_while_firing_and_glides_back_to_rest_after()
    {
        var crosshair = Crosshair(_HideWhenNotFiring: false);
        var rest = crosshair.Transform.Position;
        var target = Target();

        GameLoop.RunFrames(3);
        var rising = crosshair.Transform.Position.Y;
        // After three frames the crosshair must be at least one unit away from both the rest and
        // the aim, which rules out a jump as well as no movement. Min and Max keep the range valid
        // whichever of the two is higher.
        Assert.InRange(rising, MathF.Min(rest.Y, AimedHeight) + 1f, MathF.Max(rest.Y, AimedHeight) - 1f);
        GameLoop.RunSeconds(1f);
        Assert.Equal(AimedHeight, crosshair.Transform.Position.Y, 0);

        target.GameObject.SetActive(false);
        GameLoop.RunSeconds(1.5f);
        // Unlike the hiding variant, the canvas stays enabled after the firing ends.
        Assert.True(crosshair.m_Canvas!.Enabled);
        Assert.Equal(rest.Y, crosshair.Transform.Position.Y, 0);
    }
}
