using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>
/// The game scene's sound: the mixer controller, the pool's routing, and the screens' sounds (button clicks, the coin
/// blip of each floating reward, the end-of-level stings), added to the screens once they are built.
/// </summary>
public static class SceneAudioBuilder
{
    private const float CLICK_VOLUME = 0.5f;
    private const float COIN_BLIP_VOLUME = 0.35f;
    private const float STING_VOLUME = 0.7f;

    /// <summary>The controller of the mixer; pooled sounds play as effects.</summary>
    public static AudioController BuildController(GameAudio audio)
    {
        var controllerObject = new GameObject("Audio");
        controllerObject.SetActive(false);
        var controller = controllerObject.AddComponent<AudioController>();
        controller.m_Mixer = audio.Mixer;
        controllerObject.SetActive(true);
        SoundManager.OutputGroup = audio.Effects;
        return controller;
    }

    public static void AddScreenSounds(Transform screens, GameAudio audio)
    {
        AddButtonClicks(screens, audio);
        AddCoinBlips(screens, audio);
        foreach (var listener in screens.GetComponentsInChildren<GamePhaseListener>(true))
        {
            if (listener.m_GamePhase == GamePhase.SUCCESS)
            {
                AddSting(listener.GameObject, SoundClips.LevelComplete, audio);
            }
            else if (listener.m_GamePhase == GamePhase.FAILURE)
            {
                AddSting(listener.GameObject, SoundClips.LevelFailed, audio);
            }
        }
    }

    private static void AddButtonClicks(Transform screens, GameAudio audio)
    {
        var click = SoundComponents.AddController(new GameObject("ButtonClicks", screens), audio.Interface, CLICK_VOLUME, SoundClips.ButtonClick);
        foreach (var button in screens.GetComponentsInChildren<Button>(true))
        {
            button.OnClick.AddPersistentListener(click, static c => c.PlaySound());
        }
    }

    /// <summary>Every copy of the floating "+N" blips as it is shown.</summary>
    private static void AddCoinBlips(Transform screens, GameAudio audio)
    {
        var template = screens.GetComponentInChildren<CoinRewardDisplay>(true)?.m_TextObj;
        if (template is null)
        {
            return;
        }
        SoundComponents.AddRandomPlayer(template.GameObject, audio.InGame, COIN_BLIP_VOLUME, [SoundClips.CoinBlip]);
    }

    /// <summary>The screen's sting plays each time it is shown.</summary>
    private static void AddSting(GameObject screen, AudioClip sting, GameAudio audio) =>
        SoundComponents.AddController(screen, audio.Interface, STING_VOLUME, sting).playWhenEnabled = true;
}
