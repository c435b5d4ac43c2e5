namespace Vantor.Engine;

/// <summary>
/// The ears of the scene, on the camera: 3D sources are attenuated by their distance to it and panned by its right
/// axis. With no listener, 3D sources are heard as 2D ones.
/// </summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => AudioSystem.AddListener(this);

    protected override void OnDisable() => AudioSystem.RemoveListener(this);
}
