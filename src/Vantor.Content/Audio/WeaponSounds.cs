using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>The weapons' sounds: the machine gun's shots and the bomb's blast.</summary>
public static class WeaponSounds
{
    // The gun fires all the time: quiet, and at most about ten shots a second however fast it pulls.
    private const float GUNSHOT_VOLUME = 0.18f;
    private const float GUNSHOT_MIN_INTERVAL = 0.1f;
    private const float BLAST_VOLUME = 0.8f;

    private static readonly Vector2 s_GunshotPitch = new(0.92f, 1.08f);
    private static readonly Vector2 s_BlastPitch = new(0.85f, 1.1f);

    public static void AddGunfire(AircraftMachineGun gun)
    {
        var player = gun.GameObject.AddComponent<ThrottledSoundPlayer>();
        player.m_AudioSource = GameAudio.AddSource(gun.GameObject, GameAudio.Current.InGame, GUNSHOT_VOLUME);
        player.m_Clips = [SoundClips.Gunshot];
        player.m_MinInterval = GUNSHOT_MIN_INTERVAL;
        player.m_PitchRange = s_GunshotPitch;
        gun.m_OnFired.AddPersistentListener(player, static p => p.Play());
    }

    /// <summary>The bomb's visual booms where it lands, each bomb at its own pitch.</summary>
    public static void AddBlast(BulletVisual visual)
    {
        var sound = SoundComponents.AddController(visual.GameObject, GameAudio.Current.InGame, BLAST_VOLUME, SoundClips.BombBlast);
        sound.randomPitch = true;
        sound.pitch = s_BlastPitch;
        visual.m_OnImpact.AddPersistentListener(sound, static s => s.PlaySound());
    }
}
