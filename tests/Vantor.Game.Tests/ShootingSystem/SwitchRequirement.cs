using ShootingSystem;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>A requirement the test opens and closes by hand.</summary>
internal sealed class SwitchRequirement : ShootingRequirement
{
    public bool Allowed { get; set; }

    public int InitCount { get; private set; }

    public override void Init(Shooter _From) => InitCount++;

    public override bool CanShoot(Shooter _From) => Allowed;
}
