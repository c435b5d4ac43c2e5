using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Detects directional swipes anywhere on the screen. The swipe is measured from the farthest of the positions
/// recorded in the last physics steps, so only the end of a long slow drag counts.
/// </summary>
public class SwipeInputHandler : Behaviour
{
    public const int c_MousePositionSaves = 10;

    public SwipeDetectionInfo[] m_SwipeDetectionInfos = [];
    public float m_DetectionDistanceMultiplier = 1f;

    private readonly Vector3[] m_LatestMousePositions = new Vector3[c_MousePositionSaves];
    private bool m_IsPressing;
    private int m_BufferIndex = -1;

    private DebugPage? m_DebugPage;

    protected override void Awake() => m_DebugPage = DebugOptionsPanel.Register(SwipeDebugPage.Create(this));

    protected override void OnDestroy() => DebugOptionsPanel.Unregister(m_DebugPage);

    protected override void Start() => Input.MultiTouchEnabled = false;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && !m_IsPressing)
        {
            m_IsPressing = true;
            m_BufferIndex = 0;
            RecordPosition();
        }
        if (Input.GetMouseButtonUp(0) && m_IsPressing)
        {
            m_IsPressing = false;
            var movement = MovementSinceFarthestRecord();
            foreach (var info in m_SwipeDetectionInfos)
            {
                info.Check(movement, m_DetectionDistanceMultiplier);
            }
        }
    }

    protected override void FixedUpdate()
    {
        if (m_IsPressing)
        {
            RecordPosition();
        }
    }

    private void RecordPosition()
    {
        Array.Copy(m_LatestMousePositions, 0, m_LatestMousePositions, 1, c_MousePositionSaves - 1);
        m_LatestMousePositions[0] = Input.MousePosition;
        m_BufferIndex++;
    }

    private Vector3 MovementSinceFarthestRecord()
    {
        var current = Input.MousePosition;
        var recorded = Math.Min(m_BufferIndex, c_MousePositionSaves);
        var farthest = current;
        var farthestSqrDistance = -1f;
        for (var i = 0; i < recorded; i++)
        {
            var sqrDistance = Vec3.SqrDistance(current, m_LatestMousePositions[i]);
            if (sqrDistance > farthestSqrDistance)
            {
                farthestSqrDistance = sqrDistance;
                farthest = m_LatestMousePositions[i];
            }
        }
        return current - farthest;
    }

    /// <summary>One swipe to look for: a minimum length and a direction with its tolerance.</summary>
    [Serializable]
    public sealed class SwipeDetectionInfo
    {
        public float m_MinimumPixels = 160f;
        public float m_ReferenceHeight = 1920f;
        public Vector3 m_Direction = new(1f, 0f, 0f);
        public float m_OrientationPrecision = 0.3f;
        public GameEvent m_OnSwipe = new();

        public float MinScaledSqrPixels => m_MinimumPixels * m_MinimumPixels * Screen.Height / m_ReferenceHeight;

        /// <summary>Raises the swipe event when the movement is long enough and points the right way.</summary>
        public void Check(Vector3 _Movement, float _Multiplier)
        {
            if (Vec3.SqrMagnitude(_Movement) >= MinScaledSqrPixels * _Multiplier
                && SwipeDirection.Matches(m_Direction, _Movement, m_OrientationPrecision))
            {
                m_OnSwipe.Invoke();
            }
        }
    }
}
