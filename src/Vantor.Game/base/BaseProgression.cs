namespace Vantor;

/// <summary>The outcome of the last spend: completion rewards not yet paid and one record per building.</summary>
public class BaseProgression
{
    /// <summary>Completion rewards of bases completed by the last computation and not yet paid, oldest first.</summary>
    public List<int> m_BaseRewards = new();

    /// <summary>In building order.</summary>
    public List<BaseBuildingProgression> m_BuildingProgressions = new();
}
