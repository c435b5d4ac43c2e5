using Vantor.Engine;

namespace Vantor;

/// <summary>One building's share of the base progress bar.</summary>
public class BaseProgressBarSection : Behaviour
{
    public Image? m_FillImage;
}
