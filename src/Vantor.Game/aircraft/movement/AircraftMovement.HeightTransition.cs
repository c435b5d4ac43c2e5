using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

// Scripted moves to a new target height, played as a physics-step tween sequence.
public partial class AircraftMovement
{
    private const float TransitionPitchAngle = 50f;

    /// <summary>
    /// Moves the aircraft to a new target height along its heading, nose tilted toward the move and levelled again.
    /// A duration of 0 or less flies the height difference at the current speed. Steering is ignored meanwhile.
    /// </summary>
    public void FlyToHeight(float _TargetHeight, float _Time)
    {
        if (Mathf.Abs(TargetHeight - _TargetHeight) < float.Epsilon)
        {
            return;
        }
        TargetHeight = _TargetHeight;
        m_CurrentTurnAmount = 0f;
        IsMoving = false;
        IsHeightTransitioning = true;

        var start = m_Transform.Position;
        var duration = _Time > 0f ? _Time : Mathf.Abs(start.Y - TargetHeight) / CurrentSpeed;
        // A standing aircraft (speed 0) would never arrive: it changes height at once instead.
        if (!float.IsFinite(duration))
        {
            duration = 0f;
        }

        m_FlyToHeightSequence?.Kill();
        var nose = m_Transform.Forward;
        var travel = duration * CurrentSpeed;
        var end = new Vector3(start.X + (nose.X * travel), TargetHeight, start.Z + (nose.Z * travel));
        var yaw = m_Transform.EulerAngles.Y;
        var tilt = start.Y >= TargetHeight ? TransitionPitchAngle : -TransitionPitchAngle;
        var halfDuration = duration * 0.5f;

        m_FlyToHeightSequence = Tweens.Sequence()
            .Append(m_Transform.TweenMove(end, duration).SetEase(Ease.Linear))
            .Join(m_Transform.TweenMoveY(TargetHeight, duration).SetEase(m_TargetHeightMovementCurve))
            .Join(m_Transform.TweenRotate(new Vector3(tilt, yaw, 0f), halfDuration).SetEase(m_TargetHeightPitchCurve))
            .Insert(halfDuration, m_Transform.TweenRotate(new Vector3(0f, yaw, 0f), halfDuration).SetEase(m_TargetHeightPitchResetCurve))
            .SetUpdate(UpdateType.Fixed)
            .SetTarget(this)
            .OnComplete(CompleteHeightTransition);
    }

    /// <summary>Drops a running height move without completing it, so it cannot set a stopped aircraft moving again.</summary>
    private void CancelHeightTransition()
    {
        m_FlyToHeightSequence?.Kill();
        m_FlyToHeightSequence = null;
        IsHeightTransitioning = false;
    }

    private void CompleteHeightTransition()
    {
        IsMoving = true;
        IsHeightTransitioning = false;
        m_FlyToHeightSequence = null;
    }
}
