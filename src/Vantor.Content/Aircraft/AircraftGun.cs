namespace Vantor.Content;

/// <summary>What a roster aircraft's machine gun fires.</summary>
public enum AircraftGun
{
    Tracer,
    Laser,
}
