namespace Vantor.Engine;

/// <summary>
/// Keeps the virtual cameras and brains that are enabled on active objects; after every LateUpdate of a frame each
/// brain picks its live view and moves its camera.
/// </summary>
internal static class CameraSystem
{
    private static readonly Registry<VirtualCamera> s_VirtualCameras = new();
    private static readonly Registry<CameraBrain> s_Brains = new();
    private static int s_LastActivation;

    internal static void LateTick()
    {
        for (var i = 0; i < s_Brains.Count; i++)
        {
            s_Brains[i].Tick();
        }
    }

    internal static void Reset()
    {
        s_VirtualCameras.Clear();
        s_Brains.Clear();
        s_LastActivation = 0;
        Camera.ForgetMain();
    }

    internal static void Add(VirtualCamera virtualCamera)
    {
        virtualCamera.ActivationOrder = ++s_LastActivation;
        s_VirtualCameras.Add(virtualCamera);
    }

    internal static void Remove(VirtualCamera virtualCamera) => s_VirtualCameras.Remove(virtualCamera);

    internal static void Add(CameraBrain brain) => s_Brains.Add(brain);

    internal static void Remove(CameraBrain brain) => s_Brains.Remove(brain);

    /// <summary>The highest-priority enabled view on an active object; among equals, the one activated last.</summary>
    internal static VirtualCamera? FindLive()
    {
        VirtualCamera? best = null;
        for (var i = 0; i < s_VirtualCameras.Count; i++)
        {
            var candidate = s_VirtualCameras[i];
            if (best is null || candidate.Priority > best.Priority
                || (candidate.Priority == best.Priority && candidate.ActivationOrder > best.ActivationOrder))
            {
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>True when a brain is showing <paramref name="virtualCamera"/>.</summary>
    internal static bool IsShown(VirtualCamera virtualCamera)
    {
        for (var i = 0; i < s_Brains.Count; i++)
        {
            if (s_Brains[i].ActiveVirtualCamera == virtualCamera)
            {
                return true;
            }
        }
        return false;
    }
}
