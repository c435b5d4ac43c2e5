using Vantor.Engine;

namespace Vantor;

public partial class BossHeightController
{
    /// <summary>What a height change does to the boss's object before and after the move.</summary>
    public enum ActivationMode
    {
        None = 0,
        ActivateOnStart = 1,
        ActivateOnComplete = 2,
        DisableOnStart = 3,
        DisableOnComplete = 4,
    }

    /// <summary>One move of the boss between two heights.</summary>
    [Serializable]
    public class HeightChange
    {
        public float m_StartHeight;
        public float m_EndHeight;
        public float m_Duration = 1f;

        /// <summary>Progress over the normalised time 0..1.</summary>
        public AnimationCurve m_Curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        public GameEvent m_OnComplete = new();
        public bool m_ResetBossTransform;
        public ActivationMode m_FreezeMode = ActivationMode.None;

        /// <summary>The level's new flight altitude once the move ends; 0 or less leaves it alone.</summary>
        public int m_TargetAltitude;
    }
}
