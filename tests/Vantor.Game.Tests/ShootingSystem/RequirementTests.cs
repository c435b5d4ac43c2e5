/*
 * Checks the rules that decide whether a shooter may fire and the level and value ranges they
 * build on. The list, range and curve tests call their objects directly. The game-limited tests go
 * through GameLimitedRig, which starts and ends games and measures how long the requirement
 * refuses or allows fire. There the order matters, since earlier games affect whether a later one
 * allows shots.
 */
using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class RequirementTests : GameTestBase
{
    /// <summary>
    /// An empty list gives true for AND and false for OR, asking nobody. With true, false, true
    /// under AND the second answer settles it, so the third member isn't asked.
    /// </summary>
    [Theory]
    [InlineData(ShootingRequirementList.EConditionCheck.AND, new bool[0], true, 0)]
    [InlineData(ShootingRequirementList.EConditionCheck.OR, new bool[0], false, 0)]
    [InlineData(ShootingRequirementList.EConditionCheck.AND, new[] { true, false, true }, false, 2)]
    [InlineData(ShootingRequirementList.EConditionCheck.OR, new[] { false, true, false }, true, 2)]
    [InlineData(ShootingRequirementList.EConditionCheck.OR, new[] { false, false }, false, 2)]
    public void List_combines_members_in_order_and_stops_once_settled(ShootingRequirementList.EConditionCheck _Mode, bool[] _Answers, bool _Expected, int _Asked)
    {
        var asked = 0;
        var members = Array.ConvertAll(_Answers, answer => (ShootingRequirement)new FixedRequirement(answer, () => asked++));
        var list = new ShootingRequirementList { m_ConditionCheck = _Mode, m_ShootingRequirements = members };
        // Null will do as the shooter because FixedRequirement ignores it.
        Assert.Equal(_Expected, list.CanShoot(null!));
        Assert.Equal(_Asked, asked);
    }

    /// <summary>
    /// With bounds 2 and 5 the levels 2, 3 and 4 are inside; a bound of -1 leaves that side open.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0, true)]
    [InlineData(2, -1, 1, false)]
    [InlineData(2, -1, 2, true)]
    [InlineData(-1, 5, 4, true)]
    [InlineData(-1, 5, 5, false)]
    [InlineData(2, 5, 7, false)]
    public void Level_range_is_inclusive_start_exclusive_end_and_open_on_negative_bounds(int _From, int _To, int _Level, bool _Inside)
    {
        var range = new LevelRangeData { m_LevelRange = new Vector2Int(_From, _To) };
        Assert.Equal(_Inside, range.IsOnLevelRange(_Level));
    }

    /// <summary>
    /// A requirement of 5 is halfway through 0 to 10 and gives 15. One of 20 lies past the end and
    /// stays at the maximum, 20.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(5f, 15f)]
    [InlineData(20f, 20f)]
    public void Min_max_value_maps_the_requirement_through_its_curve(float _Requirement, float _Value)
    {
        var value = new MinMaxValueBasedOnRequirement
        {
            m_MinMaxValue = new(10f, 20f),
            m_MinMaxRequirement = new(0f, 10f),
            m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        };
        Assert.Equal(_Value, value.GetValue(_Requirement), 4);
        Assert.Equal((20f, 10f), (value.GetMaxValue(), value.GetMaxRequirement()));
    }

    [Fact]
    public void Game_limited_defaults_allow_one_or_two_shots_every_second_game_in_range()
    {
        var rig = GameLimitedRig.Create(new Vector2Int(1, -1));
        var activeGames = new List<int>();
        for (var game = 0; game < 5; game++)
        {
            rig.StartGame(1);
            Assert.False(rig.Requirement.CanShoot(rig.Shooter));
            // Null means that fire wasn't allowed within the 30 s, which marks a game to be
            // skipped.
            var firstAllowed = rig.SecondsUntilAllowed(30f);
            if (firstAllowed is null)
            {
                rig.EndGame();
                continue;
            }
            activeGames.Add(game);
            // The extra 0.05 s, here and for the gaps, leaves room for the time step of the
            // measurement.
            Assert.InRange(firstAllowed.Value, 6f, 10.05f);
            var shots = rig.ShootWhileAllowed(60f, out var gaps);
            Assert.InRange(shots, 1, 2);
            Assert.All(gaps, gap => Assert.InRange(gap, 15f, 20.05f));
            rig.EndGame();
        }
        Assert.Equal([0, 2, 4], activeGames);
    }

    [Fact]
    public void Game_outside_the_range_neither_counts_nor_activates()
    {
        var rig = GameLimitedRig.Create(new Vector2Int(3, -1));
        rig.StartGame(1);
        Assert.Null(rig.SecondsUntilAllowed(15f));
        rig.EndGame();
        rig.StartGame(3);
        // Had the game at level 1 counted, this one would be second in the every-other-game
        // pattern and allow nothing.
        Assert.NotNull(rig.SecondsUntilAllowed(15f));
    }

    [Fact]
    public void Rearming_the_shooter_does_not_count_a_shot_twice()
    {
        // The upper end is exclusive, so 2 to 3 means exactly two shots. If the repeated Init
        // calls made each shot count twice, the first would use up both.
        var rig = GameLimitedRig.Create(new Vector2Int(-1, -1), r => r.m_ShotsRange = new Vector2Int(2, 3));
        rig.Shooter.Init();
        rig.Shooter.Init();
        rig.StartGame(0);
        Assert.NotNull(rig.SecondsUntilAllowed(15f));
        Assert.Equal(2, rig.ShootWhileAllowed(60f, out _));
    }

    [Fact]
    public void Leaving_the_game_phase_forbids_fire()
    {
        var rig = GameLimitedRig.Create(new Vector2Int(-1, -1));
        rig.StartGame(0);
        // Fire must be allowed first, so that the refusal below comes from the phase change.
        Assert.NotNull(rig.SecondsUntilAllowed(15f));
        rig.ChangePhase(GamePhase.SUCCESS);
        Assert.False(rig.Requirement.CanShoot(rig.Shooter));
    }

    /// <summary>
    /// Gives a fixed answer and reports each time it is asked, which lets the test count how far
    /// the list went.
    /// </summary>
    private sealed class FixedRequirement(bool _Answer, Action _OnAsked) : ShootingRequirement
    {
        public override void Init(Shooter _From)
        {
        }

        public override bool CanShoot(Shooter _From)
        {
            _OnAsked();
            return _Answer;
        }
    }
}
