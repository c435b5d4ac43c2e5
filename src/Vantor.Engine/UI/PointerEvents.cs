namespace Vantor.Engine;

/// <summary>Finds the components that handle a pointer event and calls them, without allocating.</summary>
internal static class PointerEvents
{
    internal static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, e) => h.OnPointerDown(e);
    internal static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, e) => h.OnPointerUp(e);
    internal static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, e) => h.OnPointerClick(e);
    internal static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnter = static (h, e) => h.OnPointerEnter(e);
    internal static readonly Action<IPointerExitHandler, PointerEventData> PointerExit = static (h, e) => h.OnPointerExit(e);
    internal static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    internal static readonly Action<IDragHandler, PointerEventData> Drag = static (h, e) => h.OnDrag(e);
    internal static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);

    /// <summary>Calls every live handler of type <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    internal static void Execute<T>(GameObject? target, PointerEventData eventData, Action<T, PointerEventData> call)
        where T : class
    {
        if (!target.IsAlive())
        {
            return;
        }
        var components = target!.Components;
        // Handlers may add or remove components, so the count is read each time round.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && CanReceive(components[i]))
            {
                try
                {
                    call(handler, eventData);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, components[i]);
                }
            }
        }
    }

    /// <summary>The first object from <paramref name="start"/> up its parents with a live handler of type <typeparamref name="T"/>.</summary>
    internal static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        if (!start.IsAlive())
        {
            return null;
        }
        for (Transform? current = start!.Transform; current is not null; current = current.Parent)
        {
            var components = current.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && CanReceive(components[i]))
                {
                    return current.GameObject;
                }
            }
        }
        return null;
    }

    /// <summary>Calls the nearest handler from <paramref name="start"/> up; returns the object that handled it, or null.</summary>
    internal static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData eventData, Action<T, PointerEventData> call)
        where T : class
    {
        var handler = FindHandler<T>(start);
        Execute(handler, eventData, call);
        return handler;
    }

    private static bool CanReceive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.GameObject.ActiveInHierarchy;
}
