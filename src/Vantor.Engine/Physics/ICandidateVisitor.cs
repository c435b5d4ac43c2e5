namespace Vantor.Engine;

/// <summary>Receives the colliders a broad-phase query finds (each once); a struct, so queries neither box nor allocate.</summary>
internal interface ICandidateVisitor
{
    /// <summary>
    /// A first look at a candidate through the grid's copy of its layer, trigger flag, bounds and world shape: false
    /// skips it without reaching the collider.
    /// </summary>
    bool Prefilter(in GridBox candidate, in WorldShape shape);

    /// <summary>Returns false to end the query.</summary>
    bool Visit(Collider candidate);
}
