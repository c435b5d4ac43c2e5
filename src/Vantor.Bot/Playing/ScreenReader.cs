using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// One look at the screen's UI: the buttons on visible screen canvases with their roles and prices, and the coin
/// balance. A number beside a coin icon is an amount of coins: on a button its price, elsewhere the balance. Only what
/// is drawn counts: inactive objects, disabled canvases and faded-out groups are unseen, and buttons of lower canvases
/// under a full-screen backdrop (a sponsored break, a fade) are out of reach.
/// </summary>
internal sealed class ScreenReader
{
    // A backdrop this close to the screen's size takes every tap meant for what lies under it.
    private const float CoverShare = 0.95f;

    // The name the alert's lock mark goes by, as a player knows the red ring round the aircraft.
    private const string LockAlertName = "MissileLockMark";

    // A reticle over a target turns to its locked look once the missiles may fire at it.
    private const string ReticleName = "LockReticle";
    private const string LockedReticleName = "Locked";

    // The base's hint asking for a held finger. Compared as written: a case-blind comparison allocates on its first
    // use, inside a measured frame, and would take the level-1 controls hint ("OR HOLD LEFT") for it.
    private const string HoldWord = "HOLD TO BUILD";

    private readonly List<SeenButton> m_Buttons = new(32);
    private readonly List<System.Numerics.Vector2> m_MarkerPoints = new(8);
    private readonly List<Text> m_ButtonTexts = new(8);
    private readonly List<Image> m_ButtonImages = new(8);
    private readonly Predicate<SeenButton> m_IsCovered;
    private int m_CoverLayer;
    // Sibling texts ask about the same parent one after another; a crowd of coin texts under one canvas would
    // otherwise scan it once per text.
    private Transform? m_CoinGroup;
    private bool m_CoinGroupHasCoin;

    public ScreenReader() => m_IsCovered = button => button.Layer < m_CoverLayer;

    public IReadOnlyList<SeenButton> Buttons => m_Buttons;

    /// <summary>The missile alert's lock mark is drawn: a missile is locked on the aircraft.</summary>
    public bool SeesLockAlert { get; private set; }

    /// <summary>Lock reticles over targets, and how many of them show their locked look.</summary>
    public int Reticles { get; private set; }

    public int LockedReticles { get; private set; }

    /// <summary>The coin balance a counter shows, or −1 when none is on screen.</summary>
    public int Balance { get; private set; }

    /// <summary>Screen pixels of the markers drawn at the screen's edge toward things out of view.</summary>
    public IReadOnlyList<System.Numerics.Vector2> MarkerPoints => m_MarkerPoints;

    /// <summary>A visible text asks the player to hold a finger on the screen.</summary>
    public bool AsksToHold { get; private set; }

    public void Look()
    {
        m_Buttons.Clear();
        m_MarkerPoints.Clear();
        Balance = -1;
        SeesLockAlert = false;
        Reticles = 0;
        LockedReticles = 0;
        AsksToHold = false;
        m_CoverLayer = int.MinValue;
        m_CoinGroup = null;
        var canvases = Canvas.ActiveCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsRootCanvas && canvas.RenderMode == RenderMode.ScreenSpaceOverlay)
            {
                Walk(canvas.Transform, canvas.SortingOrder, onButton: false);
            }
        }
        m_Buttons.RemoveAll(m_IsCovered);
    }

    /// <summary>The topmost button with <paramref name="role"/>, or null.</summary>
    public SeenButton? Find(ButtonRole role)
    {
        SeenButton? found = null;
        foreach (var button in m_Buttons)
        {
            if (button.Role == role && (found is null || button.Layer >= found.Value.Layer))
            {
                found = button;
            }
        }
        return found;
    }

    /// <summary>True when the point lies on any button a tap there would hit.</summary>
    public bool IsOnButton(System.Numerics.Vector2 point)
    {
        foreach (var button in m_Buttons)
        {
            if (button.Area.Contains(point))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A glance at one point just before the finger goes down there: true when something of the UI would take the
    /// touch now, such as a screen that came up since the last look.
    /// </summary>
    public static bool TakesTouchNow(System.Numerics.Vector2 point) => EventSystem.Current?.IsPointerOverUI(point) ?? false;

    private void Walk(Transform node, int layer, bool onButton)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.GetComponent<Canvas>() is { Enabled: false })
        {
            return;
        }
        if (gameObject.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0f })
        {
            return;
        }
        if (gameObject.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic && CoversScreen(graphic))
        {
            m_CoverLayer = Math.Max(m_CoverLayer, layer);
        }
        // The game's pointers toward things out of view (the nearest enemy, an objective), as a player follows them.
        if (node is RectTransform marker && gameObject.GetComponent<TavrixPackages.Tech.ScreenMarker>() is not null)
        {
            m_MarkerPoints.Add(marker.ScreenRect.Center);
        }
        if (gameObject.Name == LockAlertName)
        {
            SeesLockAlert = true;
        }
        else if (gameObject.Name.StartsWith(ReticleName, StringComparison.Ordinal))
        {
            Reticles++;
        }
        else if (gameObject.Name == LockedReticleName && node.Parent?.GameObject.Name.StartsWith(ReticleName, StringComparison.Ordinal) == true)
        {
            LockedReticles++;
        }
        if (gameObject.GetComponent<Button>() is { IsActiveAndEnabled: true } button)
        {
            See(button, layer);
            onButton = true;
        }
        else if (!onButton && gameObject.GetComponent<Text>() is { IsActiveAndEnabled: true } text)
        {
            if (Balance < 0 && IsBesideCoin(text))
            {
                Balance = ShownNumber.Read(text.Value);
            }
            AsksToHold |= text.Value.Contains(HoldWord, StringComparison.Ordinal);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            Walk(node.GetChild(i), layer, onButton);
        }
    }

    private void See(Button button, int layer)
    {
        if (button.Transform is not RectTransform rect)
        {
            return;
        }
        m_ButtonTexts.Clear();
        button.GameObject.GetComponentsInChildren(m_ButtonTexts);
        var price = -1;
        foreach (var text in m_ButtonTexts)
        {
            price = Math.Max(price, IsBesideCoin(text) ? ShownNumber.Read(text.Value) : ShownNumber.ReadPrice(text.Value));
        }
        var role = ButtonRoles.Classify(button.Name, m_ButtonTexts, price >= 0);
        m_Buttons.Add(new SeenButton(role, rect.ScreenRect, button.IsInteractable(), layer, price, GaugeFill(button)));
    }

    /// <summary>How full the button's fill gauge is, or −1 when it shows none.</summary>
    private float GaugeFill(Button button)
    {
        m_ButtonImages.Clear();
        button.GameObject.GetComponentsInChildren(m_ButtonImages);
        foreach (var image in m_ButtonImages)
        {
            if (image.Type == ImageType.Filled)
            {
                return image.FillAmount;
            }
        }
        return -1f;
    }

    private static bool CoversScreen(Graphic graphic)
    {
        if (graphic.Transform is not RectTransform rect)
        {
            return false;
        }
        var area = rect.ScreenRect;
        return area.Width >= CoverShare * Screen.Width && area.Height >= CoverShare * Screen.Height;
    }

    /// <summary>True when a coin icon is drawn next to <paramref name="text"/> (under the same parent).</summary>
    private bool IsBesideCoin(Text text)
    {
        var group = text.Transform.Parent;
        if (group is null)
        {
            return false;
        }
        if (!ReferenceEquals(group, m_CoinGroup))
        {
            m_CoinGroup = group;
            m_CoinGroupHasCoin = HasCoinChild(group);
        }
        return m_CoinGroupHasCoin;
    }

    private static bool HasCoinChild(Transform group)
    {
        for (var i = 0; i < group.ChildCount; i++)
        {
            if (group.GetChild(i).GameObject.GetComponent<Image>() is { IsActiveAndEnabled: true, Sprite: SpriteNames.Coin })
            {
                return true;
            }
        }
        return false;
    }
}
