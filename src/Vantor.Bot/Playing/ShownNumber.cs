namespace Vantor.Bot;

/// <summary>Reads whole numbers off texts on screen ("$1,250", "Coins: 340") without allocating.</summary>
internal static class ShownNumber
{
    /// <summary>The first number shown in <paramref name="text"/>; −1 when it shows none.</summary>
    public static int Read(string text)
    {
        var start = text.AsSpan().IndexOfAnyInRange('0', '9');
        return start < 0 ? -1 : ReadDigits(text.AsSpan(start));
    }

    /// <summary>The number right after a '$' in <paramref name="text"/>; −1 when the text shows no price.</summary>
    public static int ReadPrice(string text)
    {
        var sign = text.IndexOf('$', StringComparison.Ordinal);
        if (sign < 0 || sign + 1 >= text.Length || !char.IsAsciiDigit(text[sign + 1]))
        {
            return -1;
        }
        return ReadDigits(text.AsSpan(sign + 1));
    }

    // Thousands separators inside the number are skipped; anything else ends it.
    private static int ReadDigits(ReadOnlySpan<char> text)
    {
        var value = 0L;
        foreach (var character in text)
        {
            if (char.IsAsciiDigit(character))
            {
                value = Math.Min((value * 10) + (character - '0'), int.MaxValue);
            }
            else if (character is not (',' or '\u00A0'))
            {
                break;
            }
        }
        return (int)value;
    }
}
