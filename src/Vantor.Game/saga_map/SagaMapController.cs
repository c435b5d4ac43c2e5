using Vantor.Engine;

namespace Vantor;

/// <summary>The level map between early levels. Placeholder until the saga map lands: nothing is shown, completions run at once.</summary>
public class SagaMapController : Behaviour
{
    public void Display(int _Level, Action? _OnCompleted) => _OnCompleted?.Invoke();

    public void Hide()
    {
    }

    public void Transition(Action? _OnCompleted) => _OnCompleted?.Invoke();
}
