using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

/// <summary>
/// A game scene whose rule has started a level: the services ready at once with scripted ads (no interstitial unless
/// asked), every phase change recorded.
/// </summary>
internal sealed class LevelRun : IDisposable
{
    private readonly GamePhaseChanged m_OnPhaseChanged;

    private LevelRun(RuleScene scene, ScriptedAds ads)
    {
        Scene = scene;
        Ads = ads;
        m_OnPhaseChanged = phase => Phases.Add(phase);
        GameRule.onGamePhaseChanged += m_OnPhaseChanged;
    }

    public RuleScene Scene { get; }

    public ScriptedAds Ads { get; }

    public VantorGameRule Rule => Scene.Rule;

    public CoinRewardController Rewards => Rule.m_CoinRewardController!;

    /// <summary>The phases entered since the level started.</summary>
    public List<GamePhase> Phases { get; } = new();

    /// <param name="levelTemplate">The level loaded for every level number; none leaves the scene without levels.</param>
    public static LevelRun Start(int level, Action<VantorGameRule>? configure = null, bool interstitials = false, Level? levelTemplate = null)
    {
        var ads = new ScriptedAds { InterstitialAvailable = interstitials };
        Moxlen.UseAds(ads);
        Moxlen.Settings.m_InitDelay = 0f;
        var scene = RuleScene.Create(level, configure);
        if (levelTemplate is not null)
        {
            var catalogue = new LevelLoaderSettings { m_OnBoardingLevels = Enumerable.Repeat(levelTemplate, level + 1).ToArray() };
            scene.Loader.m_LevelLoader = SceneObjects.Create<LevelLoader>("Levels", loader => loader.m_LevelLoaderSettings = catalogue);
        }
        GameLoop.RunFrames(2);
        var run = new LevelRun(scene, ads);
        run.Play();
        return run;
    }

    /// <summary>Starts the prepared level again after a return to the menu.</summary>
    public void Play()
    {
        Rule.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(GamePhase.GAME, Rule.GetCurrentPhase());
        Phases.Clear();
    }

    /// <summary>Runs the rule's end delay and a frame more.</summary>
    public void RunEndDelay() => GameLoop.RunSeconds(Rule.m_EndDelay + 0.05f);

    public void Dispose() => GameRule.onGamePhaseChanged -= m_OnPhaseChanged;
}
