namespace WaveSpawnSystem;

/// <summary>Marks an integer field as a bit set whose bits the designers name under <see cref="name"/>; no run-time effect.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameableBitsAttribute : Attribute
{
    public readonly string name;

    public NameableBitsAttribute(string _Name)
    {
        name = _Name;
    }
}
