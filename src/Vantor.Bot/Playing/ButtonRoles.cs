using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Reads a button's role from the words on it or in its name, the way a player reads a screen. The most specific
/// words are tried first: a revive screen's "No thanks" must not read as a revive, nor "Resume" as a play button.
/// </summary>
internal static class ButtonRoles
{
    private static readonly (string Word, ButtonRole Role)[] s_Words =
    [
        ("Skip", ButtonRole.DeclineRevive),
        ("No thanks", ButtonRole.DeclineRevive),
        ("Decline", ButtonRole.DeclineRevive),
        ("Revive", ButtonRole.Revive),
        ("Multiply", ButtonRole.MultiplyReward),
        ("Continue", ButtonRole.Continue),
        ("Next", ButtonRole.Continue),
        ("Resume", ButtonRole.Resume),
        ("Pause", ButtonRole.Pause),
        ("Fever", ButtonRole.Fever),
        ("Upgrade", ButtonRole.Upgrade),
        ("Incremental", ButtonRole.Upgrade),
        ("Play", ButtonRole.Play),
        ("Home", ButtonRole.Home),
        ("Menu", ButtonRole.Home),
        ("Quit", ButtonRole.Home),
        ("Close", ButtonRole.CloseBreak),
    ];

    /// <summary>The role of a button called <paramref name="name"/> showing <paramref name="texts"/>.</summary>
    /// <param name="showsPrice">A price such as "$120" is on the button: an upgrade step for sale.</param>
    public static ButtonRole Classify(string name, List<Text> texts, bool showsPrice)
    {
        foreach (var (word, role) in s_Words)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase) || AnyShows(texts, word))
            {
                return role;
            }
        }
        return showsPrice ? ButtonRole.Upgrade : ButtonRole.Unknown;
    }

    private static bool AnyShows(List<Text> texts, string word)
    {
        foreach (var text in texts)
        {
            if (text.Value.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }
}
