using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The home screen of the main menu: the game's name, the level to play and the play button.</summary>
public static class HomeScreenBuilder
{
    public static Canvas Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("HomeCanvas", ScreenLayout.MENU_SORTING_ORDER, parent);
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.MAIN_MENU);
        UIFactory.AddText(UIFactory.CreateRect("Title", canvas.Transform, ScreenLayout.Top, new Vector2(0f, -260f), new Vector2(1000f, 200f)), "VANTOR", 150, ScreenLayout.Accent).Bold = true;
        var levelRect = UIFactory.CreateRect("Level", canvas.Transform, ScreenLayout.Top, new Vector2(0f, -470f), new Vector2(800f, 120f));
        var level = levelRect.GameObject.AddComponent<LevelUI>();
        level.m_TextObj = UIFactory.AddText(levelRect, "Level 1", 90, ScreenLayout.Ink);
        var play = UIFactory.CreateButton("PlayButton", canvas.Transform, ScreenLayout.Bottom, new Vector2(0f, 380f), new Vector2(620f, 200f), "PLAY", ScreenLayout.Accent);
        play.GameObject.AddComponent<PlayButton>();
        return canvas;
    }
}
