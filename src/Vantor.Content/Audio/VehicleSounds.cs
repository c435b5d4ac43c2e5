using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>The enemy vehicles' sounds.</summary>
public static class VehicleSounds
{
    private const float EXPLOSION_VOLUME = 0.7f;

    /// <summary>The wreck explodes as it is switched on, when the vehicle is destroyed.</summary>
    public static void AddExplosion(GameObject wreck) =>
        SoundComponents.AddRandomPlayer(wreck, GameAudio.Current.InGame, EXPLOSION_VOLUME, SoundClips.VehicleExplosions);
}
