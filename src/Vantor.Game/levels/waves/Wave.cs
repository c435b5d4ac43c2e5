namespace WaveSpawnSystem;

/// <summary>One wave: its spawn entries and the pause after it is cleared.</summary>
[Serializable]
public class Wave
{
    public SpawnParameters[] m_SpawnList = [];

    public float m_EndDelay;
}
