namespace Vantor;

/// <summary>An effect record handed to whatever is effectable; receivers use it during the call only.</summary>
public abstract class BaseEffect
{
}
