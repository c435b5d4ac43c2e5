using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Lines up the active child rectangles in sibling order, at their own sizes, inside the padded rectangle, and
/// places the row or column by <see cref="ChildAlignment"/>. It lays out when enabled and after every frame's
/// updates, so copies appended to the parent take their place after the others.
/// </summary>
public sealed class LayoutGroup : Behaviour
{
    [SerializeField]
    private LayoutDirection m_Direction = LayoutDirection.Vertical;

    [SerializeField]
    private float m_Spacing;

    [SerializeField]
    private LayoutPadding m_Padding;

    [SerializeField]
    private TextAnchor m_ChildAlignment = TextAnchor.UpperLeft;

    public LayoutDirection Direction
    {
        get => m_Direction;
        set => m_Direction = value;
    }

    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing
    {
        get => m_Spacing;
        set => m_Spacing = value;
    }

    public LayoutPadding Padding
    {
        get => m_Padding;
        set => m_Padding = value;
    }

    public TextAnchor ChildAlignment
    {
        get => m_ChildAlignment;
        set => m_ChildAlignment = value;
    }

    /// <summary>Places the children now (it also happens on its own once per frame).</summary>
    public void Rebuild()
    {
        if (Transform is not RectTransform rectTransform)
        {
            return;
        }
        var rect = rectTransform.Rect;
        var innerMin = new Vector2(rect.XMin + m_Padding.Left, rect.YMin + m_Padding.Bottom);
        var innerSize = new Vector2(rect.Width - m_Padding.Left - m_Padding.Right, rect.Height - m_Padding.Bottom - m_Padding.Top);
        var horizontal = m_Direction == LayoutDirection.Horizontal;
        var total = MainAxisLength(horizontal);
        // Fractions of the free space that go before the children: 0 left/bottom, 0.5 centre, 1 right/top.
        var column = (int)m_ChildAlignment % 3;
        var row = (int)m_ChildAlignment / 3;
        var align = new Vector2(column * 0.5f, 1f - (row * 0.5f));
        var cursor = 0f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf)
            {
                continue;
            }
            var size = child.Rect.Size;
            Vector2 lowerLeft;
            if (horizontal)
            {
                lowerLeft = new Vector2(
                    innerMin.X + ((innerSize.X - total) * align.X) + cursor,
                    innerMin.Y + ((innerSize.Y - size.Y) * align.Y));
                cursor += size.X + m_Spacing;
            }
            else
            {
                var top = innerMin.Y + innerSize.Y - ((innerSize.Y - total) * (1f - align.Y)) - cursor;
                lowerLeft = new Vector2(innerMin.X + ((innerSize.X - size.X) * align.X), top - size.Y);
                cursor += size.Y + m_Spacing;
            }
            child.PlaceLowerLeftAt(lowerLeft);
        }
    }

    protected override void OnEnable() => Rebuild();

    protected override void LateUpdate() => Rebuild();

    private float MainAxisLength(bool horizontal)
    {
        var total = 0f;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf)
            {
                var size = child.Rect.Size;
                total += horizontal ? size.X : size.Y;
                count++;
            }
        }
        return count == 0 ? 0f : total + (m_Spacing * (count - 1));
    }
}
