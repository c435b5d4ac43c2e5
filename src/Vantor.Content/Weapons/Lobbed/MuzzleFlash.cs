/*
 * Hangs one object under the muzzle with both a particle burst and a sound controller on it, and
 * subscribes each to the launcher's m_OnFired, so a shot sets off the two together.
 */
using System.Numerics;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>A launcher's shot is seen and heard: a white-orange flash with a puff of smoke at the muzzle and a deep thump.</summary>
public static class MuzzleFlash
{
    private const float FLASH_SIZE = 1.6f;
    private const float THUMP_VOLUME = 0.45f;

    private static readonly Color s_Flash = new(1f, 0.9f, 0.6f);
    private static readonly Color s_Puff = new(0.55f, 0.55f, 0.55f, 0.7f);
    private static readonly Vector2 s_ThumpPitch = new(0.55f, 0.65f);

    public static void AddTo(Transform _Muzzle, ProjectileLauncher _Launcher)
    {
        var flashObject = new GameObject("MuzzleFlash", _Muzzle);
        var flash = BlastParticles.AddBurst(flashObject, FLASH_SIZE, 0.3f, false);
        // Particles take colours between these two, so a single burst of ten gives both flash and
        // smoke.
        flash.StartColor = new MinMaxColor(s_Flash, s_Puff);
        flash.StartSpeed = new MinMaxFloat(FLASH_SIZE, FLASH_SIZE * 2.5f);
        flash.StartLifetime = new MinMaxFloat(0.15f, 0.5f);
        flash.StartSize = new MinMaxFloat(FLASH_SIZE * 0.5f, FLASH_SIZE);
        flash.Bursts = [new ParticleBurst(0f, 10)];
        flash.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.2f);
        // The particles are passed to the listener as its argument, so the static lambda captures
        // nothing.
        _Launcher.m_OnFired.AddPersistentListener(flash, static particles => particles.Play(true));

        var thump = SoundComponents.AddController(flashObject, GameAudio.Current.InGame, THUMP_VOLUME, SoundClips.BombBlast);
        // A pitch drawn from 0.55 to 0.65 deepens the bomb blast clip into a thump and varies it
        // between shots.
        thump.randomPitch = true;
        thump.pitch = s_ThumpPitch;
        _Launcher.m_OnFired.AddPersistentListener(thump, static sound => sound.PlaySound());
    }
}
