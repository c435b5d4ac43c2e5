/*
 * Checks that the display marks the nearest wave enemy while no enemy is in the camera's view, and
 * drops the marker once one is. Enemies come from a real WaveEnemySpawner, and the test moves or
 * destroys them between pairs of frames.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Markers;

public sealed class OffscreenTargetDisplayTests : GameTestBase
{
    [Fact]
    public void The_nearest_enemy_is_marked_while_none_is_in_view_and_the_marker_goes_once_one_is()
    {
        var rig = MarkerRig.Create();
        var display = SceneObjects.Create<OffscreenTargetDisplay>("Offscreen", d => d.m_ScreenMarkersDisplay = rig.Manager);
        var spawner = new GameObject("Spawner").AddComponent<WaveEnemySpawner>();
        var template = VehicleRig.Template();
        var far = Spawn(spawner, template, new Vector3(0f, 0f, -60f));
        // Both enemies are behind the camera at the origin, about 32 and 60 units away.
        var near = Spawn(spawner, template, new Vector3(10f, 0f, -30f));

        GameLoop.RunFrames(2);
        Assert.Equal(near.Transform, display.MarkerTarget);
        Assert.Equal(near.Transform, rig.Only.Target);

        near.Destroy();
        GameLoop.RunFrames(2);
        Assert.Equal(far.Transform, display.MarkerTarget);

        // Straight ahead of the camera, hence in view.
        far.Transform.Position = new Vector3(0f, 0f, 40f);
        GameLoop.RunFrames(2);
        Assert.Null(display.MarkerTarget);
        Assert.Empty(rig.Manager.Markers);
    }

    private static Vehicle Spawn(WaveEnemySpawner _Spawner, Vehicle _Template, Vector3 _Position)
    {
        var vehicle = (Vehicle)_Spawner.Spawn(_Template)!;
        // Frozen so that its own movement does not carry it away from the position set next.
        vehicle.m_Movement!.Freeze(true);
        vehicle.Transform.Position = _Position;
        return vehicle;
    }
}
