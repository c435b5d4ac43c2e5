using ShootingSystem;

namespace Vantor.Game.Tests.PlayerAircraft;

/// <summary>A shooting requirement whose answer the test sets.</summary>
internal sealed class FixedRequirement : ShootingRequirement
{
    public bool Met { get; set; }

    public override void Init(Shooter _From)
    {
    }

    public override bool CanShoot(Shooter _From) => Met;
}
