namespace Vantor.Game.Tests.PlayerAircraft;

/// <summary>The base fever effect with its cooldown, counting its uses.</summary>
internal sealed class TestFever : AFeverEffect
{
    public int Uses { get; private set; }

    public bool Usable { get; set; } = true;

    public override bool CanUse() => Usable;

    public override void Use()
    {
        base.Use();
        Uses++;
    }
}
