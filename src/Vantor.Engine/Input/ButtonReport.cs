namespace Vantor.Engine;

/// <summary>What a source says about one button or key for a frame.</summary>
internal struct ButtonReport
{
    public bool Held;

    /// <summary>Presses seen since the last frame (0 when the source only reports held states).</summary>
    public int Presses;

    /// <summary>Releases seen since the last frame.</summary>
    public int Releases;

    public void Set(bool held, int presses, int releases)
    {
        Held = held;
        Presses = Math.Max(presses, 0);
        Releases = Math.Max(releases, 0);
    }
}
