using Vantor.Engine;

namespace Vantor;

/// <summary>Chooses which of three joystick set-ups is live; only the chosen one's scene object is active.</summary>
public class InputSelector : Behaviour
{
    public InputType m_DefaultInputType = InputType.DropButton;
    public Joystick? m_DropButtonInput;
    public Joystick? m_DropOnReleaseInput;
    public Joystick? m_AutoDropInput;

    /// <summary>The bomb button; shown only with its set-up.</summary>
    public DropButton? m_DropButton;

    /// <summary>The selector created last.</summary>
    public static InputSelector? Instance { get; private set; }

    public InputType CurrentInputType { get; private set; }

    public void SelectInputType(InputType _InputType)
    {
        SetActive(m_DropButtonInput, _InputType == InputType.DropButton);
        SetActive(m_DropOnReleaseInput, _InputType == InputType.DropOnRelease);
        SetActive(m_AutoDropInput, _InputType == InputType.AutoDrop);
        m_DropButton?.GameObject.SetActive(_InputType == InputType.DropButton);
        CurrentInputType = _InputType;
    }

    /// <summary>
    /// Whether the chosen set-up lets bombs go now: by themselves, while the finger is lifted, or while the bomb button
    /// is held.
    /// </summary>
    public bool CanDropBombs() => CurrentInputType switch
    {
        InputType.DropOnRelease => m_DropOnReleaseInput is { IsHolding: false },
        InputType.DropButton => m_DropButton is { IsPressed: true },
        _ => true,
    };

    /// <summary>The joystick of the current input type; none for a value outside the enumeration.</summary>
    public Joystick? GetCurrentInput() => CurrentInputType switch
    {
        InputType.DropButton => m_DropButtonInput,
        InputType.DropOnRelease => m_DropOnReleaseInput,
        InputType.AutoDrop => m_AutoDropInput,
        _ => null,
    };

    protected override void Awake()
    {
        Instance = this;
        SelectInputType(m_DefaultInputType);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void SetActive(Joystick? _Input, bool _Active) => _Input?.GameObject.SetActive(_Active);

    /// <summary>How bombs are dropped with the chosen set-up.</summary>
    public enum InputType
    {
        DropButton = 0,
        DropOnRelease = 1,
        AutoDrop = 2,
    }
}
