/*
 * Guards the maths helpers that run each frame against heap allocation. One test builds its
 * inputs, warms up with a short Run, then measures a long Run through AllocationProbe and expects
 * exactly zero bytes. Run adds the results of the calls to one sum, which also shows that none of
 * them gave NaN or infinity.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class MathAllocationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random state is reset before the test here
    /// and after it in Dispose.
    /// </summary>
    public MathAllocationTests() => RandomSystem.Reset();

    public void Dispose() => RandomSystem.Reset();

    [Fact]
    public void Per_frame_math_allocates_nothing()
    {
        var gradient = new Gradient(
            [new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Green, 0.4f), new GradientColorKey(Color.Blue, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.2f, 1f)]);
        var bounds = new Bounds(Vector3.Zero, Vector3.One);
        var plane = new Plane(Vec3.Up, Vector3.Zero);
        var rect = new Rect(0f, 0f, 10f, 10f);

        // This short run comes first so that one-time costs, such as static initialisers, fall
        // outside the measured run.
        var sink = Run(gradient, bounds, plane, rect, 10);
        var allocated = AllocationProbe.BytesAllocatedBy(() => sink += Run(gradient, bounds, plane, rect, 2_000));

        Assert.Equal(0L, allocated);
        Assert.True(float.IsFinite(sink));
    }

    private static float Run(Gradient gradient, Bounds bounds, Plane plane, Rect rect, int count)
    {
        var sink = 0f;
        var velocity = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            // One random t feeds several calls. Scaled by 20 it goes past the 10 wide rect about
            // half of the time, so both outcomes of Contains are reached.
            var t = GameRandom.Value;
            sink += GameRandom.Range(-1f, 1f) + GameRandom.Range(0, 10);
            sink += GameRandom.InsideUnitCircle.X + GameRandom.InsideUnitSphere.Y + GameRandom.OnUnitSphere.Z;
            var rotation = GameRandom.RotationUniform;
            sink += Quat.ToEuler(rotation).Y + Quat.LookRotation(GameRandom.OnUnitSphere, Vec3.Up).W;
            sink += gradient.Evaluate(t).G;
            sink += Mathf.PerlinNoise(t * 10f, i * 0.1f) + Mathf.LerpAngle(10f, 350f, t) + Mathf.DeltaAngle(t, 300f);
            var direction = Vec3.RotateTowards(Vec3.Forward, GameRandom.OnUnitSphere, 0.1f, 0f);
            sink += Vec3.SignedAngle(Vec3.Forward, direction, Vec3.Down) + Vec2.SignedAngle(Vec2.Down, Vec2.Normalized(new Vector2(t, 1f)));
            sink += Vec3.SmoothDamp(Vector3.Zero, direction, ref velocity, 0.2f, 10f, 0.016f).X;
            sink += bounds.IntersectRay(new Ray(new Vector3(0f, 0f, -5f), direction), out var distance) ? distance : 0f;
            sink += plane.Raycast(new Ray(Vec3.Up, Vec3.Down), out var enter) ? enter : 0f;
            sink += rect.Contains(new Vector2(t * 20f, 5f)) ? 1f : 0f;
            sink += rect.ClampPoint(new Vector2(t * 20f, -5f)).X;
        }
        return sink;
    }
}
