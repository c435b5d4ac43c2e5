using Vantor.Engine;

namespace Vantor;

/// <summary>Chooses which of three joystick set-ups is live; only the chosen one's scene object is active.</summary>
public class InputSelector : Behaviour
{
    public InputType m_DefaultInputType = InputType.DropButton;
    public Joystick? m_DropButtonInput;
    public Joystick? m_DropOnReleaseInput;
    public Joystick? m_AutoDropInput;

    /// <summary>The selector created last.</summary>
    public static InputSelector? Instance { get; private set; }

    public InputType CurrentInputType { get; private set; }

    public void SelectInputType(InputType _InputType)
    {
        SetActive(m_DropButtonInput, _InputType == InputType.DropButton);
        SetActive(m_DropOnReleaseInput, _InputType == InputType.DropOnRelease);
        SetActive(m_AutoDropInput, _InputType == InputType.AutoDrop);
        CurrentInputType = _InputType;
    }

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
