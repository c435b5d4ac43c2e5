using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>A shooter guarded by a game-limited requirement, and a game rule that plays games at a chosen level.</summary>
internal sealed class GameLimitedRig
{
    private const float STEP = 0.05f;

    private readonly RecordingGameRule m_Rule = new();
    private readonly GameRuleLoader m_Loader;

    private GameLimitedRig(GameLimitedShootingRequirement _Requirement, ShooterRig _Rig)
    {
        Requirement = _Requirement;
        Shooter = _Rig.Shooter;
        m_Loader = SceneObjects.Create<GameRuleLoader>("GameRule", l =>
        {
            l.m_DefaultGameRule = m_Rule;
            l.m_Instantiate = false;
        });
        // The loader announces its starting phase on its first frame; let that pass before games are played.
        GameLoop.RunFrame(STEP);
    }

    public GameLimitedShootingRequirement Requirement { get; }

    public Shooter Shooter { get; }

    public static GameLimitedRig Create(Vector2Int _LevelRange, Action<GameLimitedShootingRequirement>? _Configure = null)
    {
        var requirement = new GameLimitedShootingRequirement { m_LevelRange = new LevelRangeData { m_LevelRange = _LevelRange } };
        _Configure?.Invoke(requirement);
        var rig = new ShooterRig(1, r => r.Shooter.m_ShootingRequirement = requirement);
        rig.Data.m_ShootingSpeed = 0.01f;
        return new GameLimitedRig(requirement, rig);
    }

    public void StartGame(int _Level)
    {
        m_Rule.Level = _Level;
        m_Loader.ChangePhase(GamePhase.GAME);
    }

    public void EndGame() => ChangePhase(GamePhase.MAIN_MENU);

    public void ChangePhase(GamePhase _Phase) => m_Loader.ChangePhase(_Phase);

    /// <summary>Seconds of play until the requirement allows a shot, or null when it does not within the limit.</summary>
    public float? SecondsUntilAllowed(float _Limit)
    {
        var start = Time.ScaledTime;
        while (Time.ScaledTime - start < _Limit)
        {
            if (Requirement.CanShoot(Shooter))
            {
                return Time.ScaledTime - start;
            }
            GameLoop.RunFrame(STEP);
        }
        return null;
    }

    /// <summary>Pulls the trigger whenever allowed for a while; returns the shots and the gaps between them.</summary>
    public int ShootWhileAllowed(float _Seconds, out List<float> _Gaps)
    {
        _Gaps = new List<float>();
        var shots = 0;
        var last = -1f;
        var end = Time.ScaledTime + _Seconds;
        while (Time.ScaledTime < end)
        {
            if (Shooter.CanShoot())
            {
                Shooter.TryShoot();
                if (last >= 0f)
                {
                    _Gaps.Add(Time.ScaledTime - last);
                }
                last = Time.ScaledTime;
                shots++;
            }
            GameLoop.RunFrame(STEP);
        }
        return shots;
    }
}
