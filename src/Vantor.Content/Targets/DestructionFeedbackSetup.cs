using System.Numerics;
using FXPooling;

namespace Vantor.Content;

/// <summary>Gives a target its kill blast and camera kick, set off by its destroyed event; a vehicle also throws debris.</summary>
public static class DestructionFeedbackSetup
{
    public static DestructionFeedback Attach(DestroyableEntity _Entity, FXPool _Blast, Vector3 _Size, float _Shake)
    {
        var feedback = _Entity.GameObject.AddComponent<DestructionFeedback>();
        feedback.m_BlastFX = _Blast;
        feedback.m_BlastOffset = new Vector3(0f, _Size.Y * 0.5f, 0f);
        feedback.m_Shake = _Shake;
        _Entity.m_OnDestroyed.AddPersistentListener(feedback, static f => f.Play());
        if (_Entity is Vehicle vehicle)
        {
            Vehicles.WreckDebris.AddTo(vehicle, _Size);
        }
        return feedback;
    }
}
