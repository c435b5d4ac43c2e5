using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The base-building meta game. Placeholder until base progression lands: it holds the input and completion state
/// and raises the input event when that state changes.
/// </summary>
public class BaseController : Behaviour
{
    private bool m_CanInput;

    /// <summary>Raised with the controller and whether the base now takes input, when that changes.</summary>
    public static event Action<BaseController, bool>? EventOnBaseInputStateChanged;

#pragma warning disable CS0067 // Raised by base progression, which replaces this placeholder.
    /// <summary>Raised with the base that was just shown.</summary>
    public static event Action<BaseData>? EventOnNewBaseDisplayed;
#pragma warning restore CS0067

    public bool CanInput
    {
        get => m_CanInput;
        set
        {
            if (m_CanInput == value)
            {
                return;
            }
            m_CanInput = value;
            EventOnBaseInputStateChanged?.Invoke(this, value);
        }
    }

    /// <summary>True from a base's completion until its wait is over.</summary>
    public bool IsBaseCompleted { get; set; }

    /// <summary>The base view is shown in the menu.</summary>
    public bool IsActive { get; set; }

    public BaseVisualLayout? VisualInstance { get; set; }

    public BaseData? GetLastStartingBaseData() => null;

    public void Init(CoinRewardController? _CoinRewardController)
    {
    }
}
