namespace Vantor;

/// <summary>A machine gun of the player aircraft and the damage step from which it is the one in use.</summary>
[Serializable]
public struct IncrementalMachineGun
{
    public AircraftMachineGun? m_MachineGun;

    public int m_MinIncrementalLevel;
}
