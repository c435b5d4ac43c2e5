/*
 * Creates its texts once, spread evenly across the parent's width, then moves and fades each by
 * its own age, reusing the same objects every cycle.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>Floating texts such as "+12" that rise and fade over the screen, then start again from below, as reward texts do.</summary>
internal sealed class RisingTexts : Behaviour
{
    public int m_Count = 1;
    public float m_Seconds = 2f;
    public float m_RisePerSecond = 120f;

    private Text[] m_Texts = [];
    private float[] m_Ages = [];

    protected override void Start()
    {
        m_Texts = new Text[m_Count];
        m_Ages = new float[m_Count];
        for (var i = 0; i < m_Count; i++)
        {
            var anchor = new Vector2((i + 0.5f) / m_Count, 0.4f);
            var rect = UIFactory.CreateRect("RisingText", Transform, anchor, Vector2.Zero, new Vector2(160f, 80f));
            m_Texts[i] = UIFactory.AddText(rect, "+" + (5 + i), 48, Color.White);
            // Staggered ages keep the texts out of step: four texts over 2 seconds start at 0,
            // 0.5, 1 and 1.5.
            m_Ages[i] = m_Seconds * i / m_Count;
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < m_Texts.Length; i++)
        {
            // The remainder restarts a finished text and keeps the overshoot: at 2 seconds, 1.9
            // plus a 0.2 frame gives 0.1.
            m_Ages[i] = (m_Ages[i] + Time.DeltaTime) % m_Seconds;
            var share = m_Ages[i] / m_Seconds;
            var rect = (RectTransform)m_Texts[i].Transform;
            rect.AnchoredPosition = new Vector2(0f, share * m_Seconds * m_RisePerSecond);
            m_Texts[i].Color = m_Texts[i].Color.WithAlpha(1f - share);
        }
    }
}
