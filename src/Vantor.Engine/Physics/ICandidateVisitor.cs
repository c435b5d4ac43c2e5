namespace Vantor.Engine;

/// <summary>Receives the colliders a broad-phase query finds (each once); a struct, so queries neither box nor allocate.</summary>
internal interface ICandidateVisitor
{
    /// <summary>Returns false to end the query.</summary>
    bool Visit(Collider candidate);
}
