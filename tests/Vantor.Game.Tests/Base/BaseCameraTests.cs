/*
 * Checks which culling mask the camera uses as the base view, the hangar and the game take turns.
 * Showing the base switches to the base mask and turns on a virtual camera that follows the
 * layout; opening the hangar brings the gameplay mask back, and closing it returns to the base
 * mask.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Base;

public sealed class BaseCameraTests : GameTestBase
{
    private const int BaseMask = 1 << 13;

    [Fact]
    public void The_base_view_frames_the_layout_with_the_base_mask_and_gives_the_hangar_and_the_game_the_gameplay_mask()
    {
        // Everything but one layer, so the gameplay mask cannot be mistaken for the single-layer
        // base mask.
        var camera = SceneObjects.Create<Camera>("Camera", c => c.CullingMask = ~(1 << 14));
        var gameplay = camera.CullingMask;
        var cameras = SceneObjects.Create<CameraController>("Cameras", c =>
        {
            c.m_Camera = camera;
            c.m_BaseCamera = new GameObject("BaseView", c.Transform).AddComponent<VirtualCamera>();
            c.m_BaseRenderLayerMask = BaseMask;
        });
        var view = cameras.m_BaseCamera!;
        // The view was created active, so the camera controller itself must have switched it off.
        Assert.False(view.GameObject.ActiveSelf);
        var hangar = SceneObjects.Create<Hangar>("Hangar");
        var rig = new BaseRig().Init();

        rig.Controller.IsActive = true;
        Assert.Equal(BaseMask, camera.CullingMask);
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Same(rig.Controller.VisualInstance!.LookAtPoint, view.Follow);

        hangar.Open(false);
        Assert.Equal(gameplay, camera.CullingMask);
        hangar.Close();
        Assert.Equal(BaseMask, camera.CullingMask);

        rig.Controller.IsActive = false;
        Assert.Equal(gameplay, camera.CullingMask);
        Assert.False(view.GameObject.ActiveSelf);
    }
}
