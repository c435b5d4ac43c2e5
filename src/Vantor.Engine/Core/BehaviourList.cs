namespace Vantor.Engine;

/// <summary>
/// Behaviours that receive one per-frame callback, in registration order. Removal leaves a hole that is closed
/// before the next pass, so the list can change while it is being walked; behaviours added during a pass wait for the next.
/// </summary>
internal sealed class BehaviourList
{
    private readonly CallbackFlags m_Kind;
    // Wrapped in a struct: storing into an array of a non-sealed class pays a covariance check on every write.
    private Slot[] m_Items = new Slot[64];
    private int m_Count;
    private bool m_HasHoles;

    internal BehaviourList(CallbackFlags kind) => m_Kind = kind;

    internal int Count => m_Count;

    internal void Add(Behaviour behaviour)
    {
        if (GetSlot(behaviour) >= 0)
        {
            return;
        }
        if (m_Count == m_Items.Length)
        {
            Array.Resize(ref m_Items, m_Items.Length * 2);
        }
        SetSlot(behaviour, m_Count);
        m_Items[m_Count++].Behaviour = behaviour;
    }

    internal void Remove(Behaviour behaviour)
    {
        var slot = GetSlot(behaviour);
        if (slot < 0)
        {
            return;
        }
        m_Items[slot].Behaviour = null;
        SetSlot(behaviour, -1);
        m_HasHoles = true;
    }

    /// <summary>Calls the list's callback on every behaviour registered before the pass began.</summary>
    internal void Run()
    {
        Compact();
        var count = m_Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = m_Items[i].Behaviour;
            if (behaviour is null)
            {
                continue;
            }
            try
            {
                switch (m_Kind)
                {
                    case CallbackFlags.Update:
                        behaviour.InvokeUpdate();
                        break;
                    case CallbackFlags.FixedUpdate:
                        behaviour.InvokeFixedUpdate();
                        break;
                    default:
                        behaviour.InvokeLateUpdate();
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }

    internal void Clear()
    {
        for (var i = 0; i < m_Count; i++)
        {
            if (m_Items[i].Behaviour is { } behaviour)
            {
                SetSlot(behaviour, -1);
            }
            m_Items[i].Behaviour = null;
        }
        m_Count = 0;
        m_HasHoles = false;
    }

    private void Compact()
    {
        if (!m_HasHoles)
        {
            return;
        }
        var write = 0;
        for (var read = 0; read < m_Count; read++)
        {
            var behaviour = m_Items[read].Behaviour;
            if (behaviour is null)
            {
                continue;
            }
            m_Items[write].Behaviour = behaviour;
            SetSlot(behaviour, write);
            write++;
        }
        Array.Clear(m_Items, write, m_Count - write);
        m_Count = write;
        m_HasHoles = false;
    }

    private int GetSlot(Behaviour behaviour) => m_Kind switch
    {
        CallbackFlags.Update => behaviour.UpdateSlot,
        CallbackFlags.FixedUpdate => behaviour.FixedUpdateSlot,
        _ => behaviour.LateUpdateSlot,
    };

    private void SetSlot(Behaviour behaviour, int slot)
    {
        switch (m_Kind)
        {
            case CallbackFlags.Update:
                behaviour.UpdateSlot = slot;
                break;
            case CallbackFlags.FixedUpdate:
                behaviour.FixedUpdateSlot = slot;
                break;
            default:
                behaviour.LateUpdateSlot = slot;
                break;
        }
    }

    private struct Slot
    {
        public Behaviour? Behaviour;
    }
}
