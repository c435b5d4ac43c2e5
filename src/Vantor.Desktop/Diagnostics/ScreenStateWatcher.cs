using System.Text;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Says when a screen is worth a picture: the screen state is the names of the shown canvases and of their shown
/// top-level parts (home screen, upgrade panel, hangar...). A state seen for the first time is pictured once it has
/// stayed put for <see cref="SettleFrames"/> frames, and again every <see cref="RepeatFrames"/> frames while it holds,
/// <see cref="PicturesPerState"/> times in all, so that count-ups and reveals are caught as they go on.
/// </summary>
internal sealed class ScreenStateWatcher
{
    /// <summary>Half a second at 60 frames: tweens of a screen's entrance are mostly done by then.</summary>
    public const int SettleFrames = 30;

    public const int RepeatFrames = 60;

    public const int PicturesPerState = 3;

    private const int MaxNameLength = 160;

    private readonly HashSet<string> m_Pictured = new(StringComparer.Ordinal);
    private StringBuilder m_Current = new();
    private StringBuilder m_Previous = new();
    private int m_StableFrames;
    private bool m_CurrentIsNew;

    /// <summary>Looks at the screen after a frame; returns a file-name-safe name of the state when it is due for a picture.</summary>
    public string? Observe()
    {
        (m_Current, m_Previous) = (m_Previous, m_Current);
        Describe(m_Current);
        m_StableFrames = m_Current.Equals(m_Previous) ? m_StableFrames + 1 : 0;
        if (m_Current.Length == 0 || !IsPictureFrame(m_StableFrames))
        {
            return null;
        }
        if (m_StableFrames == SettleFrames)
        {
            m_CurrentIsNew = m_Pictured.Add(m_Current.ToString());
        }
        return m_CurrentIsNew ? ToFileName(m_Current) : null;
    }

    private static bool IsPictureFrame(int stableFrames)
    {
        var sinceSettled = stableFrames - SettleFrames;
        return sinceSettled >= 0 && sinceSettled % RepeatFrames == 0 && sinceSettled / RepeatFrames < PicturesPerState;
    }

    private static void Describe(StringBuilder state)
    {
        state.Clear();
        var canvases = Canvas.ActiveCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsRootCanvas)
            {
                continue;
            }
            if (state.Length > 0)
            {
                state.Append('+');
            }
            state.Append(canvas.GameObject.Name);
            var root = canvas.Transform;
            for (var c = 0; c < root.ChildCount; c++)
            {
                var part = root.GetChild(c).GameObject;
                if (part.ActiveSelf)
                {
                    state.Append('-').Append(part.Name);
                }
            }
        }
    }

    private static string ToFileName(StringBuilder state)
    {
        var name = new StringBuilder(Math.Min(state.Length, MaxNameLength));
        for (var i = 0; i < state.Length && name.Length < MaxNameLength; i++)
        {
            var character = state[i];
            name.Append(char.IsAsciiLetterOrDigit(character) || character is '-' or '+' ? character : '_');
        }
        return name.ToString();
    }
}
