using Vantor.Engine;

namespace Vantor;

/// <summary>Sky presets. Placeholder until the sky lands: it applies none.</summary>
public class SkyVisualController : Behaviour
{
    /// <summary>A preset chosen at random by weight.</summary>
    public void LoadSettings()
    {
    }

    public void LoadSettings(int _Index)
    {
    }
}
