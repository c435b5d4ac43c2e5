namespace Vantor;

/// <summary>Receives the game's effect records (damage, explosions, fire).</summary>
public interface IEffectable
{
    void ApplyEffect(BaseEffect _Effect);
}
