namespace Vantor.Engine.Tweening;

/// <summary>Which loop phase advances a tween: every frame, or every fixed step.</summary>
public enum UpdateType
{
    Normal,
    Fixed,
}
