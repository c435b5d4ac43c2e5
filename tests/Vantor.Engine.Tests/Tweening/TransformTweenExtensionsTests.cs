/*
 * Checks the tweens that extension methods start on a transform: moves, scales, rotations and the
 * scale punch. Each test puts the transform in a known state, starts tweens, runs the game loop to
 * their end or midpoint and reads the transform back. A moved or turned parent is used where world
 * and local values have to be told apart. Positions and rotations are compared with a tolerance,
 * since they come out of floating-point maths. The last test checks that the transform itself
 * serves as the handle for killing its tweens.
 */
using System.Numerics;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class TransformTweenExtensionsTests : EngineTestBase
{
    // Made in the constructor: field initialisers would run before the base class resets the loop.
    private readonly Transform m_Transform;

    public TransformTweenExtensionsTests() => m_Transform = new GameObject("plane").Transform;

    /// <summary>
    /// The method name is the key that the test's switch turns into a call. Axes a move leaves
    /// alone keep the start (1, 2, 3), so TweenMoveY to 5 expects (1, 5, 3).
    /// </summary>
    public static TheoryData<string, Vector3> Moves() => new()
    {
        { nameof(TransformTweenExtensions.TweenMove), new Vector3(4f, 5f, 6f) },
        { nameof(TransformTweenExtensions.TweenMoveX), new Vector3(4f, 2f, 3f) },
        { nameof(TransformTweenExtensions.TweenMoveY), new Vector3(1f, 5f, 3f) },
        { nameof(TransformTweenExtensions.TweenMoveZ), new Vector3(1f, 2f, 6f) },
        { nameof(TransformTweenExtensions.TweenLocalMove), new Vector3(4f, 5f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Moves_reach_their_end_touching_only_their_axes(string move, Vector3 expected)
    {
        var parent = new GameObject("parent").Transform;
        // The offset makes world and local positions differ by 10 on Y. A world move that wrote
        // local values would miss its end by that much.
        parent.Position = new Vector3(0f, 10f, 0f);
        m_Transform.SetParent(parent);
        m_Transform.Position = new Vector3(1f, 2f, 3f);
        var end = new Vector3(4f, 5f, 6f);
        // The last arm takes any name not listed above it, and its cast to Tween gives the arms a
        // common type.
        _ = move switch
        {
            nameof(TransformTweenExtensions.TweenMove) => m_Transform.TweenMove(end, 0.5f),
            nameof(TransformTweenExtensions.TweenMoveX) => m_Transform.TweenMoveX(end.X, 0.5f),
            nameof(TransformTweenExtensions.TweenMoveY) => m_Transform.TweenMoveY(end.Y, 0.5f),
            nameof(TransformTweenExtensions.TweenMoveZ) => m_Transform.TweenMoveZ(end.Z, 0.5f),
            _ => (Tween)m_Transform.TweenLocalMove(end, 0.5f),
        };

        GameLoop.RunFrames(5, 0.1f);

        // The local move is judged in the parent's space, the others in world space.
        var actual = move == nameof(TransformTweenExtensions.TweenLocalMove) ? m_Transform.LocalPosition : m_Transform.Position;
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Joined_moves_of_separate_axes_combine()
    {
        // Both tweens write the same position during the same second, so each has to keep the axis
        // the other is moving. Halfway from the origin that gives (1, -2, 0).
        Tweens.Sequence()
            .Append(m_Transform.TweenMoveX(2f, 1f).SetEase(Ease.Linear))
            .Join(m_Transform.TweenMoveY(-4f, 1f).SetEase(Ease.Linear));

        GameLoop.RunFrames(5, 0.1f);

        Assert.True(Vector3.Distance(new Vector3(1f, -2f, 0f), m_Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Scales_reach_their_end()
    {
        m_Transform.LocalScale = new Vector3(1f, 2f, 3f);
        m_Transform.TweenScaleX(5f, 0.2f);
        GameLoop.RunFrames(2, 0.1f);
        Assert.Equal(new Vector3(5f, 2f, 3f), m_Transform.LocalScale);

        // A single number scales all three axes alike, from the uneven (5, 2, 3) to 0.5 each.
        m_Transform.TweenScale(0.5f, 0.2f);
        GameLoop.RunFrames(2, 0.1f);
        Assert.Equal(new Vector3(0.5f), m_Transform.LocalScale);
    }

    [Fact]
    public void Rotations_reach_the_given_euler_angles()
    {
        var parent = new GameObject("parent").Transform;
        // With the parent turned by 90 degrees, a world rotation written as a local one would end
        // far from the expected angles.
        parent.Rotation = Quat.Euler(0f, 90f, 0f);
        m_Transform.SetParent(parent);
        m_Transform.TweenRotate(new Vector3(0f, 0f, 30f), 0.2f);
        GameLoop.RunFrames(2, 0.1f);
        // The angle between the rotations is compared, not their components, because a quaternion
        // and its negation stand for the same rotation.
        Assert.Equal(0f, Quat.Angle(Quat.Euler(0f, 0f, 30f), m_Transform.Rotation), 2);

        m_Transform.TweenLocalRotate(new Vector3(-20f, 0f, 0f), 0.2f);
        GameLoop.RunFrames(2, 0.1f);
        Assert.Equal(0f, Quat.Angle(Quat.Euler(-20f, 0f, 0f), m_Transform.LocalRotation), 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Punch_scale_swings_toward_the_punch_and_settles_back(float elasticity)
    {
        m_Transform.LocalScale = Vector3.One;
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        // Samples the scale on each update, since the end value alone would not show the swing.
        // Frames of 0.01 s give 30 samples over the 0.3 s, enough to come near the peaks.
        var tween = m_Transform.TweenPunchScale(new Vector3(0.5f), 0.3f, vibrato: 5, elasticity)
            .OnUpdate(() =>
            {
                lowest = MathF.Min(lowest, m_Transform.LocalScale.X);
                highest = MathF.Max(highest, m_Transform.LocalScale.X);
            });

        GameLoop.RunFrames(30, 0.01f);

        Assert.False(tween.IsActive);
        Assert.Equal(Vector3.One, m_Transform.LocalScale);
        // A punch of 0.5 on a scale of 1 may reach 1.5 at most; the lower bound leaves room for
        // damping and for peaks between samples.
        Assert.InRange(highest, 1.3f, 1.5f);
        // Elasticity 0 keeps the scale from dipping below its start, while 1 lets it swing well
        // past it to the other side.
        if (elasticity == 0f)
        {
            Assert.Equal(1f, lowest, 5);
        }
        else
        {
            Assert.True(lowest < 0.8f, $"lowest {lowest}");
        }
    }

    [Fact]
    public void Every_transform_tween_is_killed_through_the_transform()
    {
        // The second transform is the control: its tween must survive, so five are killed and one
        // remains.
        var other = new GameObject("other").Transform;
        m_Transform.TweenMove(Vector3.One, 1f);
        m_Transform.TweenMoveY(1f, 1f);
        m_Transform.TweenScale(2f, 1f);
        m_Transform.TweenRotate(new Vector3(0f, 45f, 0f), 1f);
        m_Transform.TweenPunchScale(Vector3.One, 1f);
        other.TweenMoveX(1f, 1f);

        Assert.Equal(5, Tweens.Kill(m_Transform));
        Assert.Equal(1, Tweens.TotalActive);
    }
}
