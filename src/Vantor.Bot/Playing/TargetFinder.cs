using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Finds, on the drawn meshes, what a player would aim at: things that can be shot (destroyable entities, fever
/// targets, bullet targets) that are still standing and on screen, and the player's own aircraft. Meshes inside the
/// player's aircraft are the player, never a target; allies are neither. The aircraft's nose shows which way it flies
/// on screen.
/// </summary>
internal sealed class TargetFinder
{
    /// <summary>How far ahead of the aircraft the nose point is taken, in world units.</summary>
    private const float NoseReach = 10f;

    /// <summary>How far from the aircraft, as a share of the screen's height, a crate is worth a detour.</summary>
    private const float CrateReachShare = 0.3f;

    private readonly List<Vector2> m_TargetPoints = new(256);
    private readonly List<Vector2> m_PowerUpPoints = new(8);

    public bool SeesAircraft { get; private set; }

    /// <summary>
    /// Screen pixels that targets are measured from: the player's aircraft, or the middle of the screen's bottom when
    /// the aircraft is not in view.
    /// </summary>
    public Vector2 Origin { get; private set; }

    /// <summary>The way the aircraft's nose points on screen (unit length; up when the aircraft is not in view).</summary>
    public Vector2 Heading { get; private set; } = Vector2.UnitY;

    public bool SeesTarget => m_TargetPoints.Count > 0;

    /// <summary>Screen pixels of the target nearest to the aircraft, preferring those ahead of it.</summary>
    public Vector2 Target { get; private set; }

    public void Look()
    {
        SeesAircraft = false;
        m_TargetPoints.Clear();
        m_PowerUpPoints.Clear();
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }
        var screen = new Vector2(Screen.Width, Screen.Height);
        var aircraftPoint = Vector2.Zero;
        var player = GameArchitecture.GameRule.GetCurrent<VantorGameRule>()?.PlayerAircraft;
        foreach (var renderer in MeshRenderer.Active)
        {
            if (!OnScreen(camera, renderer.Bounds.Center, screen, out var point))
            {
                continue;
            }
            var aircraft = renderer.GetComponentInParent<Aircraft>();
            if (aircraft is not null)
            {
                // Wingmen are aircraft too, but neither the player nor a target.
                if (player is null || aircraft == player)
                {
                    SeesAircraft = OnScreen(camera, aircraft.Transform.Position, screen, out aircraftPoint);
                    Heading = NoseDirection(camera, aircraft.Transform, aircraftPoint);
                }
            }
            else if (IsStandingTarget(renderer))
            {
                m_TargetPoints.Add(point);
                if (renderer.GetComponentInParent<PowerUpContainer>() is not null)
                {
                    m_PowerUpPoints.Add(point);
                }
            }
        }
        if (!SeesAircraft)
        {
            Heading = Vector2.UnitY;
        }
        Origin = SeesAircraft ? aircraftPoint : new Vector2(screen.X * 0.5f, 0f);
        // A power-up crate just ahead is worth more than any enemy: fly through it first. One far off is left alone,
        // or the bot would chase it past the edge of the play area.
        var crate = Nearest(m_PowerUpPoints, Origin, aheadOnly: true);
        var nearCrate = crate is { } cratePoint && Vector2.Distance(cratePoint, Origin) <= screen.Y * CrateReachShare;
        Target = (nearCrate ? crate : Nearest(m_TargetPoints, Origin, aheadOnly: false)) ?? Vector2.Zero;
    }

    private static Vector2 NoseDirection(Camera camera, Transform aircraft, Vector2 aircraftPoint)
    {
        var nose = camera.WorldToScreenPoint(aircraft.Position + (aircraft.Forward * NoseReach));
        var direction = new Vector2(nose.X, nose.Y) - aircraftPoint;
        return direction.LengthSquared() > 1e-6f ? Vector2.Normalize(direction) : Vector2.UnitY;
    }

    /// <summary>The nearest point, preferring those ahead of the nose: the guns fire ahead, so those behind wait.</summary>
    private Vector2? Nearest(List<Vector2> points, Vector2 from, bool aheadOnly)
    {
        var bestAhead = float.MaxValue;
        var bestAny = float.MaxValue;
        var ahead = Vector2.Zero;
        var any = Vector2.Zero;
        foreach (var point in points)
        {
            var distance = Vector2.DistanceSquared(point, from);
            if (distance < bestAny)
            {
                bestAny = distance;
                any = point;
            }
            if (Vector2.Dot(point - from, Heading) >= 0f && distance < bestAhead)
            {
                bestAhead = distance;
                ahead = point;
            }
        }
        if (bestAhead < float.MaxValue)
        {
            return ahead;
        }
        return aheadOnly || bestAny == float.MaxValue ? null : any;
    }

    private static bool OnScreen(Camera camera, Vector3 world, Vector2 screen, out Vector2 point)
    {
        var projected = camera.WorldToScreenPoint(world);
        point = new Vector2(projected.X, projected.Y);
        return projected.Z > camera.NearClip && point.X >= 0f && point.X <= screen.X && point.Y >= 0f && point.Y <= screen.Y;
    }

    private static bool IsStandingTarget(MeshRenderer renderer)
    {
        if (renderer.GetComponentInParent<AllyAircraftMovementController>() is not null)
        {
            return false;
        }
        if (renderer.GetComponentInParent<DestroyableEntity>() is { } entity)
        {
            return !entity.IsDestroyed;
        }
        if (renderer.GetComponentInParent<IFeverTargetable>() is { } feverTarget)
        {
            return !feverTarget.IsDestroyed;
        }
        return renderer.GetComponentInParent<IShootingTarget>() is { } shootingTarget && shootingTarget.IsAlive() && shootingTarget.CanBeHit();
    }
}
