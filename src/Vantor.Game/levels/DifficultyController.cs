using Vantor.Engine;

namespace Vantor;

/// <summary>Scales enemy health and damage. Placeholder until difficulty scaling lands: it scales nothing.</summary>
public class DifficultyController : DataAsset
{
    public void Load()
    {
    }

    public void Unload()
    {
    }

    public void SetLevel(int _Level)
    {
    }

    public void OnSuccess()
    {
    }

    public void OnFailure()
    {
    }
}
