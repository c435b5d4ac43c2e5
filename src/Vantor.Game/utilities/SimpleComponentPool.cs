using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>Pooled copies wait inactive under the pool's parent and are activated when taken.</summary>
public class SimpleComponentPool<T> : SimpleObjectPoolWrapper<T> where T : Component
{
    public SimpleComponentPool(T originalObject, int defaultCapacity = 10, int maxSize = 10000, bool collisionCheck = false)
        : base(originalObject, defaultCapacity, maxSize, collisionCheck)
    {
    }

    protected override T Create()
    {
        var copy = base.Create();
        copy.GameObject.SetActive(false);
        return copy;
    }

    protected override void OnGet(T element) => element.GameObject.SetActive(true);

    protected override void OnRelease(T element)
    {
        element.GameObject.SetActive(false);
        // A copy re-parented while in use (a bullet stuck to a target) comes home.
        element.Transform.SetParent(Parent);
    }

    protected override void OnDestroy(T element) => EngineObject.Destroy(element.GameObject);
}
