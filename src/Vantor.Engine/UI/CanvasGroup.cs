namespace Vantor.Engine;

/// <summary>
/// Fades, locks or lets the pointer through a whole UI subtree. Groups multiply down the hierarchy until one
/// ignores its parents; a disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField]
    private float m_Alpha = 1f;

    [SerializeField]
    private bool m_Interactable = true;

    [SerializeField]
    private bool m_BlocksRaycasts = true;

    [SerializeField]
    private bool m_IgnoreParentGroups;

    /// <summary>Opacity of the subtree, 0–1 (clamped).</summary>
    public float Alpha
    {
        get => m_Alpha;
        set => m_Alpha = Mathf.Clamp01(value);
    }

    /// <summary>When false, buttons and toggles below do not react.</summary>
    public bool Interactable
    {
        get => m_Interactable;
        set => m_Interactable = value;
    }

    /// <summary>When false, the pointer passes through the subtree's graphics to whatever lies below.</summary>
    public bool BlocksRaycasts
    {
        get => m_BlocksRaycasts;
        set => m_BlocksRaycasts = value;
    }

    /// <summary>When true, groups above this one are not applied.</summary>
    public bool IgnoreParentGroups
    {
        get => m_IgnoreParentGroups;
        set => m_IgnoreParentGroups = value;
    }

    /// <summary>The combined effect of every group on <paramref name="transform"/> and its ancestors.</summary>
    public static CanvasGroupState Evaluate(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var state = CanvasGroupState.None;
        for (Transform? current = transform; current is not null; current = current.Parent)
        {
            var group = current.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled)
            {
                continue;
            }
            state = new CanvasGroupState(
                state.Alpha * group.m_Alpha,
                state.Interactable && group.m_Interactable,
                state.BlocksRaycasts && group.m_BlocksRaycasts);
            if (group.m_IgnoreParentGroups)
            {
                break;
            }
        }
        return state;
    }
}
