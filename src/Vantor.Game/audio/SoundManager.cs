namespace Vantor;

/// <summary>The pool of audio sources. Placeholder until sound lands: it holds none.</summary>
public static class SoundManager
{
    /// <summary>Forgets every source.</summary>
    public static void Clear()
    {
    }
}
