namespace Vantor.Engine;

/// <summary>One named shader value of a material: a float, a colour, or both when both were set.</summary>
internal struct MaterialProperty
{
    public int Id;
    public float Float;
    public Color Color;
}
