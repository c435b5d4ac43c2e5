namespace Vantor.Engine;

/// <summary>
/// A designer blend for switches between two particular views; a null end matches any view. The most specific
/// match wins: both ends, then the destination, then the origin.
/// </summary>
[Serializable]
public struct CameraBlendOverride
{
    public VirtualCamera? From;
    public VirtualCamera? To;
    public CameraBlend Blend;
}
