/*
 * Checks the objective display, which keeps one icon per objective and places a screen marker on
 * the objective nearest the followed player. Each test creates its objectives first, then the
 * display through CreateDisplay, and changes the scene by destroying objectives or moving the
 * player. Frames are run before the marker is read, because the display updates it as the loop
 * advances.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Markers;

public sealed class ObjectiveDisplayTests : GameTestBase
{
    [Fact]
    public void Objectives_spawned_before_the_display_woke_get_icons_and_more_objectives_than_icons_copy_the_first()
    {
        var rig = MarkerRig.Create();
        // Three objectives against the single icon that CreateDisplay supplies, so two more icons
        // must be copied from it.
        var objectives = new[] { Objective(new Vector3(0f, 0f, 50f)), Objective(new Vector3(0f, 0f, 80f)), Objective(new Vector3(0f, 0f, 120f)) };
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        var display = CreateDisplay(rig, _Player: MarkerRig.Target(Vector3.Zero));

        Assert.Equal(3, display.m_ObjectiveIcons.Count);
        Assert.All(display.m_ObjectiveIcons, icon => Assert.True(icon.GameObject.ActiveSelf));
        Assert.All(display.m_ObjectiveIcons, icon => Assert.True(icon.m_UncompletedObj!.ActiveSelf));

        // Icons complete in spawn order, whichever objective falls.
        objectives[2].Destroy();

        Assert.True(display.m_ObjectiveIcons[0].m_CompletedObj!.ActiveSelf);
        // Destroying the third objective completes the first icon and leaves the third pending, so
        // an icon's index does not identify an objective.
        Assert.False(display.m_ObjectiveIcons[2].m_CompletedObj!.ActiveSelf);
    }

    [Fact]
    public void The_marker_sits_on_the_objective_nearest_the_player_and_moves_when_another_becomes_nearer()
    {
        var rig = MarkerRig.Create();
        var near = Objective(new Vector3(0f, 0f, 50f));
        var far = Objective(new Vector3(0f, 0f, 150f));
        var player = MarkerRig.Target(Vector3.Zero);
        var display = CreateDisplay(rig, player);
        GameLoop.RunFrames(2);
        Assert.Same(near, display.MarkedObjective);
        Assert.Equal(near.Transform, rig.Only.Target);

        // From the origin the distances are 50 and 150. From z = 140 they become 90 and 10, so the
        // marker has to switch.
        player.Position = new Vector3(0f, 0f, 140f);
        GameLoop.RunFrames(2);
        Assert.Same(far, display.MarkedObjective);
        Assert.Equal(far.Transform, rig.Only.Target);

        // Capture starts before the marked objective is destroyed, so a warning about an already
        // missing marker would fail the test.
        using var log = new LogCapture();
        near.Destroy();
        far.Destroy();
        GameLoop.RunFrames(2);

        Assert.Null(display.MarkedObjective);
        Assert.Empty(rig.Manager.Markers);
        Assert.Empty(log.Entries);
    }

    private static Objective Objective(Vector3 _Position)
    {
        var objective = new GameObject("Depot").AddComponent<Objective>();
        objective.Transform.Position = _Position;
        return objective;
    }

    /// <summary>
    /// The single icon acts as the copy source and holds separate objects for its pending and
    /// completed states. Follow supplies the position from which the nearest objective is measured.
    /// </summary>
    private static ObjectiveDisplay CreateDisplay(MarkerRig _Rig, Transform _Player)
    {
        var canvas = UIFactory.CreateCanvas("Icons", 0);
        var template = new GameObject("Icon", canvas.Transform).AddComponent<ObjectiveIcon>();
        template.m_UncompletedObj = new GameObject("Pending", template.Transform);
        template.m_CompletedObj = new GameObject("Done", template.Transform);
        var display = SceneObjects.Create<ObjectiveDisplay>("Objectives", d =>
        {
            d.m_ObjectiveIcons = [template];
            d.m_ScreenMarkersDisplay = _Rig.Manager;
        }, canvas.Transform);
        display.Follow(_Player);
        return display;
    }
}
