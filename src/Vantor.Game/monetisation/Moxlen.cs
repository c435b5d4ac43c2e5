/*
 * Forwards the game's calls to a start-up object, an ads provider, an analytics journal and the
 * remote configuration, which it holds as shared static state. Initialize, or a first init
 * subscription, starts the start-up, whose host object then calls Tick every frame. When the delay
 * has passed, Tick loads the configuration, reports ready and announces whether a rewarded video
 * is available. Until then ad queries answer false and configuration items keep their defaults. A
 * game-loop reset puts all of this back to its initial state.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The publisher services: advertising, analytics, consent and remote configuration. This build provides them locally:
/// ready shortly after the first request, remote configuration from a file of the data folder, analytics to a local
/// journal (with consent only) and advertising simulated by the ads provider.
/// </summary>
public static class Moxlen
{
    private static readonly List<Action<bool>> s_RewardedVideoLoadedListeners = new();
    private static MoxlenStartup s_Startup = new();
    private static MoxlenSettings s_Settings = new();
    private static IAdsProvider s_Ads = new SponsoredBreakAds();
    private static RemoteConfiguration s_RemoteConfiguration = RemoteConfiguration.Defaults;

    /// <summary>
    /// The field initializer assigns the first provider without UseAds, so its event has to be
    /// hooked here.
    /// </summary>
    static Moxlen()
    {
        s_Ads.RewardedVideoLoaded += OnRewardedVideoLoaded;
        GameLoop.AfterReset += Reset;
    }

    public static bool IsInitialized => s_Startup.IsReady;

    public static MoxlenSettings Settings => s_Settings;

    public static int AppRaterMinimumNumberOfGamesPlayed => s_Settings.m_AppRaterMinimumNumberOfGamesPlayed;

    /// <summary>
    /// Keeps the given object itself, so later changes to it are seen. The served configuration is
    /// read only in the Tick that finishes start-up, so settings passed after that no longer affect
    /// remote items, while the ad settings are read on each query.
    /// </summary>
    public static void Configure(MoxlenSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        s_Settings = settings;
    }

    /// <summary>Replaces where interstitials and rewarded videos come from.</summary>
    public static void UseAds(IAdsProvider ads)
    {
        ArgumentNullException.ThrowIfNull(ads);
        // Unhook before the field changes, or the replaced provider would go on notifying
        // listeners. Passing the current provider again still leaves a single subscription.
        s_Ads.RewardedVideoLoaded -= OnRewardedVideoLoaded;
        s_Ads = ads;
        s_Ads.RewardedVideoLoaded += OnRewardedVideoLoaded;
    }

    /// <summary>Starts the services if they have not started; they report ready after the settings' delay.</summary>
    public static void Initialize() => s_Startup.Start();

    /// <summary>
    /// Also starts the services if needed. When they are already ready, the callback runs inside
    /// this call; otherwise it is queued and runs once from Tick.
    /// </summary>
    public static void SubscribeOnInitFinishedEvent(Action<MoxlenInitResult> onInitFinished)
    {
        ArgumentNullException.ThrowIfNull(onInitFinished);
        s_Startup.Subscribe(onInitFinished);
    }

    public static void UnSubscribeOnInitFinishedEvent(Action<MoxlenInitResult> onInitFinished) => s_Startup.Unsubscribe(onInitFinished);

    /// <summary>The remote-configuration item, or its defaults before the services are ready.</summary>
    public static T GetItemOrDefault<T>() where T : class, new() => s_RemoteConfiguration.GetItemOrDefault<T>();

    public static void OnGameStarted(string levelNumber, Dictionary<string, object>? eventProperties, Dictionary<string, object>? eventContextProperties) =>
        AnalyticsJournal.Write("GameStarted", writer =>
        {
            writer.WriteString("level", levelNumber);
            AnalyticsJournal.WriteProperties(writer, "properties", eventProperties);
            AnalyticsJournal.WriteProperties(writer, "context", eventContextProperties);
        });

    public static void OnGameFinished(
        bool levelComplete, float score, string levelNumber, Dictionary<string, object>? eventProperties, Dictionary<string, object>? eventContextProperties) =>
        AnalyticsJournal.Write("GameFinished", writer =>
        {
            writer.WriteBoolean("complete", levelComplete);
            writer.WriteNumber("score", score);
            writer.WriteString("level", levelNumber);
            AnalyticsJournal.WriteProperties(writer, "properties", eventProperties);
            AnalyticsJournal.WriteProperties(writer, "context", eventContextProperties);
        });

    public static void TrackCustomEvent(
        string eventName,
        Dictionary<string, object>? eventProperties,
        string? type,
        IReadOnlyList<MoxlenAnalyticsProvider>? analyticsProviders,
        Dictionary<string, object>? eventContextProperties) =>
        AnalyticsJournal.Write("CustomEvent", writer =>
        {
            writer.WriteString("name", eventName);
            writer.WriteString("type", type);
            // The array is written even for a null list, so null and empty lists give the same
            // entry.
            writer.WriteStartArray("providers");
            if (analyticsProviders is not null)
            {
                foreach (var provider in analyticsProviders)
                {
                    writer.WriteStringValue(provider.ToString());
                }
            }
            writer.WriteEndArray();
            AnalyticsJournal.WriteProperties(writer, "properties", eventProperties);
            AnalyticsJournal.WriteProperties(writer, "context", eventContextProperties);
        });

    public static void OnGameInteractable() => AnalyticsJournal.Write("GameInteractable", static _ => { });

    public static bool IsInterstitialAvailable() => IsInitialized && s_Ads.IsInterstitialAvailable();

    /// <summary>
    /// With the local ads this is true until a first interstitial has closed, then false for the
    /// cooldown: closed at 100 s with 45 s set, it is true again from 145 s.
    /// </summary>
    public static bool AreInterstitialDisplayConditionsMet() => IsInitialized && s_Ads.AreInterstitialDisplayConditionsMet();

    /// <summary>Shows an interstitial when one can show; <paramref name="onComplete"/> runs once, when it closed or at once.</summary>
    public static void ShowInterstitial(Action? onComplete, bool ignoreConditions, string? interstitialType)
    {
        var completion = new SingleCompletion(onComplete);
        // ignoreConditions skips only the display conditions; an unavailable interstitial still
        // completes at once.
        if (!IsInterstitialAvailable() || (!ignoreConditions && !AreInterstitialDisplayConditionsMet()))
        {
            completion.Complete();
            return;
        }
        try
        {
            s_Ads.ShowInterstitial(completion.Complete, interstitialType);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The provider may have completed before it threw, or the callback itself may have
            // thrown; the wrapper then makes this call do nothing.
            completion.Complete();
        }
    }

    public static bool IsRewardedVideoAvailable() => IsInitialized && s_Ads.IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video; <paramref name="onComplete"/> runs once, with true when the reward is earned.</summary>
    public static void ShowRewardedVideo(Action<bool>? onComplete, string? rewardedType)
    {
        var completion = new SingleCompletion<bool>(onComplete);
        if (!IsRewardedVideoAvailable())
        {
            // Callers get an answer even when nothing shows, so a button waiting for the result
            // does not stay in its watching state.
            completion.Complete(false);
            return;
        }
        try
        {
            s_Ads.ShowRewardedVideo(completion.Complete, rewardedType);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            completion.Complete(false);
        }
    }

    /// <summary>
    /// The callback is not told the current state here, only later reports. Adding it twice means
    /// two calls per report, and each unsubscribe removes one.
    /// </summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        s_RewardedVideoLoadedListeners.Add(callback);
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) => s_RewardedVideoLoadedListeners.Remove(callback);

    /// <summary>Opens the privacy settings; <paramref name="onSettingsClosed"/> runs when they close.</summary>
    public static void ShowGDPRSettings(Action? onSettingsClosed) => ConsentPanel.Show(onSettingsClosed);

    /// <summary>Called each frame by the services' host object.</summary>
    internal static void Tick()
    {
        // Due from the first frame at or past the delay until Complete sets the result, so the
        // steps below run once per start-up. Started at 10 s with a 0.5 s delay, they run on the
        // first frame from 10.5 s.
        if (!s_Startup.IsDue(s_Settings.m_InitDelay))
        {
            return;
        }
        // Loaded before Complete, because subscribers called there may already read configuration
        // items.
        s_RemoteConfiguration = RemoteConfiguration.Load(s_Settings.m_ServedConfiguration);
        s_Startup.Complete(new MoxlenInitResult(AnalyticsConsent.IsGranted));
        // Must follow Complete, since reports are dropped until the services are ready. It gives
        // listeners their first report, true or false.
        OnRewardedVideoLoaded(s_Ads.IsRewardedVideoAvailable());
    }

    private static void OnRewardedVideoLoaded(bool loaded)
    {
        if (!IsInitialized)
        {
            return;
        }
        // Iterates over a copy, because a listener that subscribes or unsubscribes during the loop
        // would otherwise break the enumeration.
        foreach (var listener in s_RewardedVideoLoadedListeners.ToArray())
        {
            listener(loaded);
        }
    }

    private static void Reset()
    {
        s_Startup = new MoxlenStartup();
        s_Settings = new MoxlenSettings();
        s_RemoteConfiguration = RemoteConfiguration.Defaults;
        s_RewardedVideoLoadedListeners.Clear();
        // Going through UseAds unhooks the old provider; the new one starts without a running
        // cooldown.
        UseAds(new SponsoredBreakAds());
    }
}
