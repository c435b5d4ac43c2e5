using System.Text;

namespace Vantor.Desktop;

/// <summary>
/// A string as the zero-terminated UTF-8 that raylib reads, re-encoded only when the string changes, so an unchanged
/// text costs nothing per frame. The buffer only grows.
/// </summary>
internal sealed class Utf8Text
{
    // Stands for "bytes written directly", so no string compares equal to them.
    private static readonly object s_RawBytes = new();

    private byte[] m_Bytes = new byte[32];
    private object? m_Source = s_RawBytes;
    private int m_Length;

    /// <summary>Zero-terminated bytes of the current text.</summary>
    public byte[] Bytes => m_Bytes;

    /// <summary>True when there is nothing to draw.</summary>
    public bool IsEmpty => m_Length == 0;

    /// <summary>Makes the bytes hold <paramref name="text"/>; the same string instance is not encoded again.</summary>
    public void Set(string? text)
    {
        if (ReferenceEquals(text, m_Source))
        {
            return;
        }
        var value = text ?? string.Empty;
        EnsureCapacity(Encoding.UTF8.GetMaxByteCount(value.Length) + 1);
        Finish(Encoding.UTF8.GetBytes(value, m_Bytes), text);
    }

    /// <summary>Encodes characters laid out elsewhere (wrapped lines); always re-encodes.</summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        EnsureCapacity(Encoding.UTF8.GetMaxByteCount(chars.Length) + 1);
        Finish(Encoding.UTF8.GetBytes(chars, m_Bytes), s_RawBytes);
    }

    /// <summary>Copies UTF-8 that is already encoded (numbers formatted in place) and terminates it.</summary>
    public void SetUtf8(ReadOnlySpan<byte> utf8)
    {
        EnsureCapacity(utf8.Length + 1);
        utf8.CopyTo(m_Bytes);
        Finish(utf8.Length, s_RawBytes);
    }

    private void EnsureCapacity(int bytes)
    {
        if (bytes > m_Bytes.Length)
        {
            m_Bytes = new byte[Math.Max(bytes, m_Bytes.Length * 2)];
        }
    }

    private void Finish(int length, object? source)
    {
        m_Bytes[length] = 0;
        m_Length = length;
        m_Source = source;
    }
}
