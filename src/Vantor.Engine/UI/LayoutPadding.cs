namespace Vantor.Engine;

/// <summary>Space kept free inside a layout group's edges, in its own units.</summary>
[Serializable]
public struct LayoutPadding
{
    public float Left;
    public float Right;
    public float Top;
    public float Bottom;

    public LayoutPadding(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }
}
