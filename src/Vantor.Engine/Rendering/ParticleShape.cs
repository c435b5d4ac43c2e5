using System.Numerics;

namespace Vantor.Engine;

/// <summary>The emitter's shape: where in local space a particle starts and the direction it leaves in.</summary>
public readonly record struct ParticleShape(ParticleShapeType Type, float Radius, float Angle)
{
    /// <summary>A point and a unit direction in the emitter's local space, drawn from the game's random generator.</summary>
    internal void Sample(out Vector3 position, out Vector3 direction)
    {
        if (Type == ParticleShapeType.Sphere)
        {
            position = GameRandom.InsideUnitSphere * Radius;
            var length = position.Length();
            direction = length > 1e-6f ? position / length : GameRandom.OnUnitSphere;
            return;
        }
        var disc = GameRandom.InsideUnitCircle;
        position = new Vector3(disc.X * Radius, disc.Y * Radius, 0f);
        // Particles near the rim lean out by up to the cone angle; the centre fires straight ahead.
        var spread = disc.Length();
        var lean = Angle * spread * Quat.Deg2Rad;
        var outward = spread > 1e-6f ? disc / spread : Vector2.Zero;
        var (sin, cos) = MathF.SinCos(lean);
        direction = new Vector3(outward.X * sin, outward.Y * sin, cos);
    }
}
