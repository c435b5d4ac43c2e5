/*
 * Destroys vehicles near and far from a camera and checks the blast and the camera kick that
 * follow. Both tests run one frame after placing the vehicles and then destroy them, reading the
 * shared impulse value in CameraImpulse straight afterwards.
 */
using System.Numerics;
using FXPooling;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class KillFeedbackTests : GameTestBase
{
    [Fact]
    public void A_kill_sets_off_a_pooled_blast_where_the_vehicle_stood_and_kicks_a_camera_beside_it()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 20f, -20f);
        var templates = VehicleTemplates.Create();
        var tank = EngineObject.Instantiate(templates.Tank, new Vector3(5f, 0f, 10f), Quaternion.Identity);
        var truck = EngineObject.Instantiate(templates.Truck, new Vector3(-5f, 0f, 10f), Quaternion.Identity);
        GameLoop.RunFrame(0.02f);
        // Inactive effects are counted too, so this is the whole stock before any kill; an
        // unchanged total later means that no new blast had to be made.
        var pooled = EngineObject.FindObjectsOfType<PooledFX>(true).Count;

        tank.Destroy();
        // The blasts and the kick are read before the truck is destroyed, so both belong to the
        // tank alone.
        var blasts = EngineObject.FindObjectsOfType<PooledFX>();
        var kick = CameraImpulse.Current;
        truck.Destroy();

        Assert.Single(blasts);
        Assert.Equal(5f, blasts[0].Transform.Position.X, 0.01f);
        Assert.True(blasts[0].Particles!.IsPlaying);
        Assert.True(kick > 0f, "the camera is kicked");
        // Both blasts came off the one shared stack made up front.
        Assert.Equal(pooled, EngineObject.FindObjectsOfType<PooledFX>(true).Count);

        GameLoop.RunSeconds(CameraImpulse.DURATION + 0.05f);
        Assert.Equal(0f, CameraImpulse.Current);
        GameLoop.RunSeconds(3f);
        // The search skips inactive objects, so finding none means the blasts have gone back to
        // rest.
        Assert.Empty(EngineObject.FindObjectsOfType<PooledFX>());
    }

    [Fact]
    public void A_kill_far_from_the_camera_is_not_felt()
    {
        // The camera is 400 units back along Z, where the other test has it about 36 units from
        // the tank.
        new GameObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0f, 20f, -400f);
        var tank = EngineObject.Instantiate(VehicleTemplates.Create().Tank, Vector3.Zero, Quaternion.Identity);
        GameLoop.RunFrame(0.02f);

        tank.Destroy();

        Assert.Equal(0f, CameraImpulse.Current);
    }
}
