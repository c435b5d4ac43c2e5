namespace Vantor;

/// <summary>The hangar focused another showroom entry: whether it is the current aircraft and whether it is unlocked.</summary>
public delegate void FocusingAircraftChanged(HangarAircraft _Aircraft, int _Index, bool _IsCurrent, bool _IsUnlocked);
