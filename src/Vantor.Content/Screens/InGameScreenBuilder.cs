using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The screen over a level being played; for now its button back to the menu.</summary>
public static class InGameScreenBuilder
{
    public static Canvas Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("InGameCanvas", ScreenLayout.HUD_SORTING_ORDER, parent);
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.GAME);
        var home = UIFactory.CreateButton("HomeButton", canvas.Transform, ScreenLayout.TopLeft, new Vector2(150f, -110f), new Vector2(220f, 120f), "MENU", ScreenLayout.Neutral);
        home.GameObject.AddComponent<HomeButton>();
        canvas.GameObject.SetActive(false);
        return canvas;
    }
}
