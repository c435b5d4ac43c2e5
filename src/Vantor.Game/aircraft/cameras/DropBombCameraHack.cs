using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>Brings an object back when this one is switched off in the middle of play (the drop-spot view must stay).</summary>
public class DropBombCameraHack : Behaviour
{
    public GameObject? m_ObjToActivate;

    protected override void OnDisable()
    {
        if (GameRule.Current is { } rule && rule.GetCurrentPhase() == GamePhase.GAME)
        {
            m_ObjToActivate?.SetActive(true);
        }
    }
}
