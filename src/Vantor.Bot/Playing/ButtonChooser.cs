namespace Vantor.Bot;

/// <summary>
/// Picks what to press on the screen in front of it, in the order a player deals with screens: sit through a
/// sponsored break, answer the revive offer, leave or resume a pause, continue from the end screen, hold the finger
/// down while the base asks for it, spend coins on upgrades and then play, fire the fever when charged. Nothing to
/// press means flying.
/// </summary>
internal sealed class ButtonChooser(BotSettings settings)
{
    // A menu visit spends on at most this many steps, so a price the bot misreads cannot keep it from playing.
    private const int MaxUpgradeTapsPerVisit = 8;

    // Looks (about a tenth of a second each) to leave a charged fever alone after a tap that did nothing.
    private const int FeverBackoffLooks = 25;

    private int m_UpgradeTaps;
    private bool m_PausedToQuit;
    private bool m_TappedFever;
    private int m_FeverBackoff;

    /// <summary>
    /// Counts a tap the bot really made: a decision is taken again at every look while the last tap settles, so
    /// counting decisions would use up the visit's upgrades after two or three taps.
    /// </summary>
    public void Tapped(ButtonRole role)
    {
        if (role == ButtonRole.Upgrade)
        {
            m_UpgradeTaps++;
        }
    }

    /// <param name="wantsToQuit">The bot has flown this level long enough and means to leave it.</param>
    public ScreenDecision Choose(ScreenReader screen, bool wantsToQuit)
    {
        if (screen.Find(ButtonRole.CloseBreak) is not null)
        {
            return ScreenDecision.Wait;
        }
        if (screen.Find(ButtonRole.Revive) is { } revive)
        {
            var answer = settings.AcceptRevive ? revive : screen.Find(ButtonRole.DeclineRevive);
            return answer is { Pressable: true } ? ScreenDecision.TapOn(answer.Value) : ScreenDecision.Wait;
        }
        if (screen.Find(ButtonRole.Resume) is { } resume)
        {
            var home = screen.Find(ButtonRole.Home);
            var leave = wantsToQuit && home is { Pressable: true } && home.Value.Layer >= resume.Layer;
            var choice = leave ? home!.Value : resume;
            return choice.Pressable ? ScreenDecision.TapOn(choice) : ScreenDecision.Wait;
        }
        if (settings.SpinRewardWheel && screen.Find(ButtonRole.MultiplyReward) is { Pressable: true } wheel)
        {
            return ScreenDecision.TapOn(wheel);
        }
        if (screen.Find(ButtonRole.Continue) is { } next)
        {
            return next.Pressable ? ScreenDecision.TapOn(next) : ScreenDecision.Wait;
        }
        if (screen.AsksToHold)
        {
            return ScreenDecision.Hold;
        }
        if (screen.Find(ButtonRole.Play) is { } play)
        {
            m_PausedToQuit = false;
            return ChooseOnMenu(screen, play);
        }
        m_UpgradeTaps = 0;
        return ChooseInFlight(screen, wantsToQuit);
    }

    private ScreenDecision ChooseOnMenu(ScreenReader screen, SeenButton play)
    {
        if (settings.BuyUpgrades && m_UpgradeTaps < MaxUpgradeTapsPerVisit && CheapestAffordableUpgrade(screen) is { } upgrade)
        {
            return ScreenDecision.TapOn(upgrade);
        }
        return play.Pressable ? ScreenDecision.TapOn(play) : ScreenDecision.Wait;
    }

    private ScreenDecision ChooseInFlight(ScreenReader screen, bool wantsToQuit)
    {
        if (settings.UseFever && screen.Find(ButtonRole.Fever) is { Pressable: true, IsCharged: true } fever && WantsFever(screen))
        {
            m_TappedFever = true;
            return ScreenDecision.TapOn(fever);
        }
        if (!wantsToQuit)
        {
            return ScreenDecision.Fly;
        }
        // Through the pause screen when there is one; if it offered no way home, by the in-game menu button.
        if (!m_PausedToQuit && screen.Find(ButtonRole.Pause) is { Pressable: true } pause)
        {
            m_PausedToQuit = true;
            return ScreenDecision.TapOn(pause);
        }
        return screen.Find(ButtonRole.Home) is { Pressable: true } home ? ScreenDecision.TapOn(home) : ScreenDecision.Fly;
    }

    /// <summary>
    /// A fever that stays charged after a tap needs something first (the missiles need a locked target): the bot
    /// leaves it a while; with reticles on screen it waits until every one shows locked, then fires the volley.
    /// </summary>
    private bool WantsFever(ScreenReader screen)
    {
        if (screen.Reticles > 0)
        {
            m_FeverBackoff = 0;
            return screen.LockedReticles == screen.Reticles;
        }
        if (m_TappedFever)
        {
            m_TappedFever = false;
            m_FeverBackoff = FeverBackoffLooks;
        }
        return --m_FeverBackoff < 0;
    }

    /// <summary>The cheapest upgrade that looks pressable and costs no more than the balance shown (when one is shown).</summary>
    private static SeenButton? CheapestAffordableUpgrade(ScreenReader screen)
    {
        SeenButton? cheapest = null;
        foreach (var button in screen.Buttons)
        {
            var affordable = button is { Role: ButtonRole.Upgrade, Pressable: true, Price: >= 0 } && (screen.Balance < 0 || button.Price <= screen.Balance);
            if (affordable && (cheapest is null || button.Price < cheapest.Value.Price))
            {
                cheapest = button;
            }
        }
        return cheapest;
    }
}
