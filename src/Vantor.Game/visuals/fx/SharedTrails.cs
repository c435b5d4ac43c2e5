using FXPooling;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// One trail pool shared by every template that names it: copies of a template would otherwise each get a pool of
/// their own. A <see cref="TrailPoolTicker"/> in the scene makes it ready and brings faded trails back.
/// </summary>
public class SharedTrails : DataAsset
{
    public TrailPool m_Pool = new();
}
