/*
 * Turns a shape name, a pixel rectangle and a colour into raylib draw calls. Draw builds a
 * ShapeFrame from the rectangle and either calls raylib directly or hands the frame to a helper,
 * whose outlines are written in −1..1 coordinates and mapped to pixels point by point. DrawFilled
 * shows a fraction of a shape by narrowing the scissor around a normal Draw, by drawing a smaller
 * shape, or by drawing a pie. The clip is shared state: SetBaseClip comes first, clipped fills
 * restore its rectangle, and EndClip closes the pass.
 */
using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Draws the UI's named shapes and icons, plain or filled, into window pixels with raylib's 2D shapes. Icons keep a
/// square aspect inside their rectangle; rectangles and rounded rectangles stretch to fill it.
/// </summary>
internal sealed class ShapePainter(CountedBatch batch, DrawStats stats)
{
    /// <summary>
    /// Raylib applies this count to each corner, so one step of a rounded corner turns 9 degrees.
    /// </summary>
    private const int RoundSegments = 10;
    /// <summary>
    /// Raylib divides the sweep it is given by this count: a full disc steps by 10 degrees, a
    /// quarter pie by 2.5.
    /// </summary>
    private const int CircleSegments = 36;
    /// <summary>
    /// Raylib takes the corner radius as half the smaller side times this, so a wide button 40
    /// pixels high gets corners of 10 pixels.
    /// </summary>
    private const float RoundedRoundness = 0.5f;
    private const float ShapeShade = 0.72f;
    private const int GearTeeth = 8;

    /// <summary>
    /// Clipped fills return to this rectangle when they finish. It starts out empty, so SetBaseClip
    /// has to run before them, or the restored scissor would hide what follows.
    /// </summary>
    private Rectangle m_BaseClip;

    /// <summary>
    /// True while drawing on the screen, where fills are cut with the scissor. In the world (world-space canvases,
    /// sprites) there is no scissor: a linear fill squeezes the shape into the filled part and a pie stays inside it.
    /// </summary>
    public bool CanClip { get; set; } = true;

    /// <summary>The clip every element is drawn inside (the game area); filled images narrow it for a moment.</summary>
    public void SetBaseClip(Rectangle clip)
    {
        m_BaseClip = clip;
        Clip(clip);
    }

    /// <summary>Submits what was drawn and lifts the clip.</summary>
    public void EndClip()
    {
        // The flush comes first so that shapes still queued are submitted while the scissor
        // applies to them.
        batch.Flush(stats);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Draws <paramref name="shape"/> over <paramref name="rect"/> (window pixels), turned counter-clockwise. An
    /// aircraft icon draws the roster aircraft the <paramref name="sprite"/> names.
    /// </summary>
    public void Draw(SpriteShape shape, Rectangle rect, Color color, float rotationDegrees = 0f, string? sprite = null)
    {
        var frame = new ShapeFrame(new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f)), new Vector2(rect.Width * 0.5f, rect.Height * 0.5f), rotationDegrees);
        switch (shape)
        {
            case SpriteShape.Rect:
                // Raylib places the origin point at the rectangle's position, so passing the
                // centre with a half-size origin turns it about its middle. Its angles grow
                // clockwise on screen, hence the minus sign.
                Raylib.DrawRectanglePro(new Rectangle(frame.Center, rect.Width, rect.Height), new Vector2(rect.Width * 0.5f, rect.Height * 0.5f), -rotationDegrees, color);
                break;
            case SpriteShape.Rounded:
                Raylib.DrawRectangleRounded(rect, RoundedRoundness, RoundSegments, color);
                break;
            case SpriteShape.Circle:
                Raylib.DrawCircleSector(frame.Center, frame.Radius, 0f, 360f, CircleSegments, color);
                break;
            case SpriteShape.Ring:
                Raylib.DrawRing(frame.Center, frame.Radius * 0.78f, frame.Radius, 0f, 360f, CircleSegments, color);
                break;
            case SpriteShape.Coin:
                DrawCoin(frame, color);
                break;
            case SpriteShape.Aircraft:
                // The sprite name matters only for this shape. When Find returns null,
                // DrawAircraft draws its own plain plane.
                DrawAircraft(frame.Square(), color, Content.AircraftIcons.Find(sprite));
                break;
            default:
                // Squaring the frame centres the icon: in an 80 by 40 rectangle one unit is 20
                // pixels both ways, leaving 20 pixels free on the left and right.
                DrawIcon(shape, frame.Square(), color);
                break;
        }
    }

    /// <summary>Draws the part of the shape that a gauge's or timer's fill covers.</summary>
    public void DrawFilled(SpriteShape shape, Rectangle rect, Color color, in FillStyle fill, float rotationDegrees = 0f, string? sprite = null)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        if (amount >= 1f)
        {
            // A full fill takes the normal path, so a coin gets its rim back, which a partial pie
            // leaves out, and no scissor change is spent on it.
            Draw(shape, rect, color, rotationDegrees, sprite);
            return;
        }
        if (fill.Kind == FillKind.Radial)
        {
            DrawRadial(shape, rect, color, fill, rotationDegrees);
            return;
        }
        // For a rectangle at X 100, 200 wide and filled to 0.25, the covered part is 50 wide and
        // starts at 100, or at 250 when reversed. Pixel y grows downwards, so a vertical fill from
        // the bottom has to move its top edge down by the unfilled share.
        var covered = fill.Kind == FillKind.Horizontal
            ? new Rectangle(fill.Reversed ? rect.X + (rect.Width * (1f - amount)) : rect.X, rect.Y, rect.Width * amount, rect.Height)
            : new Rectangle(rect.X, fill.Reversed ? rect.Y : rect.Y + (rect.Height * (1f - amount)), rect.Width, rect.Height * amount);
        if (shape == SpriteShape.Rect)
        {
            // The covered part of a rectangle is itself a rectangle, so it needs no scissor; this
            // saves two flushes and keeps fractional edges that Clip would round to whole pixels.
            Raylib.DrawRectangleRec(covered, color);
            return;
        }
        if (!CanClip)
        {
            Draw(shape, covered, color, rotationDegrees, sprite);
            return;
        }
        // The shape is drawn at its full size and cut, so its outline does not shift or squash as
        // the amount changes. The base clip must come back afterwards, or later elements would be
        // cut to this fill.
        Clip(covered);
        Draw(shape, rect, color, rotationDegrees, sprite);
        Clip(m_BaseClip);
    }

    private void DrawRadial(SpriteShape shape, Rectangle rect, Color color, in FillStyle fill, float rotationDegrees)
    {
        // Screen angles turn clockwise, element rotations anticlockwise; a disc turns about its centre.
        var from = (fill.Sweep >= 0f ? fill.StartAngle : fill.StartAngle + fill.Sweep) - rotationDegrees;
        // Raylib gets an ascending range whichever way the fill runs: a start of 270 with a sweep
        // of −90 becomes 180 to 270, and an element turned by 30 degrees makes that 150 to 240.
        var to = from + MathF.Abs(fill.Sweep);
        var center = new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var centred = fill.Pivot == new Vector2(0.5f);
        if (centred && shape == SpriteShape.Ring)
        {
            // The 0.78 inner radius has to match the ring in Draw, or the band would change
            // thickness when the fill reaches 1.
            Raylib.DrawRing(center, radius * 0.78f, radius, from, to, CircleSegments, color);
            return;
        }
        if (centred && shape is SpriteShape.Circle or SpriteShape.Coin)
        {
            Raylib.DrawCircleSector(center, radius, from, to, CircleSegments, color);
            return;
        }
        if (!CanClip)
        {
            // With no scissor to cut it, a pie reaching the corners would spill out of the
            // rectangle, so this one is centred and limited to half the smaller side.
            Raylib.DrawCircleSector(center, radius, from, to, CircleSegments, color);
            return;
        }
        // Any other shape or pivot: a pie big enough to cover the rectangle, cut to it.
        var pivot = new Vector2(rect.X + (rect.Width * fill.Pivot.X), rect.Y + (rect.Height * fill.Pivot.Y));
        // Holds the distances from the pivot to the farther side each way; their vector's length
        // reaches the farthest corner. With the pivot in a corner of a 60 by 80 rectangle, that is
        // 100 pixels.
        var reach = new Vector2(MathF.Max(pivot.X - rect.X, rect.X + rect.Width - pivot.X), MathF.Max(pivot.Y - rect.Y, rect.Y + rect.Height - pivot.Y));
        Clip(rect);
        Raylib.DrawCircleSector(pivot, reach.Length(), from, to, CircleSegments, color);
        Clip(m_BaseClip);
    }

    private static void DrawCoin(ShapeFrame frame, Color color)
    {
        var radius = frame.Radius;
        var rim = Shade(color, ShapeShade);
        // Layers go from back to front: a dark disc, a lighter one covering all but the outer 18
        // percent, then a dark inner band. Reordering them would hide the rim colour.
        Raylib.DrawCircleSector(frame.Center, radius, 0f, 360f, CircleSegments, rim);
        Raylib.DrawCircleSector(frame.Center, radius * 0.82f, 0f, 360f, CircleSegments, color);
        Raylib.DrawRing(frame.Center, radius * 0.5f, radius * 0.62f, 0f, 360f, CircleSegments, rim);
    }

    private static void DrawIcon(SpriteShape shape, ShapeFrame f, Color color)
    {
        // Points run from −1 to 1 with y up, and the frame is already square. A shape without a
        // case here draws nothing and raises no error.
        switch (shape)
        {
            case SpriteShape.Arrow:
                Quad(f, color, -0.35f, -1f, 0.35f, 0.1f);
                Triangle(f.Map(-1f, 0.1f), f.Map(1f, 0.1f), f.Map(0f, 1f), color);
                break;
            case SpriteShape.Play:
                Triangle(f.Map(-0.6f, -0.9f), f.Map(-0.6f, 0.9f), f.Map(0.9f, 0f), color);
                break;
            case SpriteShape.Triangle:
                Triangle(f.Map(-1f, -0.85f), f.Map(1f, -0.85f), f.Map(0f, 0.95f), color);
                break;
            case SpriteShape.Diamond:
                Triangle(f.Map(0f, 1f), f.Map(1f, 0f), f.Map(0f, -1f), color);
                Triangle(f.Map(0f, 1f), f.Map(0f, -1f), f.Map(-1f, 0f), color);
                break;
            case SpriteShape.Pause:
                Quad(f, color, -0.7f, -0.9f, -0.2f, 0.9f);
                Quad(f, color, 0.2f, -0.9f, 0.7f, 0.9f);
                break;
            case SpriteShape.Plus:
                Quad(f, color, -0.22f, -0.9f, 0.22f, 0.9f);
                Quad(f, color, -0.9f, -0.22f, 0.9f, 0.22f);
                break;
            case SpriteShape.Cross:
                Raylib.DrawLineEx(f.Map(-0.75f, -0.75f), f.Map(0.75f, 0.75f), f.Radius * 0.3f, color);
                Raylib.DrawLineEx(f.Map(-0.75f, 0.75f), f.Map(0.75f, -0.75f), f.Radius * 0.3f, color);
                break;
            case SpriteShape.Check:
                Raylib.DrawLineEx(f.Map(-0.85f, 0.05f), f.Map(-0.3f, -0.55f), f.Radius * 0.28f, color);
                // This stroke starts a little before the first one ends, because raylib's thick
                // lines have square ends and would leave a notch at the corner.
                Raylib.DrawLineEx(f.Map(-0.42f, -0.6f), f.Map(0.85f, 0.7f), f.Radius * 0.28f, color);
                break;
            case SpriteShape.Star:
                DrawStar(f, color);
                break;
            case SpriteShape.Heart:
                // The two discs reach out to x = ±1, and the triangle starts just below their
                // centres at almost that width, so the sides run on into the point.
                Raylib.DrawCircleSector(f.Map(-0.48f, 0.35f), f.Radius * 0.52f, 0f, 360f, CircleSegments, color);
                Raylib.DrawCircleSector(f.Map(0.48f, 0.35f), f.Radius * 0.52f, 0f, 360f, CircleSegments, color);
                Triangle(f.Map(-0.98f, 0.22f), f.Map(0.98f, 0.22f), f.Map(0f, -0.95f), color);
                break;
            case SpriteShape.Lock:
                // Screen angles 180 to 360 pass through 270, which is up, so this is the shackle's
                // upper half. The two legs below share its 0.3 to 0.5 band and run down into the
                // body, whose top is at 0.
                Raylib.DrawRing(f.Map(0f, 0.25f), f.Radius * 0.3f, f.Radius * 0.5f, 180f, 360f, CircleSegments, color);
                Quad(f, color, -0.5f, -0.05f, -0.3f, 0.25f);
                Quad(f, color, 0.3f, -0.05f, 0.5f, 0.25f);
                Quad(f, color, -0.75f, -1f, 0.75f, 0f);
                break;
            case SpriteShape.Gear:
                DrawGear(f, color);
                break;
            case SpriteShape.Bracket:
                Quad(f, color, -0.8f, -1f, -0.4f, 1f);
                Quad(f, color, -0.4f, 0.65f, 0.5f, 1f);
                Quad(f, color, -0.4f, -1f, 0.5f, -0.65f);
                break;
            case SpriteShape.FeverGuns:
                DrawBullet(f, color, -0.6f, -0.9f, 0.85f, 0.17f);
                DrawBullet(f, color, 0f, -0.9f, 0.85f, 0.17f);
                DrawBullet(f, color, 0.6f, -0.9f, 0.85f, 0.17f);
                break;
            case SpriteShape.FeverArea:
                Raylib.DrawCircleSector(f.Center, f.Radius * 0.3f, 0f, 360f, CircleSegments, color);
                Raylib.DrawRing(f.Center, f.Radius * 0.5f, f.Radius * 0.66f, 0f, 360f, CircleSegments, color);
                Raylib.DrawRing(f.Center, f.Radius * 0.84f, f.Radius, 0f, 360f, CircleSegments, color);
                break;
            case SpriteShape.FeverMissiles:
                // The fins reach 0.38 from each missile's centre line, so with centres at ±0.45
                // the pair keeps a gap of 0.14 between them.
                DrawMissile(f, color, -0.45f, 0f, 1f);
                DrawMissile(f, color, 0.45f, 0f, 1f);
                break;
            case SpriteShape.FeverGunBattery:
                // Four narrower bullets in a V: the middle pair leads.
                DrawBullet(f, color, -0.72f, -0.9f, 0.55f, 0.13f);
                DrawBullet(f, color, -0.24f, -0.6f, 0.95f, 0.13f);
                DrawBullet(f, color, 0.24f, -0.6f, 0.95f, 0.13f);
                DrawBullet(f, color, 0.72f, -0.9f, 0.55f, 0.13f);
                break;
            case SpriteShape.FeverMissileSwarm:
                DrawMissile(f, color, -0.62f, -0.2f, 0.7f);
                DrawMissile(f, color, 0.62f, -0.2f, 0.7f);
                DrawMissile(f, color, 0f, 0.12f, 0.85f);
                break;
            case SpriteShape.FeverFirestorm:
                DrawBurst(f, color);
                Raylib.DrawRing(f.Center, f.Radius * 0.84f, f.Radius, 0f, 360f, CircleSegments, color);
                break;
            case SpriteShape.Reticle:
                DrawReticle(f, color);
                break;
            case SpriteShape.Bolt:
                Triangle(f.Map(0.35f, 1f), f.Map(-0.55f, -0.08f), f.Map(0.12f, -0.08f), color);
                Triangle(f.Map(-0.12f, 0.08f), f.Map(0.55f, 0.08f), f.Map(-0.35f, -1f), color);
                break;
        }
    }

    /// <summary>A bullet standing on its base at <paramref name="bottom"/>, centred at <paramref name="x"/>, its tip at <paramref name="tip"/>.</summary>
    private static void DrawBullet(ShapeFrame f, Color color, float x, float bottom, float tip, float halfWidth)
    {
        // The pointed part takes the top third of its length.
        var shoulder = tip - ((tip - bottom) * 0.31f);
        // With the base at −0.9 and the tip at 0.85, the shoulder lies at about 0.31; the body
        // ends and the point begins on that same edge.
        Quad(f, color, x - halfWidth, bottom, x + halfWidth, shoulder);
        Triangle(f.Map(x - halfWidth, shoulder), f.Map(x + halfWidth, shoulder), f.Map(x, tip), color);
    }

    /// <summary>
    /// A missile climbing, centred at <paramref name="x"/> of the shape's space and raised by <paramref name="y"/>:
    /// body, nose, two fins and its flame, <paramref name="scale"/> times the full size.
    /// </summary>
    private static void DrawMissile(ShapeFrame f, Color color, float x, float y, float scale)
    {
        var halfWidth = 0.14f * scale;
        // Scales about the missile's own origin first and moves it afterwards, so x and y stay in
        // icon units whatever the scale. At scale 0.7 and y −0.2, the nose tip at 0.95 lands at
        // 0.465.
        Vector2 At(float u, float v) => f.Map(x + (u * scale), y + (v * scale));
        Triangle(At(-0.14f, -0.7f), At(0.14f, -0.7f), At(0.14f, 0.45f), color);
        Triangle(At(-0.14f, -0.7f), At(0.14f, 0.45f), At(-0.14f, 0.45f), color);
        Triangle(At(-0.14f, 0.45f), At(0.14f, 0.45f), At(0f, 0.95f), color);
        Triangle(At(-0.14f, -0.35f), At(-0.14f, -0.7f), At(-0.38f, -0.85f), color);
        Triangle(At(0.14f, -0.35f), At(0.38f, -0.85f), At(0.14f, -0.7f), color);
        // The flame's radius is a pixel length, not a mapped point, so the scale has to enter
        // through halfWidth; at full size it is about a tenth of the frame's radius.
        Raylib.DrawCircleSector(At(0f, -0.85f), f.Radius * halfWidth * 0.72f, 0f, 360f, CircleSegments, Shade(color, ShapeShade));
    }

    /// <summary>A burst of eight flame spikes round a hot core.</summary>
    private static void DrawBurst(ShapeFrame f, Color color)
    {
        const int Spikes = 8;
        for (var i = 0; i < Spikes; i++)
        {
            var (sin, cos) = MathF.SinCos(i * (MathF.PI * 2f / Spikes));
            // A vector at right angles to the spike; adding and subtracting it gives a base 0.32
            // wide through the centre.
            var side = new Vector2(-sin, cos) * 0.16f;
            // Even spikes lie along the axes and are longer than the diagonal ones between them.
            // Both stop short of 0.84, where the firestorm's ring begins.
            var reach = i % 2 == 0 ? 0.7f : 0.5f;
            Triangle(f.Map(side.X, side.Y), f.Map(cos * reach, sin * reach), f.Map(-side.X, -side.Y), color);
        }
        // Drawn at radius 0.26, the core covers the spikes' bases, whose ends lie 0.16 from the
        // centre.
        Raylib.DrawCircleSector(f.Center, f.Radius * 0.26f, 0f, 360f, CircleSegments, color);
    }

    /// <summary>Four corner ticks around an empty middle.</summary>
    private static void DrawReticle(ShapeFrame f, Color color)
    {
        const float Arm = 0.45f;
        const float Thickness = 0.14f;
        foreach (var sx in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var sy in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The horizontal arm of the tick. For sx = −1 it runs from −1 to −0.55, for sx = 1
                // from 0.55 to 1; Min and Max put the ends in Quad's left-to-right, bottom-to-top
                // order on either side.
                Quad(f, color, MathF.Min(sx, sx * (1f - Arm)), MathF.Min(sy, sy * (1f - Thickness)), MathF.Max(sx, sx * (1f - Arm)), MathF.Max(sy, sy * (1f - Thickness)));
                Quad(f, color, MathF.Min(sx, sx * (1f - Thickness)), MathF.Min(sy, sy * (1f - Arm)), MathF.Max(sx, sx * (1f - Thickness)), MathF.Max(sy, sy * (1f - Arm)));
            }
        }
    }

    /// <summary>A roster aircraft's own top view; without one, a plain propeller plane seen from above.</summary>
    private static void DrawAircraft(ShapeFrame f, Color color, Content.IconTriangle[]? icon)
    {
        if (icon is not null)
        {
            var shade = Shade(color, ShapeShade);
            foreach (var t in icon)
            {
                // Icon points use the same −1..1 space as the built-in shapes. Triangles are
                // painted in array order, so later ones cover earlier ones; an empty array draws
                // nothing and does not bring up the plain plane.
                Triangle(f.Map(t.A.X, t.A.Y), f.Map(t.B.X, t.B.Y), f.Map(t.C.X, t.C.Y), t.Shaded ? shade : color);
            }
            return;
        }
        Quad(f, color, -0.15f, -0.8f, 0.15f, 0.72f);
        // The nose shares the body's top edge at 0.72 and ends at 0.92, just under the propeller
        // bar that starts at 0.93.
        Triangle(f.Map(-0.15f, 0.72f), f.Map(0.15f, 0.72f), f.Map(0f, 0.92f), color);
        Triangle(f.Map(-1f, 0.12f), f.Map(1f, 0.12f), f.Map(0f, 0.42f), color);
        Quad(f, color, -1f, -0.06f, 1f, 0.12f);
        Quad(f, color, -0.45f, -0.88f, 0.45f, -0.66f);
        Quad(f, color, -0.42f, 0.93f, 0.42f, 1f);
        Raylib.DrawCircleSector(f.Map(0f, 0.42f), f.Radius * 0.11f, 0f, 360f, CircleSegments, Shade(color, ShapeShade));
    }

    private static void DrawStar(ShapeFrame f, Color color)
    {
        const int Points = 5;
        const float Inner = 0.45f;
        for (var i = 0; i < Points * 2; i++)
        {
            // Ten triangles fan out from the centre, 36 degrees each, alternating between tip and
            // notch. Starting at 90 degrees puts the first tip straight up; each triangle ends on
            // the radius where the next begins, so the outline closes.
            var a0 = (MathF.PI * 0.5f) + (i * MathF.PI / Points);
            var a1 = a0 + (MathF.PI / Points);
            var r0 = i % 2 == 0 ? 1f : Inner;
            var r1 = i % 2 == 0 ? Inner : 1f;
            Triangle(f.Map(0f, 0f), f.Map(MathF.Cos(a0) * r0, MathF.Sin(a0) * r0), f.Map(MathF.Cos(a1) * r1, MathF.Sin(a1) * r1), color);
        }
    }

    private static void DrawGear(ShapeFrame f, Color color)
    {
        Raylib.DrawRing(f.Center, f.Radius * 0.3f, f.Radius * 0.72f, 0f, 360f, CircleSegments, color);
        for (var i = 0; i < GearTeeth; i++)
        {
            var angle = i * (MathF.PI * 2f / GearTeeth);
            var (sin, cos) = MathF.SinCos(angle);
            var side = new Vector2(-sin, cos) * 0.16f;
            // Teeth start at 0.6, inside the ring's outer edge at 0.72, so they overlap it and
            // leave no seam. The 0.3 hole stays clear of them.
            var inner = new Vector2(cos, sin) * 0.6f;
            var outer = new Vector2(cos, sin) * 1f;
            var a = f.Map(inner.X - side.X, inner.Y - side.Y);
            var b = f.Map(outer.X - side.X, outer.Y - side.Y);
            var c = f.Map(outer.X + side.X, outer.Y + side.Y);
            var d = f.Map(inner.X + side.X, inner.Y + side.Y);
            Triangle(a, b, c, color);
            Triangle(a, c, d, color);
        }
    }

    /// <summary>An axis-aligned box of the shape's space (turned with the frame).</summary>
    private static void Quad(ShapeFrame f, Color color, float left, float bottom, float right, float top)
    {
        var a = f.Map(left, bottom);
        var b = f.Map(right, bottom);
        var c = f.Map(right, top);
        var d = f.Map(left, top);
        // Both triangles share the diagonal from a to c, so together they cover the box without a
        // gap, also when the frame is turned.
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A triangle in either winding: raylib culls the one it does not expect, so it is put right here.</summary>
    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Twice the signed area in pixels. With y down, a positive value means clockwise on
        // screen, and raylib expects counter-clockwise: (0,0), (10,0), (0,10) gives 100, so the
        // last two points are swapped. Callers may therefore list points in any order.
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross > 0f)
        {
            Raylib.DrawTriangle(a, c, b, color);
            return;
        }
        Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>
    /// Alpha is kept, so shaded parts fade together with the rest. Factors must stay within 0 to 1
    /// for the byte casts; fractions are cut off, so 255 at 0.72 becomes 183.
    /// </summary>
    private static Color Shade(Color color, float factor) =>
        new((byte)(color.R * factor), (byte)(color.G * factor), (byte)(color.B * factor), color.A);

    private void Clip(Rectangle rect)
    {
        // Raylib draws in batches, so shapes queued under the old scissor are submitted before it
        // changes; otherwise the new one would cut them.
        batch.Flush(stats);
        var x = (int)MathF.Floor(rect.X);
        var y = (int)MathF.Floor(rect.Y);
        // Edges round outwards so that partly covered pixels survive: X 10.4 with width 5.3 ends
        // at 15.7 and becomes 10 to 16, 6 pixels wide. Max keeps a negative size from reaching the
        // scissor.
        Raylib.BeginScissorMode(x, y, Math.Max((int)MathF.Ceiling(rect.X + rect.Width) - x, 0), Math.Max((int)MathF.Ceiling(rect.Y + rect.Height) - y, 0));
    }
}
