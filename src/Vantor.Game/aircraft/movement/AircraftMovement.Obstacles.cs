namespace Vantor;

// Obstacle checks on their own clock. The probes join when the physics queries are in the engine.
public partial class AircraftMovement
{
    private float m_ObstacleCheckTimer;
    private bool m_CheckedObstacle;

    private static float ObstacleHitDistance => 0f;

    private void AdvanceObstacleClock(float _DeltaTime)
    {
        m_ObstacleCheckTimer += _DeltaTime;
        if (m_ObstacleCheckTimer >= m_ObstacleCheckDelay)
        {
            m_ObstacleCheckTimer -= m_ObstacleCheckDelay;
            m_CheckedObstacle = CheckObstacle();
        }
    }

    private static bool CheckObstacle() => false;
}
