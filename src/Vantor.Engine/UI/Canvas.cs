namespace Vantor.Engine;

/// <summary>
/// The root of a UI tree. A screen-space canvas lays out a 1080×1920 reference layout scaled to the screen by
/// height: its rectangle is (screen width / scale) × 1920 reference units and its transform's scale is
/// <see cref="ScaleFactor"/>. A canvas inside another is drawn with it; disabling it hides its subtree.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    [SerializeField]
    private RenderMode m_RenderMode = RenderMode.ScreenSpaceOverlay;

    [SerializeField]
    private int m_SortingOrder;

    /// <summary>Enabled canvases (nested ones too), lowest sorting order first; ties keep the order they were enabled in.</summary>
    public static IReadOnlyList<Canvas> ActiveCanvases => CanvasRegistry.Sorted;

    public RenderMode RenderMode
    {
        get => m_RenderMode;
        set => m_RenderMode = value;
    }

    /// <summary>Higher orders are drawn later, over lower ones, and are hit first. Nested canvases go with their root.</summary>
    public int SortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            CanvasRegistry.MarkUnsorted();
        }
    }

    /// <summary>Screen pixels per reference unit: screen height / 1920 on screen; 1 in the world. Nested canvases share their root's.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            return root.m_RenderMode == RenderMode.WorldSpace ? 1f : Screen.Height / ReferenceHeight;
        }
    }

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The outermost canvas this one belongs to (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var parent = ParentCanvas; parent is not null; parent = parent.ParentCanvas)
            {
                root = parent;
            }
            return root;
        }
    }

    public RectTransform? RectTransform => Transform as RectTransform;

    internal bool IsScreenSpace => m_RenderMode == RenderMode.ScreenSpaceOverlay;

    private Canvas? ParentCanvas => Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>
    /// Appends the graphics this canvas draws, back to front (hierarchy order: parents before children, earlier
    /// siblings before later ones). Inactive objects, disabled graphics and disabled nested canvases are left out.
    /// </summary>
    public void CollectGraphics(List<Graphic> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (IsActiveAndEnabled)
        {
            CollectGraphics(Transform, results);
        }
    }

    protected override void Awake()
    {
        if (RectTransform is null)
        {
            Log.Warning($"Canvas {Name} has no RectTransform, so it cannot fit the screen; create its object with GameObject.Create<RectTransform>.", this);
        }
    }

    protected override void OnEnable() => CanvasRegistry.Add(this);

    protected override void OnDisable() => CanvasRegistry.Remove(this);

    private static void CollectGraphics(Transform node, List<Graphic> results)
    {
        var gameObject = node.GameObject;
        if (gameObject.GetComponent<Canvas>() is { Enabled: false })
        {
            return;
        }
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                results.Add(graphic);
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.ActiveInHierarchy)
            {
                CollectGraphics(child, results);
            }
        }
    }
}
