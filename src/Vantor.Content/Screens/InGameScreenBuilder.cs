using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The screen over a level being played: the pause button, the floating coin rewards and the HUD (wave bar, player
/// health, gun aim, fever button, lock reticles, missile alert, power-ups, boost offer), which the in-game screen
/// shows once the level is under way.
/// </summary>
public static class InGameScreenBuilder
{
    /// <summary>Seconds of play before the HUD appears on levels after the first, while the aircraft takes off.</summary>
    private const float HUD_DELAY = 2f;

    public static Canvas Build(Transform parent, PlayerAircraftSelector selector)
    {
        var canvas = UIFactory.CreateCanvas("InGameCanvas", ScreenLayout.HUD_SORTING_ORDER, parent);
        // Wired while hidden, so every piece wakes with its references set.
        canvas.GameObject.SetActive(false);
        var hud = UIFactory.CreateStretched("HUD", canvas.Transform);
        // First, so the edges flared by a hit or a fever lie under every other piece of the HUD.
        var hitFlash = EdgeFlashBuilder.BuildHit(hud);
        var feverFlash = EdgeFlashBuilder.BuildFever(hud);
        WaveBarBuilder.Build(hud);
        BossBarBuilder.Build(hud);
        PlayerHealthBarBuilder.Build(hud, selector).m_HitFlash = hitFlash;
        GunAimBuilder.Build(hud, selector);
        var fever = FeverButtonBuilder.Build(hud, selector);
        fever.m_UseFlash = feverFlash;
        var dialog = DialogBoxBuilder.Build(hud);
        // On the canvas, not the HUD: objectives levels hide the wave HUD, and they are the ones with a goal.
        LevelGoalBannerBuilder.Build(canvas.Transform);
        BuildCoinRewardTexts(canvas);
        BuildPauseButton(canvas);
        ControlsHintBuilder.Build(canvas.Transform, dialog.m_AnimatedContainer!);
        var markers = MarkerLayerBuilder.Build(canvas);
        WeaponHudBuilder.Build(hud, selector, markers, [fever.GameObject], out var boost);
        BuildInGameScreen(parent, hud.GameObject, boost);
        ShowInPlay(canvas);
        return canvas;
    }

    /// <summary>
    /// The canvas is shown by its phase, but it starts active (not drawn) so that the HUD's displays wake with the scene
    /// and hear the level's first events, such as the first wave, before they are first shown.
    /// </summary>
    private static void ShowInPlay(Canvas canvas)
    {
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.GAME).m_OnPhaseChanged.AddPersistentListener(canvas, static (target, shown) => target.Enabled = shown);
        canvas.Enabled = false;
        canvas.GameObject.SetActive(true);
    }

    // On an object of its own that stays active: its delayed show must run while the HUD and the canvas are hidden.
    private static void BuildInGameScreen(Transform parent, GameObject hud, StartingBoostUI boost)
    {
        var screenObject = new GameObject("InGameScreen", parent);
        screenObject.SetActive(false);
        var screen = screenObject.AddComponent<InGameScreen>();
        screen.m_Delay = HUD_DELAY;
        screen.m_SubObject = hud;
        screen.m_StartingBoost = boost;
        screenObject.SetActive(true);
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
