using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A closed loop of waypoints: the child transforms, in child order.</summary>
public class VehiclePath : Behaviour
{
    public int WaypointCount => Transform.ChildCount;

    public Transform GetWaypoint(int _Index) => Transform.GetChild(_Index);

    /// <summary>The waypoint nearest to <paramref name="_Position"/> in a straight line; the first one on ties.</summary>
    public int GetClosestWaypointIndex(Vector3 _Position)
    {
        var closest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < WaypointCount; i++)
        {
            var distance = Vector3.DistanceSquared(GetWaypoint(i).Position, _Position);
            if (distance < best)
            {
                best = distance;
                closest = i;
            }
        }
        return closest;
    }

    public int GetNextWaypointIndex(int _Index) => _Index + 1 >= WaypointCount ? 0 : _Index + 1;

    public int GetPreviousWaypointIndex(int _Index) => _Index <= 0 ? WaypointCount - 1 : _Index - 1;
}
