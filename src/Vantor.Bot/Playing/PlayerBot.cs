using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Plays the game like a person with one finger, as the game's input source. Every few frames it looks at the screen
/// (the visible UI and the targets drawn on it) and decides; in between it carries the decision out: a tap on a
/// button, keeping off the screen, or steering. It reads nothing but what is drawn and acts only through the pointer.
/// </summary>
public sealed class PlayerBot : IInputSource
{
    // A person takes a moment to react: a sixth to a quarter of a second between looks, as a player reacts to what
    // shows on screen. Quicker looks made the bot a better dodger and boss fighter than the players the game is for.
    private const int LookIntervalFrames = 10;
    private const int LookJitterFrames = 6;

    // Screens take a moment to settle after a tap; a person does not tap again straight away.
    private const int FramesBetweenTaps = 30;

    // Taps land anywhere in the middle half of a button, not always on the same pixel.
    private const float TapSpreadShare = 0.5f;

    private readonly BotSettings m_Settings;
    private readonly ScreenReader m_Screen = new();
    private readonly TargetFinder m_Eyes = new();
    private readonly ButtonChooser m_Chooser;
    private readonly Pilot m_Pilot = new();
    private readonly Finger m_Finger = new();
    private readonly Tap m_Tap = new();
    private readonly Dodge m_Dodge = new();
    private readonly int[] m_Taps = new int[Enum.GetValues<ButtonRole>().Length];
    private BotDice m_Dice;
    private ScreenDecision m_Decision = ScreenDecision.Wait;
    private int m_FramesToLook;
    private int m_FramesToNextTap;
    private float m_SecondsFlying;

    public PlayerBot(BotSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        m_Settings = settings;
        m_Chooser = new ButtonChooser(settings);
        m_Dice = new BotDice(settings.Seed);
    }

    /// <summary>Taps made so far, by the role of the button tapped.</summary>
    public int TapsOn(ButtonRole role) => m_Taps[(int)role];

    /// <summary>Barrel rolls flicked against missile locks so far.</summary>
    public int Dodges => m_Dodge.Count;

    void IInputSource.Poll(InputSnapshot snapshot)
    {
        if (m_Tap.InProgress)
        {
            m_Tap.Advance(m_Finger);
            m_Finger.Report(snapshot);
            return;
        }
        m_FramesToNextTap--;
        m_Dodge.Tick();
        if (m_Dodge.InProgress)
        {
            m_Dodge.Advance(m_Finger);
            m_Finger.Report(snapshot);
            return;
        }
        if (--m_FramesToLook <= 0)
        {
            Look();
        }
        Act();
        m_Finger.Report(snapshot);
    }

    private void Look()
    {
        m_FramesToLook = LookIntervalFrames + m_Dice.Next(LookJitterFrames);
        m_Screen.Look();
        m_Eyes.Look();
        var wantsToQuit = m_Settings.QuitLevelAfterSeconds is { } limit && m_SecondsFlying >= limit;
        m_Decision = m_Chooser.Choose(m_Screen, wantsToQuit);
    }

    private void Act()
    {
        switch (m_Decision.Action)
        {
            case BotAction.Tap when m_FramesToNextTap <= 0:
                StartTap();
                break;
            case BotAction.Hold:
                HoldOnScreen();
                break;
            case BotAction.Fly when m_Screen.SeesLockAlert && m_Dodge.Ready:
                // A missile is locked on: roll it off before anything else.
                m_Dodge.Begin(m_Finger);
                break;
            case BotAction.Fly:
                m_SecondsFlying += Time.UnscaledDeltaTime;
                m_Pilot.Fly(m_Finger, m_Eyes, m_Screen);
                break;
            default:
                m_Pilot.Stop(m_Finger);
                break;
        }
    }

    /// <summary>The finger rests in the middle of the screen, between the menu's buttons.</summary>
    private void HoldOnScreen()
    {
        if (!m_Finger.Held)
        {
            m_Finger.PutDown(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        }
    }

    private void StartTap()
    {
        var area = m_Decision.Area;
        var offset = new Vector2(m_Dice.Next() - 0.5f, m_Dice.Next() - 0.5f) * area.Size * TapSpreadShare;
        m_Tap.Begin(area.Center + offset);
        m_Tap.Advance(m_Finger);
        m_Taps[(int)m_Decision.Role]++;
        m_Chooser.Tapped(m_Decision.Role);
        if (m_Decision.Role is ButtonRole.Play or ButtonRole.Continue)
        {
            // A new level (or the menu before it) starts the flying time over.
            m_SecondsFlying = 0f;
        }
        m_FramesToNextTap = FramesBetweenTaps;
        // The screen changes after the tap: look again before doing anything else.
        m_Decision = ScreenDecision.Wait;
        m_FramesToLook = 0;
    }
}
