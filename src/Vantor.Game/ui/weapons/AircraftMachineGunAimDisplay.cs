using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Two brackets either side of the aim that show how wide the machine gun looks for targets, measured in the world at
/// the gun's distance from the camera and brought back to the screen.
/// </summary>
public class AircraftMachineGunAimDisplay : Behaviour
{
    public float m_SideMultiplier = 0.5f;
    public Transform? m_LeftSide;
    public Transform? m_RightSide;

    /// <summary>Found in the scene when not set.</summary>
    public PlayerAircraftSelector? m_AircraftSelector;

    /// <summary>The main camera when not set.</summary>
    public Camera? m_Camera;

    protected override void OnEnable()
    {
        m_AircraftSelector ??= FindObjectOfType<PlayerAircraftSelector>();
        PlaceBrackets();
    }

    // The camera is still blending in behind the aircraft when the HUD appears, so the brackets follow it.
    protected override void LateUpdate() => PlaceBrackets();

    private void PlaceBrackets()
    {
        var camera = m_Camera ?? Camera.Main;
        var gun = m_AircraftSelector?.GetCurrentAircraft()?.MachineGun;
        if (camera is null || gun is null || m_LeftSide is null || m_RightSide is null)
        {
            return;
        }
        var cameraTransform = camera.Transform;
        var normal = -Flatten(cameraTransform.Forward);
        var ray = camera.ScreenPointToRay(Transform.Position);
        if (!new Plane(normal, gun.Transform.Position).Raycast(ray, out var enter))
        {
            return;
        }
        var point = ray.GetPoint(enter);
        var offset = Flatten(cameraTransform.Right) * (m_SideMultiplier * gun.GetDetectionWidth());
        m_LeftSide.Position = ToScreen(camera, point - offset);
        m_RightSide.Position = ToScreen(camera, point + offset);
    }

    private static Vector3 Flatten(Vector3 _Direction) => Vec3.Normalized(new Vector3(_Direction.X, 0f, _Direction.Z));

    private static Vector3 ToScreen(Camera _Camera, Vector3 _World)
    {
        var screen = _Camera.WorldToScreenPoint(_World);
        return new Vector3(screen.X, screen.Y, 0f);
    }
}
