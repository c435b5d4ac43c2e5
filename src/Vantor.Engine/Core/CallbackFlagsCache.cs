/*
 * Behaviour's constructor asks here for its concrete type's flags; the first request reflects over
 * the three callback names, and later ones read the dictionary.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>Finds, once per type, which per-frame callbacks a behaviour overrides.</summary>
internal static class CallbackFlagsCache
{
    private static readonly Dictionary<Type, CallbackFlags> s_Flags = new();

    internal static CallbackFlags For(Type type)
    {
        if (s_Flags.TryGetValue(type, out var flags))
        {
            return flags;
        }
        flags = CallbackFlags.None;
        if (Overrides(type, "Update"))
        {
            flags |= CallbackFlags.Update;
        }
        if (Overrides(type, "FixedUpdate"))
        {
            flags |= CallbackFlags.FixedUpdate;
        }
        if (Overrides(type, "LateUpdate"))
        {
            flags |= CallbackFlags.LateUpdate;
        }
        // Stored even when None, so types without callbacks skip the reflection next time too.
        s_Flags[type] = flags;
        return flags;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate class counts, as DeclaringType is then that
        // class, not Behaviour.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
