using System.Numerics;
using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Draws sprite renderers: their named shape on the unit quad of their transform's XY plane.</summary>
internal sealed class SpritePainter(ShapePainter shapes)
{
    // The quad is drawn as a 100-unit square, so raylib's shape detail is chosen as for a mid-sized icon.
    private const float DrawUnits = 100f;

    // From the drawn square (x right, y down, 0–100) onto the unit quad centred on the origin (y up). Z goes to 0:
    // raylib gives 2D vertices a layering depth that must not push the sprite off its plane.
    private static readonly Matrix4x4 s_SquareToQuad =
        Matrix4x4.CreateScale(1f / DrawUnits, -1f / DrawUnits, 0f) * Matrix4x4.CreateTranslation(-0.5f, 0.5f, 0f);

    private static readonly Rectangle s_Square = new(0f, 0f, DrawUnits, DrawUnits);

    /// <summary>Call inside the world pass, with the camera's matrices loaded.</summary>
    public void Draw(Camera camera)
    {
        var sprites = SpriteRenderer.Active;
        if (sprites.Count == 0)
        {
            return;
        }
        shapes.CanClip = false;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (!camera.DrawsLayer(sprite.GameObject.Layer))
            {
                continue;
            }
            Rlgl.PushMatrix();
            Rlgl.MultMatrixf(GlMatrices.ToColumnVectors(s_SquareToQuad * sprite.Transform.LocalToWorldMatrix));
            shapes.Draw(SpriteShapeLookup.ToShape(sprite.Sprite), s_Square, ColorConversion.ToRaylib(sprite.Color * (sprite.SharedMaterial?.Color ?? Engine.Color.White)));
            Rlgl.PopMatrix();
        }
        shapes.CanClip = true;
    }
}
