using ShootingSystem;

namespace Vantor;

/// <summary>Bombs go only when the chosen input set-up lets them; without a selector they go by themselves.</summary>
public class BombInputShootingRequirement : ShootingRequirement
{
    public override void Init(Shooter _From)
    {
    }

    public override bool CanShoot(Shooter _From) => InputSelector.Instance?.CanDropBombs() ?? true;
}
