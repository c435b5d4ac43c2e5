namespace Vantor.Engine;

/// <summary>A visitor of a sweep query: the query stops once every collider still unvisited lies beyond <see cref="Limit"/>.</summary>
internal interface ISweepVisitor : ICandidateVisitor
{
    /// <summary>The furthest distance still of interest (shrinks as a nearest-hit query finds hits).</summary>
    float Limit { get; }
}
