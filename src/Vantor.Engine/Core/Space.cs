namespace Vantor.Engine;

/// <summary>Axes a rotation or translation is given in.</summary>
public enum Space
{
    World,
    Self,
}
