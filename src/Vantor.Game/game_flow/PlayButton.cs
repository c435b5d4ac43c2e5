namespace GameArchitecture;

/// <summary>Starts the level: <see cref="GameRule.Play"/> on the current rule.</summary>
public class PlayButton : ButtonListener
{
    protected override void OnPressed() => GameRule.Current?.Play();
}
