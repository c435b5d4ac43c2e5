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
    // The usual format is one number between fixed texts ("{0:0.0}s"): it is written piece by piece, because the
    // composite writer allocates on every call. Anything else goes through the composite writer.
    private readonly CompositeFormat? m_Composite;
    private readonly string m_Prefix = string.Empty;
    private readonly string? m_NumberFormat;
    private readonly string m_Suffix = string.Empty;
    private char[] m_Buffer = new char[32];

    /// <param name="format">A composite format such as "{0:F0}"; empty writes the plain number.</param>
    public FormattedText(string? format)
    {
        if (string.IsNullOrEmpty(format))
        {
            return;
        }
        CompositeFormat composite;
        try
        {
            composite = CompositeFormat.Parse(format);
        }
        catch (FormatException)
        {
            Log.Error($"The text format \"{format}\" is not valid; the plain number is shown.");
            return;
        }
        if (!TrySplit(format, out m_Prefix, out m_NumberFormat, out m_Suffix))
        {
            m_Composite = composite;
        }
    }

    public void Write<T>(Text text, T value) where T : ISpanFormattable
    {
        ArgumentNullException.ThrowIfNull(text);
        var shown = FormatToBuffer(value);
        if (!shown.SequenceEqual(text.Value))
        {
            text.Value = new string(shown);
        }
    }

    /// <summary>The number in the format, as a new string.</summary>
    public string Format<T>(T value) where T : ISpanFormattable => new(FormatToBuffer(value));

    private ReadOnlySpan<char> FormatToBuffer<T>(T value) where T : ISpanFormattable
    {
        int written;
        while (!TryFormat(value, out written))
        {
            m_Buffer = new char[m_Buffer.Length * 2];
        }
        return m_Buffer.AsSpan(0, written);
    }

    /// <summary>Splits a format holding exactly one plain "{0}" or "{0:format}" and no braces besides.</summary>
    private static bool TrySplit(string _Format, out string _Prefix, out string? _NumberFormat, out string _Suffix)
    {
        _Prefix = _Suffix = string.Empty;
        _NumberFormat = null;
        var open = _Format.IndexOf('{', StringComparison.Ordinal);
        var close = _Format.IndexOf('}', StringComparison.Ordinal);
        if (open < 0 || close < open
            || _Format.IndexOf('{', open + 1) >= 0 || _Format.IndexOf('}', close + 1) >= 0)
        {
            return false;
        }
        var hole = _Format.AsSpan(open + 1, close - open - 1);
        if (hole.StartsWith("0:", StringComparison.Ordinal))
        {
            _NumberFormat = hole[2..].ToString();
        }
        else if (hole is not "0")
        {
            return false;
        }
        _Prefix = _Format[..open];
        _Suffix = _Format[(close + 1)..];
        return true;
    }

    private bool TryFormat<T>(T value, out int written) where T : ISpanFormattable
    {
        if (m_Composite is not null)
        {
            return m_Buffer.AsSpan().TryWrite(CultureInfo.InvariantCulture, m_Composite, out written, value);
        }
        written = 0;
        var buffer = m_Buffer.AsSpan();
        if (!m_Prefix.TryCopyTo(buffer)
            || !value.TryFormat(buffer[m_Prefix.Length..], out var number, m_NumberFormat, CultureInfo.InvariantCulture)
            || !m_Suffix.TryCopyTo(buffer[(m_Prefix.Length + number)..]))
        {
            return false;
        }
        written = m_Prefix.Length + number + m_Suffix.Length;
        return true;
    }
}
