/*
 * Runs each height change as a coroutine stepped with physics. The move acts on this component's
 * own transform, while m_BossTransform is only reset and switched on or off around it. Activation,
 * altitude and the completion event follow once the end height is set.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Moves a boss up or down along a curve, and can ask the level for a new flight altitude when it gets there.</summary>
public partial class BossHeightController : Behaviour
{
    public Transform? m_BossTransform;
    public HeightChange[] m_HeightChanges = [];

    /// <summary>Starts the height change at <paramref name="_Index"/>; an index outside the list is reported and skipped.</summary>
    public void PerformHeightChange(int _Index)
    {
        if (_Index < 0 || _Index >= m_HeightChanges.Length)
        {
            Log.Warning($"No height change {_Index} on \"{Name}\"", this);
            return;
        }
        StartRoutine(HeightChangeRoutine(m_HeightChanges[_Index]));
    }

    private IEnumerator HeightChangeRoutine(HeightChange _Change)
    {
        if (m_BossTransform is not null)
        {
            if (_Change.m_ResetBossTransform)
            {
                m_BossTransform.LocalPosition = Vector3.Zero;
                m_BossTransform.LocalRotation = Quaternion.Identity;
            }
            ApplyFreeze(_Change.m_FreezeMode, ActivationMode.ActivateOnStart, ActivationMode.DisableOnStart);
        }
        var transform = Transform;
        // A duration of zero or less skips the loop, so the division is never reached and the move
        // jumps to its end.
        for (var t = 0f; t < _Change.m_Duration; t += Time.FixedDeltaTime)
        {
            var progress = Mathf.Clamp01(_Change.m_Curve.Evaluate(t / _Change.m_Duration));
            // From 10 to 30 at progress 0.25 this gives 15.
            SetHeight(transform, _Change.m_StartHeight + (progress * (_Change.m_EndHeight - _Change.m_StartHeight)));
            yield return Wait.FixedUpdate;
        }
        // The loop stops before progress is read at full duration, so the exact end height is set
        // here, whatever the curve ends on.
        SetHeight(transform, _Change.m_EndHeight);
        if (m_BossTransform is not null)
        {
            ApplyFreeze(_Change.m_FreezeMode, ActivationMode.ActivateOnComplete, ActivationMode.DisableOnComplete);
        }
        if (_Change.m_TargetAltitude > 0 && GetComponentInParent<Level>() is { } level)
        {
            level.TargetAltitude = _Change.m_TargetAltitude;
        }
        _Change.m_OnComplete.Invoke();
    }

    /// <summary>
    /// Callers pass the two modes for their moment, start or completion; a mode meant for the other
    /// moment matches neither and changes nothing.
    /// </summary>
    private void ApplyFreeze(ActivationMode _Mode, ActivationMode _Activate, ActivationMode _Disable)
    {
        if (_Mode == _Activate)
        {
            m_BossTransform!.GameObject.SetActive(true);
        }
        else if (_Mode == _Disable)
        {
            m_BossTransform!.GameObject.SetActive(false);
        }
    }

    private static void SetHeight(Transform _Transform, float _Height)
    {
        // X and Z are read afresh on each step, so sideways movement made by other code is kept.
        var position = _Transform.Position;
        _Transform.Position = new Vector3(position.X, _Height, position.Z);
    }
}
