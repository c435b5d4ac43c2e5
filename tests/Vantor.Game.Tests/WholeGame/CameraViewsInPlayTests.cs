/*
 * Lets the bot play a real level while sampling, frame by frame, which cameras are active and how
 * far the aircraft strays from the ground's centre. The first level must show neither the opening
 * sweep nor the drop view, and the later one must show both. Afterwards the game has to return to
 * the menu with both cameras off.
 */
using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>The game's own camera rig and ground over a level the bot plays.</summary>
public sealed class CameraViewsInPlayTests : WholeGameTestBase
{
    private const float LevelEndSeconds = 120f;

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_level_opens_with_the_sweep_after_the_first_and_bombs_bring_in_the_drop_view(int level, bool later)
    {
        using var runner = LaunchAtLevel(level);
        WaitForHomeScreen();
        // Both cameras are looked up with inactive objects included, since they are switched on
        // only for their own moments.
        var sweep = EngineObject.FindObjectOfType<LevelStartCamera>(includeInactive: true)!;
        var drop = EngineObject.FindObjectOfType<DropCamera>(includeInactive: true)!;
        var repeater = EngineObject.FindObjectOfType<Repeater>()!;
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 30f), "the level started");

        var sweepSeen = false;
        var dropSeen = false;
        var dropFrames = 0;
        var longestDrop = 0;
        var farthest = 0f;
        // The condition doubles as the sampler: it records the frame's state first and then
        // reports whether the GAME phase is over.
        BotRunner.RunUntil(() =>
        {
            sweepSeen |= sweep.GameObject.ActiveSelf;
            dropSeen |= drop.GameObject.ActiveSelf;
            // Counts consecutive frames and drops to 0 when the view goes off, so longestDrop is
            // the longest unbroken showing, not the sum of several short ones.
            dropFrames = drop.GameObject.ActiveSelf ? dropFrames + 1 : 0;
            longestDrop = Math.Max(longestDrop, dropFrames);
            // Distance is the larger of the X and Z offsets from the centre chunk, matching a
            // square area; height is ignored.
            var player = Rule.PlayerAircraft!.Transform.Position - repeater.m_Chunks[12].Position;
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(player.X), MathF.Abs(player.Z)));
            return Rule.GetCurrentPhase() != GamePhase.GAME;
        }, LevelEndSeconds);

        Assert.Equal(later, sweepSeen);
        Assert.Equal(later, dropSeen);
        // The view holds for a moment after the last bomb, so it settles instead of flickering.
        Assert.True(!later || longestDrop * BotRunner.FrameSeconds >= 1.4f, $"the drop view held {longestDrop} frames");
        Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 60f), "back in the menu");
        Assert.False(drop.GameObject.ActiveSelf || sweep.GameObject.ActiveSelf);
        Assert.True(farthest <= repeater.m_Radius + 1f, $"the aircraft was {farthest} from the centre chunk");
    }
}
