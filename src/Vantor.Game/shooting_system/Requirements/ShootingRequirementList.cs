namespace ShootingSystem;

/// <summary>Several requirements combined: all of them (AND) or any of them (OR).</summary>
public class ShootingRequirementList : ShootingRequirement
{
    public enum EConditionCheck
    {
        OR = 0,
        AND = 1,
    }

    public ShootingRequirement[] m_ShootingRequirements = [];
    public EConditionCheck m_ConditionCheck;

    public override void Init(Shooter _From)
    {
        foreach (var requirement in m_ShootingRequirements)
        {
            requirement.Init(_From);
        }
    }

    /// <summary>Members are asked in order until one settles the answer; an empty AND allows, an empty OR forbids.</summary>
    public override bool CanShoot(Shooter _From)
    {
        var all = m_ConditionCheck == EConditionCheck.AND;
        foreach (var requirement in m_ShootingRequirements)
        {
            if (requirement.CanShoot(_From) != all)
            {
                return !all;
            }
        }
        return all;
    }
}
