using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>A button as a player sees it in one look: where it is, what it says it does, whether it looks pressable.</summary>
/// <param name="Layer">Sorting order of its canvas: higher layers lie on top.</param>
/// <param name="Price">The price it shows, or −1.</param>
/// <param name="Fill">How full its fill gauge is (0–1), or −1 when it has none.</param>
internal readonly record struct SeenButton(ButtonRole Role, Rect Area, bool Pressable, int Layer, int Price, float Fill)
{
    /// <summary>A gauge that is full, or a button without one: a charged fever button.</summary>
    public bool IsCharged => Fill < 0f || Fill >= 0.999f;
}
