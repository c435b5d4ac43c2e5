namespace Vantor.Engine;

/// <summary>
/// Delivers a step's events once the step is done, in a fixed order: trigger exits, trigger enters, collision enters,
/// each in pair order, and within a pair the collider that joined the world first hears first. Each side's callbacks go
/// to every behaviour (enabled or not) of the collider's object and, when its body sits on another object, of that
/// object too; objects destroyed or inactive by then hear nothing.
/// </summary>
internal static class PhysicsEvents
{
    private static readonly List<ColliderPair> s_TriggerExits = new();
    private static readonly List<ColliderPair> s_TriggerEnters = new();
    private static readonly List<int> s_CollisionEnters = new();
    private static readonly Collision s_Collision = new();

    internal static void QueueTriggerExit(ColliderPair pair) => s_TriggerExits.Add(pair);

    internal static void QueueTriggerEnter(ColliderPair pair) => s_TriggerEnters.Add(pair);

    internal static void QueueCollisionEnter(int contact) => s_CollisionEnters.Add(contact);

    internal static void Deliver()
    {
        SendTriggers(s_TriggerExits, PhysicsEventKind.TriggerExit);
        SendTriggers(s_TriggerEnters, PhysicsEventKind.TriggerEnter);
        for (var i = 0; i < s_CollisionEnters.Count; i++)
        {
            ref var contact = ref ContactSolver.Get(s_CollisionEnters[i]);
            var a = contact.ColliderA;
            var b = contact.ColliderB;
            var first = a.Serial < b.Serial;
            SendCollision(ref contact, first);
            SendCollision(ref contact, !first);
        }
        s_CollisionEnters.Clear();
    }

    internal static void Reset()
    {
        s_TriggerExits.Clear();
        s_TriggerEnters.Clear();
        s_CollisionEnters.Clear();
    }

    private static void SendTriggers(List<ColliderPair> pairs, PhysicsEventKind kind)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            Send(pair.First, pair.Second, kind);
            Send(pair.Second, pair.First, kind);
        }
        pairs.Clear();
    }

    /// <summary>One side of a collision: side A sees B as the other, with the normal pointing toward A.</summary>
    private static void SendCollision(ref ContactConstraint contact, bool toA)
    {
        var self = toA ? contact.ColliderA : contact.ColliderB;
        var other = toA ? contact.ColliderB : contact.ColliderA;
        var sign = toA ? 1f : -1f;
        s_Collision.Set(self, other, contact.RelativeVelocity * -sign, contact.Point, contact.Normal * sign, -contact.Depth);
        Send(self, other, PhysicsEventKind.CollisionEnter);
    }

    private static void Send(Collider self, Collider other, PhysicsEventKind kind)
    {
        var owner = self.GameObject;
        Dispatch(owner, other, kind);
        var body = self.AttachedRigidbody;
        if (body is not null && body.GameObject != owner)
        {
            Dispatch(body.GameObject, other, kind);
        }
    }

    private static void Dispatch(GameObject target, Collider other, PhysicsEventKind kind)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsDestroyed: false } behaviour)
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter:
                        behaviour.OnTriggerEnter(other);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        behaviour.OnTriggerExit(other);
                        break;
                    case PhysicsEventKind.CollisionEnter:
                        behaviour.OnCollisionEnter(s_Collision);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }
}
