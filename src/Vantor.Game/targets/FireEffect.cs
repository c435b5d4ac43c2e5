namespace Vantor;

/// <summary>Sets things on fire.</summary>
public class FireEffect : BaseEffect
{
}
