using Vantor.Engine;

namespace Vantor;

/// <summary>Switches the camera views with the game. Placeholder until cameras land: it switches nothing.</summary>
public class CameraController : Behaviour
{
    /// <summary>The view moved through the hangar.</summary>
    public Transform? m_HangarCamera;

    public Transform? HangarCamera => m_HangarCamera;

    public void EnableObjectiveLevelCamera(bool _Enable)
    {
    }

    public void ActivateSuccessCamera(bool _Activate)
    {
    }
}
