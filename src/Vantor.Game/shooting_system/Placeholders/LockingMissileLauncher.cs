using Vantor.Engine;

namespace Vantor;

// Stand-in until the enemy weapons land: the enemy missile launcher's locking flag, which its missiles clear.
public class LockingMissileLauncher : Behaviour
{
    protected bool m_LockingTarget;

    /// <summary>True once the launcher no longer locks: the homing stop condition of its missiles.</summary>
    public bool StopLockingTarget() => !m_LockingTarget;

    public void LockCleared() => m_LockingTarget = false;
}
