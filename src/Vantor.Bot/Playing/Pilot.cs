using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Flies with the one finger: when the nearest target is off to a side of the aircraft's nose it puts the finger
/// down and drags toward that side, further the wider the angle (the joystick turns by the drag's length), and once
/// the nose lines up it lifts the finger so the aircraft speeds up. With nothing in sight it looks for more as a player does: it turns back toward the side the
/// last target was on, flies straight a while, and turns again. Distances are reference pixels (1920 high), scaled
/// to the screen like the joystick's.
/// </summary>
internal sealed class Pilot
{
    private const float StartTurnPixels = 40f;
    private const float StopTurnPixels = 12f;
    // Drag pixels per degree between the nose and the target: a full drag from about 30 degrees off.
    private const float TurnGain = 8f;

    // A little beyond the joystick's full deflection, so the hardest turns are reached.
    private const float FullDragPixels = 230f;
    private const float FingerPixelsPerFrame = 70f;
    private const int MinimumHoldFrames = 12;
    private const int MinimumLiftFrames = 8;

    // The search: a short wait, then a hard turn nearly all the way round (the targets were near) and a straight
    // stretch to look further on, again and again until a target shows.
    internal const int SearchAfterFrames = 20;
    internal const int SearchTurnFrames = 380;
    private const int SearchStraightFrames = 120;
    private const float SearchTurnShare = 0.8f;

    // A target inside the turning circle is never lined up: after turning this long the bot flies straight out
    // for a while and comes back at it from further away, as a player does.
    internal const int LongestTurnFrames = 180;
    internal const int RunOutFrames = 100;

    // Beyond this angle from the nose an edge marker counts as behind the aircraft.
    private const float BehindDegrees = 120f;

    private static readonly Vector2[] s_AnchorShares = [new(0.5f, 0.25f), new(0.5f, 0.45f), new(0.3f, 0.3f), new(0.7f, 0.3f)];

    private Vector2 m_Anchor;
    private int m_FramesSinceChange;
    private int m_FramesWithoutTarget;
    private float m_LastSide = 1f;
    private int m_RunOutFramesLeft;

    /// <summary>Moves <paramref name="finger"/> for this frame from what the last look saw.</summary>
    public void Fly(Finger finger, TargetFinder eyes, ScreenReader screen)
    {
        var scale = Screen.Height / Canvas.ReferenceHeight;
        m_FramesSinceChange++;
        var offset = eyes.SeesTarget ? TargetOffset(eyes, scale)
            : NearestMarker(screen, eyes.Origin) is { } marker ? MarkerOffset(marker, eyes, scale)
            : SearchOffset(scale);
        var threshold = (finger.Held ? StopTurnPixels : StartTurnPixels) * scale;
        var wantsTurn = MathF.Abs(offset) > threshold && !(eyes.SeesTarget && RunningOut(finger));
        if (wantsTurn != finger.Held && m_FramesSinceChange >= (finger.Held ? MinimumHoldFrames : MinimumLiftFrames))
        {
            if (!wantsTurn)
            {
                finger.Lift();
                m_FramesSinceChange = 0;
            }
            else if (FreeSpot(screen) is { } spot)
            {
                m_Anchor = spot;
                finger.PutDown(m_Anchor);
                m_FramesSinceChange = 0;
            }
        }
        if (finger.Held)
        {
            var drag = Math.Clamp(offset, -FullDragPixels * scale, FullDragPixels * scale);
            finger.SlideTowards(m_Anchor + new Vector2(drag, 0f), FingerPixelsPerFrame * scale);
        }
    }

    /// <summary>True while the bot flies straight out of a turn that went on too long.</summary>
    private bool RunningOut(Finger finger)
    {
        if (m_RunOutFramesLeft > 0)
        {
            m_RunOutFramesLeft--;
            return true;
        }
        if (finger.Held && m_FramesSinceChange >= LongestTurnFrames)
        {
            m_RunOutFramesLeft = RunOutFrames;
            return true;
        }
        return false;
    }

    /// <summary>Lifts the finger when a screen needs the bot to keep off it.</summary>
    public void Stop(Finger finger)
    {
        if (finger.Held)
        {
            finger.Lift();
            m_FramesSinceChange = 0;
        }
    }

    /// <summary>
    /// The drag toward the target: the angle on screen from the nose to the target (from the middle of the screen's
    /// bottom when the aircraft is not in view), right positive.
    /// </summary>
    private float TargetOffset(TargetFinder eyes, float scale)
    {
        var offset = -DegreesTo(eyes.Target, eyes) * TurnGain * scale;
        m_FramesWithoutTarget = 0;
        m_LastSide = Mathf.Sign(offset);
        return offset;
    }

    /// <summary>
    /// The drag toward an edge marker. A marker behind the aircraft sits on the bottom edge, where left and right
    /// swap with every small sway: the bot keeps turning the way it was until the marker comes round to a side.
    /// </summary>
    private float MarkerOffset(Vector2 marker, TargetFinder eyes, float scale)
    {
        var degrees = DegreesTo(marker, eyes);
        if (MathF.Abs(degrees) > BehindDegrees)
        {
            return m_LastSide * SearchTurnShare * FullDragPixels * scale;
        }
        var offset = -degrees * TurnGain * scale;
        m_LastSide = Mathf.Sign(offset);
        return offset;
    }

    /// <summary>The angle on screen from the nose to <paramref name="point"/>, left positive.</summary>
    private static float DegreesTo(Vector2 point, TargetFinder eyes)
    {
        var toPoint = point - eyes.Origin;
        var heading = eyes.Heading;
        var leftward = (heading.X * toPoint.Y) - (heading.Y * toPoint.X);
        return MathF.Atan2(leftward, Vector2.Dot(heading, toPoint)) * Mathf.Rad2Deg;
    }

    /// <summary>The edge marker nearest the aircraft: the game points there when nothing is in view.</summary>
    private static Vector2? NearestMarker(ScreenReader screen, Vector2 origin)
    {
        Vector2? nearest = null;
        var best = float.MaxValue;
        // By index: an enumerator over the read-only list would allocate every look.
        var markers = screen.MarkerPoints;
        for (var i = 0; i < markers.Count; i++)
        {
            var point = markers[i];
            var distance = Vector2.DistanceSquared(point, origin);
            if (distance < best)
            {
                best = distance;
                nearest = point;
            }
        }
        return nearest;
    }

    /// <summary>The offset that makes the search turn: toward the last target's side while turning, none while flying straight.</summary>
    private float SearchOffset(float scale)
    {
        var searching = ++m_FramesWithoutTarget - SearchAfterFrames;
        var turning = searching >= 0 && searching % (SearchTurnFrames + SearchStraightFrames) < SearchTurnFrames;
        return turning ? m_LastSide * SearchTurnShare * FullDragPixels * scale : 0f;
    }

    /// <summary>
    /// A place to put the finger down that is not on the UI (the joystick ignores touches there), glanced at again
    /// right before: a screen that came up since the last look, such as the end screen, must not get a press the bot
    /// meant for steering. None when every place is taken.
    /// </summary>
    private static Vector2? FreeSpot(ScreenReader screen)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        foreach (var share in s_AnchorShares)
        {
            var spot = share * size;
            if (!screen.IsOnButton(spot) && !ScreenReader.TakesTouchNow(spot))
            {
                return spot;
            }
        }
        return null;
    }
}
