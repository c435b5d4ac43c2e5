namespace Vantor.Engine;

/// <summary>
/// A designer configuration object shipped with the content. Its parameterless constructor sets the defaults;
/// <see cref="EngineObject.Instantiate{T}(T)"/> makes an independent copy that still shares the assets it references.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected DataAsset()
    {
        Name = GetType().Name;
    }
}
