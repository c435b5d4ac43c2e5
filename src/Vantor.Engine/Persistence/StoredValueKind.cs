namespace Vantor.Engine;

/// <summary>The type a key-value store entry was written with; reading it as another type gives the default.</summary>
internal enum StoredValueKind
{
    Int,
    Float,
    String,
}
