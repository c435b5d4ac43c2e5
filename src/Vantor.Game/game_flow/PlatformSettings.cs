using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Shows the settings rows that mean something on this platform (vibration where there is a motor, full screen where
/// there is a window) and fits the panel's height to the rows shown; its layout group stacks them.
/// </summary>
public class PlatformSettings : Behaviour
{
    public GameObject? m_VibrationRow;
    public GameObject? m_FullscreenRow;
    public float m_RowHeight = 110f;
    public float m_Spacing = 20f;
    public float m_Padding = 30f;

    protected override void OnEnable()
    {
        m_VibrationRow?.SetActive(Haptics.HasMotor);
        m_FullscreenRow?.SetActive(WindowMode.Current is not null);
        if (Transform is not RectTransform panel)
        {
            return;
        }
        var rows = 0;
        for (var i = 0; i < panel.ChildCount; i++)
        {
            if (panel.GetChild(i).GameObject.ActiveSelf)
            {
                rows++;
            }
        }
        var height = (2f * m_Padding) + (rows * m_RowHeight) + (Math.Max(rows - 1, 0) * m_Spacing);
        panel.SizeDelta = new Vector2(panel.SizeDelta.X, height);
    }
}
