using System.Collections;
using Vantor.Engine;

namespace FXPooling;

/// <summary>Warms up effect pools one per frame from its first frame, so a level's start does not stall on them.</summary>
public class FXPoolInitializer : Behaviour
{
    public FXPool[] m_Pools = [];

    protected override void Start() => StartRoutine(InitializePools());

    private IEnumerator InitializePools()
    {
        foreach (var pool in m_Pools)
        {
            pool.Init();
            yield return null;
        }
    }
}
