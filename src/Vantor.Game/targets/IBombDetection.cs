namespace Vantor;

/// <summary>Something bombs may be dropped on.</summary>
public interface IBombDetection
{
    bool CanBeDetected();
}
