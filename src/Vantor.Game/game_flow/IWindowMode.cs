namespace Vantor;

/// <summary>A platform's window that can fill the screen; phones have none.</summary>
public interface IWindowMode
{
    bool IsFullscreen { get; }

    void SetFullscreen(bool _Fullscreen);
}
