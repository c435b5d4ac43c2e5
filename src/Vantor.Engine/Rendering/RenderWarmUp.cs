namespace Vantor.Engine;

/// <summary>
/// Asks the front end to prepare what a part of the scene will draw (its meshes on the GPU) while a load already
/// holds the screen, so the first frames that show it do not hitch.
/// </summary>
public static class RenderWarmUp
{
    /// <summary>Raised with the root of what is about to be shown; the front end listens.</summary>
    public static event Action<GameObject>? Requested;

    public static void Request(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Requested?.Invoke(root);
    }
}
