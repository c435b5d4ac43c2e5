namespace Vantor.Engine;

/// <summary>
/// Implemented by a record that keeps a form of its data only for storing (a set stored as an array):
/// <see cref="Json"/> calls these on the root record and on every nested one.
/// </summary>
public interface ISerializationCallbacks
{
    /// <summary>Called just before the record's fields are written.</summary>
    void OnBeforeSerialize();

    /// <summary>Called just after the record's fields were read.</summary>
    void OnAfterDeserialize();
}
