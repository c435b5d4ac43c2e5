using System.Globalization;
using System.Text;

namespace Vantor;

/// <summary>
/// The texts of small whole numbers written through one format, all made up front and reused, for labels whose
/// number changes nearly every frame (a distance). Numbers outside the cache are formatted each time.
/// </summary>
public sealed class NumberTextCache
{
    private readonly CompositeFormat m_Format;
    private readonly string[] m_Texts;

    /// <param name="_Format">A composite format such as "{0}m".</param>
    /// <param name="_Capacity">Numbers from 0 to this minus one are cached.</param>
    public NumberTextCache(string _Format, int _Capacity)
    {
        m_Format = CompositeFormat.Parse(_Format);
        m_Texts = new string[_Capacity];
        for (var i = 0; i < _Capacity; i++)
        {
            m_Texts[i] = Format(i);
        }
    }

    public string Get(int _Value) => _Value >= 0 && _Value < m_Texts.Length ? m_Texts[_Value] : Format(_Value);

    private string Format(int _Value) => string.Format(CultureInfo.InvariantCulture, m_Format, _Value);
}
