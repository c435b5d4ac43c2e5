namespace Vantor.Engine;

/// <summary>Which colliders a query considers: by layer, by trigger flag, and optionally not those of one body.</summary>
internal readonly struct QueryFilter
{
    private readonly int m_LayerMask;
    private readonly bool m_IncludeTriggers;
    private readonly Rigidbody? m_IgnoredBody;

    public QueryFilter(int layerMask, QueryTriggerInteraction triggers, Rigidbody? ignoredBody = null)
    {
        m_LayerMask = layerMask;
        m_IncludeTriggers = triggers switch
        {
            QueryTriggerInteraction.Collide => true,
            QueryTriggerInteraction.Ignore => false,
            _ => Physics.QueriesHitTriggers,
        };
        m_IgnoredBody = ignoredBody;
    }

    /// <summary>The layer and trigger part of <see cref="Accepts(Collider)"/>, on the grid's copy of them.</summary>
    public bool Accepts(in GridBox proxy) =>
        (m_LayerMask & proxy.LayerBit) != 0 && (m_IncludeTriggers || !proxy.IsTrigger);

    /// <summary>The part of <see cref="Accepts(Collider)"/> the grid has no copy of: not the ignored body.</summary>
    public bool AcceptsBody(Collider collider) => m_IgnoredBody is null || collider.AttachedRigidbody != m_IgnoredBody;

    public bool Accepts(Collider collider) =>
        (m_LayerMask & (1 << collider.GameObject.Layer)) != 0
        && (m_IncludeTriggers || !collider.IsTrigger)
        && (m_IgnoredBody is null || collider.AttachedRigidbody != m_IgnoredBody);
}
