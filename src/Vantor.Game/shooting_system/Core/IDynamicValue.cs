namespace ShootingSystem;

/// <summary>A live value that tells when it changes.</summary>
public interface IDynamicValue<T>
{
    T Value { get; }

    event Action<T>? OnValueChanged;
}
