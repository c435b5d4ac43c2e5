using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>The player's mouse, kept from the game while the debug panel over it is open.</summary>
internal sealed class PanelInputFilter(IInputSource inner, Func<bool> panelOpen) : IInputSource
{
    public void Poll(InputSnapshot snapshot)
    {
        inner.Poll(snapshot);
        if (panelOpen())
        {
            snapshot.SetPointer(snapshot.PointerPosition, false);
        }
    }
}
