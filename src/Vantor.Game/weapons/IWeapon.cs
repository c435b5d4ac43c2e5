namespace Vantor;

/// <summary>A weapon with an upgrade level; projectile visuals pick their look by it.</summary>
public interface IWeapon
{
    int GetLevel();
}
