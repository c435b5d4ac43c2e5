namespace Vantor.Engine;

/// <summary>One typed entry of the key-value store, held without boxing.</summary>
internal readonly record struct StoredValue(StoredValueKind Kind, int IntValue, float FloatValue, string? StringValue)
{
    public static StoredValue FromInt(int value) => new(StoredValueKind.Int, value, 0f, null);

    public static StoredValue FromFloat(float value) => new(StoredValueKind.Float, 0, value, null);

    public static StoredValue FromString(string value) => new(StoredValueKind.String, 0, 0f, value);
}
