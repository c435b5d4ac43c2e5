using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>A hand-made screen for the bot: an event system, a canvas, and buttons that log their clicks by name.</summary>
public sealed class ScreenFixture
{
    private static readonly Vector2 s_ButtonSize = new(400f, 150f);

    public ScreenFixture(int sortingOrder = 10)
    {
        if (EventSystem.Current is null)
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
        }
        Canvas = UIFactory.CreateCanvas("Screen" + sortingOrder, sortingOrder);
    }

    public Canvas Canvas { get; }

    /// <summary>Names of the buttons clicked, in order.</summary>
    public List<string> Clicks { get; } = new();

    /// <summary>A button at a point of the screen given as fractions (0.5, 0.5 is the middle), with extra texts beside its label.</summary>
    public Button Add(string name, string label, Vector2 at, params string[] extraTexts)
    {
        var button = UIFactory.CreateButton(name, Canvas.Transform, at, Vector2.Zero, s_ButtonSize, label, Color.White);
        foreach (var text in extraTexts)
        {
            UIFactory.AddText(UIFactory.CreateStretched("Extra", button.Transform), text, 40, Color.White);
        }
        button.OnClick.AddListener(() => Clicks.Add(name));
        return button;
    }

    /// <summary>An edge marker, as the game draws one toward an enemy out of view, at a point given as fractions.</summary>
    public void AddMarker(Vector2 at) =>
        UIFactory.CreateRect("ScreenMarker", Canvas.Transform, at, Vector2.Zero, new Vector2(120f, 120f)).GameObject.AddComponent<TavrixPackages.Tech.ScreenMarker>();

    /// <summary>A price tag on <paramref name="button"/>: a coin icon beside the amount, as the upgrade buttons show it.</summary>
    public static Text AddPriceTag(Button button, string amount) => CoinAmount(button.Transform, new Vector2(0.5f, 0.2f), amount);

    /// <summary>The coin balance at the top of the screen: a coin icon beside the amount.</summary>
    public Text AddCoinCounter(string amount) => CoinAmount(Canvas.Transform, new Vector2(0.2f, 0.95f), amount);

    private static Text CoinAmount(Transform parent, Vector2 at, string amount)
    {
        var group = UIFactory.CreateRect("CoinGroup", parent, at, Vector2.Zero, s_ButtonSize);
        UIFactory.AddImage(UIFactory.CreateRect("Coin", group, new Vector2(0.1f, 0.5f), Vector2.Zero, new Vector2(60f, 60f)), Color.White, SpriteNames.Coin);
        return UIFactory.AddText(UIFactory.CreateRect("Amount", group, new Vector2(0.6f, 0.5f), Vector2.Zero, new Vector2(200f, 80f)), amount, 50, Color.White);
    }
}
