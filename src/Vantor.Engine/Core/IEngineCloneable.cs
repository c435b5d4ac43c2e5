namespace Vantor.Engine;

/// <summary>A designer value that knows how to copy itself when its owner is instantiated (events retarget their listeners).</summary>
internal interface IEngineCloneable
{
    object CloneWith(CloneMap map);
}
