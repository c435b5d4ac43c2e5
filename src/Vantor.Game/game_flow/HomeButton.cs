namespace GameArchitecture;

/// <summary>Goes back to the menus: <see cref="GameRule.GoHome"/> on the current rule.</summary>
public class HomeButton : ButtonListener
{
    protected override void OnPressed() => GameRule.Current?.GoHome();
}
