namespace Vantor.Game.Tests.Fixtures;

/// <summary>Compares pairs of floats to within a ten-thousandth.</summary>
public sealed class ToleranceComparer : IEqualityComparer<(float, float)>
{
    public bool Equals((float, float) _A, (float, float) _B) => MathF.Abs(_A.Item1 - _B.Item1) < 1e-4f && MathF.Abs(_A.Item2 - _B.Item2) < 1e-4f;

    public int GetHashCode((float, float) _Pair) => 0;
}
