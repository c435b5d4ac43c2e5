using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The screen over a level being played: the pause button and the floating coin rewards.</summary>
public static class InGameScreenBuilder
{
    public static Canvas Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("InGameCanvas", ScreenLayout.HUD_SORTING_ORDER, parent);
        // Shown by its phase; wired while hidden.
        canvas.GameObject.SetActive(false);
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.GAME);
        BuildCoinRewardTexts(canvas);
        BuildPauseButton(canvas);
        return canvas;
    }

    private static void BuildPauseButton(Canvas canvas)
    {
        var button = UIFactory.CreateButton("PauseButton", canvas.Transform, ScreenLayout.TopLeft, new Vector2(110f, -110f), new Vector2(150f, 150f), string.Empty, ScreenLayout.Neutral);
        MetaScreenStyle.CreateIcon("Icon", button.Transform, MetaScreenStyle.Centre, Vector2.Zero, 80f, SpriteNames.Pause, ScreenLayout.Ink);
        button.GameObject.AddComponent<PauseButton>().m_Button = button;
    }

    /// <summary>The "+N" over each destroyed target that pays coins.</summary>
    private static void BuildCoinRewardTexts(Canvas canvas)
    {
        var layer = UIFactory.CreateStretched("CoinRewards", canvas.Transform);
        var template = MetaScreenStyle.CreateBoldText("CoinRewardText", layer, Vector2.Zero, Vector2.Zero, new Vector2(320f, 130f), "+0", 92, MetaScreenStyle.CoinGold);
        var display = layer.GameObject.AddComponent<CoinRewardDisplay>();
        display.m_TextObj = template;
        display.m_DisplayDuration = 1.2f;
        display.m_MoveSpeed = 160f;
    }
}
