using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Draws a named sprite (a shape or icon the front end knows) on a unit quad in the transform's XY plane, tinted by
/// <see cref="Color"/> (alpha included).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Registry<SpriteRenderer> s_Active = new();
    private static readonly Bounds s_UnitQuad = new(Vector3.Zero, new Vector3(1f, 1f, 0f));

    [SerializeField]
    private string m_Sprite = string.Empty;

    [SerializeField]
    private Color m_Color = Color.White;

    public static RegistryView<SpriteRenderer> Active => s_Active.View;

    public string Sprite
    {
        get => m_Sprite;
        set => m_Sprite = value ?? string.Empty;
    }

    public Color Color
    {
        get => m_Color;
        set => m_Color = value;
    }

    public override Bounds Bounds => BoundsMath.Transformed(s_UnitQuad, Transform.LocalToWorldMatrix);

    protected override void OnEnable() => s_Active.Add(this);

    protected override void OnDisable() => s_Active.Remove(this);
}
