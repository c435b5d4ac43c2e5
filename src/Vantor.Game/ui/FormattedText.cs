using System.Globalization;
using System.Text;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Writes a number into a label through a designer format (invariant culture), making a new string only when the
/// shown text changes, so labels refreshed every frame do not allocate.
/// </summary>
public sealed class FormattedText
{
    private readonly CompositeFormat? m_Format;
    private char[] m_Buffer = new char[32];

    /// <param name="format">A composite format such as "{0:F0}"; empty writes the plain number.</param>
    public FormattedText(string? format)
    {
        if (string.IsNullOrEmpty(format))
        {
            return;
        }
        try
        {
            m_Format = CompositeFormat.Parse(format);
        }
        catch (FormatException)
        {
            Log.Error($"The text format \"{format}\" is not valid; the plain number is shown.");
        }
    }

    public void Write<T>(Text text, T value) where T : ISpanFormattable
    {
        ArgumentNullException.ThrowIfNull(text);
        int written;
        while (!TryFormat(value, out written))
        {
            m_Buffer = new char[m_Buffer.Length * 2];
        }
        var shown = m_Buffer.AsSpan(0, written);
        if (!shown.SequenceEqual(text.Value))
        {
            text.Value = new string(shown);
        }
    }

    private bool TryFormat<T>(T value, out int written) where T : ISpanFormattable =>
        m_Format is null
            ? value.TryFormat(m_Buffer, out written, default, CultureInfo.InvariantCulture)
            : m_Buffer.AsSpan().TryWrite(CultureInfo.InvariantCulture, m_Format, out written, value);
}
