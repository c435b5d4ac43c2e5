namespace Vantor;

/// <summary>The screens of the main menu.</summary>
public enum MenuStates
{
    Home = 0,
    BaseBuilding = 1,
    Hangar = 2,
    HangarPreview = 3,
    NewBase = 4,
}
