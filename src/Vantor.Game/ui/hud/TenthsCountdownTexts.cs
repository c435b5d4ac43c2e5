using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The texts of a countdown in seconds shown to a tenth, made once up front for every tenth up to a longest time, so a
/// label set every frame does not make a string each time the shown tenth changes. Longer times are formatted as
/// they come.
/// </summary>
public sealed class TenthsCountdownTexts
{
    private readonly FormattedText m_Format;
    private readonly string[] m_Texts;

    /// <param name="format">A composite format for the seconds, such as "{0:0.0}s".</param>
    /// <param name="longestSeconds">The longest time whose texts are made up front.</param>
    public TenthsCountdownTexts(string? format, float longestSeconds)
    {
        m_Format = new FormattedText(format);
        m_Texts = new string[(int)MathF.Max(MathF.Round(longestSeconds * 10f), 0f) + 1];
        for (var i = 0; i < m_Texts.Length; i++)
        {
            m_Texts[i] = m_Format.Format(i / 10f);
        }
    }

    public void Write(Text text, float seconds)
    {
        ArgumentNullException.ThrowIfNull(text);
        var tenths = MathF.Round(seconds * 10f);
        if (tenths >= 0f && tenths < m_Texts.Length)
        {
            text.Value = m_Texts[(int)tenths];
            return;
        }
        m_Format.Write(text, seconds);
    }
}
