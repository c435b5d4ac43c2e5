using System.Globalization;

namespace Vantor;

/// <summary>
/// The text of a format applied to a whole number, made once per number and reused, so texts that show the same few
/// amounts again and again ("+5") allocate nothing after their first showing. A new format starts a new cache; past
/// <see cref="MaxCachedNumbers"/> distinct numbers, further ones are formatted each time rather than kept.
/// </summary>
public sealed class FormattedNumberCache
{
    public const int MaxCachedNumbers = 256;

    private readonly Dictionary<int, string> m_Texts = new();
    private string? m_Format;

    public string Get(string format, int number)
    {
        if (!ReferenceEquals(format, m_Format))
        {
            m_Texts.Clear();
            m_Format = format;
        }
        if (m_Texts.TryGetValue(number, out var text))
        {
            return text;
        }
        text = string.Format(CultureInfo.InvariantCulture, format, number);
        if (m_Texts.Count < MaxCachedNumbers)
        {
            m_Texts.Add(number, text);
        }
        return text;
    }
}
