using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A panel as tall as what it shows: while its optional bottom row is hidden it is that row's height shorter, its top
/// edge staying where it was, so no empty band is left at its foot. What it holds above the row hangs from its top.
/// </summary>
public class CollapsingPanel : Behaviour
{
    public RectTransform? m_Panel;
    public GameObject? m_OptionalRow;
    public float m_RowHeight;

    private float m_FullHeight;
    private float m_Top;

    protected override void Awake()
    {
        if (m_Panel is null)
        {
            return;
        }
        m_FullHeight = m_Panel.SizeDelta.Y;
        m_Top = m_Panel.AnchoredPosition.Y + (m_FullHeight * (1f - m_Panel.Pivot.Y));
    }

    protected override void LateUpdate()
    {
        if (m_Panel is null || m_OptionalRow is null)
        {
            return;
        }
        var height = m_OptionalRow.ActiveSelf ? m_FullHeight : m_FullHeight - m_RowHeight;
        if (Mathf.Approximately(m_Panel.SizeDelta.Y, height))
        {
            return;
        }
        m_Panel.SizeDelta = m_Panel.SizeDelta with { Y = height };
        m_Panel.AnchoredPosition = m_Panel.AnchoredPosition with { Y = m_Top - (height * (1f - m_Panel.Pivot.Y)) };
    }
}
