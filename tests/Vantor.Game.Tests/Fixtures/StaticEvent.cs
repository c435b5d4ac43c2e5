using System.Reflection;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>Raises a class's static event as its owner would, for listeners tested without the whole owner running.</summary>
public static class StaticEvent
{
    /// <summary>The current subscribers of the static event <paramref name="name"/> of <paramref name="owner"/>.</summary>
    public static T? Listeners<T>(Type owner, string name) where T : Delegate =>
        (T?)owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null);

    public static void RaiseWave(string name, WaveSequencePlayer player, int index) =>
        Listeners<Action<WaveSequencePlayer, int>>(typeof(WaveSequencePlayer), name)?.Invoke(player, index);
}
