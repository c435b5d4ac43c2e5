using Vantor.Engine;

namespace Vantor;

/// <summary>One dot of a section's path.</summary>
public class SagaMapPathPoint : Behaviour
{
    /// <summary>The index, in path order, of the waypoint this point leads to.</summary>
    public int WaypointIndex { get; set; } = -1;

    /// <summary>The dot's image, recoloured as the path is walked.</summary>
    public Image? Image => GetComponent<Image>();
}
