/*
 * Looks up an object's receivers afresh for each event and calls them in turn, logging whatever
 * one throws so that the exception does not stop playback or the receivers after it.
 */
namespace Vantor.Engine;

/// <summary>Delivers animation events to the receivers on an object, through a reused buffer.</summary>
internal sealed class AnimationEventReceivers
{
    private readonly List<IAnimationEventReceiver> m_Buffer = new();

    internal void Deliver(GameObject gameObject, AnimationEvent animationEvent)
    {
        m_Buffer.Clear();
        gameObject.GetComponents(m_Buffer);
        for (var i = 0; i < m_Buffer.Count; i++)
        {
            try
            {
                m_Buffer[i].OnAnimationEvent(animationEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, m_Buffer[i]);
            }
        }
        // Drops the references so the reused list does not keep receivers alive between events.
        m_Buffer.Clear();
    }
}
