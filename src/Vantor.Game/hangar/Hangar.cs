using Vantor.Engine;

namespace Vantor;

/// <summary>The aircraft showroom. Placeholder until the hangar lands: it opens and closes and announces both.</summary>
public class Hangar : Behaviour
{
    /// <summary>Raised with the hangar and whether it opened as an unlock preview.</summary>
    public static event Action<Hangar, bool>? onOpened;

    public static event Action<Hangar>? onClosed;

    public void Setup(PlayerAircraftSelector _AircraftSelector, Transform? _CameraTransform)
    {
    }

    public void Open(bool _Preview) => onOpened?.Invoke(this, _Preview);

    public void Close() => onClosed?.Invoke(this);
}
