using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vantor.Engine;

/// <summary>
/// Behaviours that receive one per-frame callback, in registration order. Removal leaves a hole, so the list can change
/// while it is being walked; behaviours added during a pass wait for the next. Passes step over holes, and the holes are
/// closed only once they are half the list: closing them rewrites the slot of every behaviour behind the first, and a
/// crowd of pooled bullets leaving every frame would pay that walk each frame.
/// </summary>
internal sealed class BehaviourList
{
    private readonly CallbackFlags m_Kind;
    // Wrapped in a struct: storing into an array of a non-sealed class pays a covariance check on every write.
    private Slot[] m_Items = new Slot[64];
    private int m_Count;
    private int m_Holes;
    private int m_FirstHole = int.MaxValue;

    internal BehaviourList(CallbackFlags kind) => m_Kind = kind;

    internal int Count => m_Count - m_Holes;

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
        m_Holes++;
        m_FirstHole = Math.Min(m_FirstHole, slot);
    }

    /// <summary>Calls the list's callback on every behaviour registered before the pass began.</summary>
    internal void Run()
    {
        if (m_Holes * 2 > m_Count)
        {
            Compact();
        }
        var count = m_Count;
        for (var i = 0; i < count; i++)
        {
            if (i + PrefetchAhead < count)
            {
                Prefetch(m_Items[i + PrefetchAhead].Behaviour);
            }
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
        m_Holes = 0;
        m_FirstHole = int.MaxValue;
    }

    private void Compact()
    {
        var write = m_FirstHole;
        for (var read = m_FirstHole; read < m_Count; read++)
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
        m_Holes = 0;
        m_FirstHole = int.MaxValue;
    }

    // The call through each behaviour's method table waits on memory once the crowd outgrows the cache; asking for a
    // behaviour a few calls ahead lets that wait overlap the calls before it.
    private const int PrefetchAhead = 4;

    private static unsafe void Prefetch(Behaviour? behaviour)
    {
        if (Sse.IsSupported && behaviour is not null)
        {
            Sse.Prefetch0((void*)Unsafe.As<Behaviour, nint>(ref behaviour));
        }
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
