using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// The window's mouse and keyboard as the engine's input: the left button is finger 0, its position in the game
/// area's bottom-left pixels (outside the area on the bars); right and middle are buttons 1 and 2. Left/right arrows
/// or A/D steer as a finger would when the mouse is not held.
/// </summary>
internal sealed class RaylibInputSource(GameWindow window) : IInputSource
{
    private static readonly Key[] s_Keys = Enum.GetValues<Key>();
    private static readonly MouseButton[] s_Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly KeyboardSteering m_Steering = new();

    public void Poll(InputSnapshot snapshot)
    {
        var position = window.Letterbox.WindowToScreen(Raylib.GetMousePosition());
        var mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        snapshot.SetPointer(position, mouseHeld, Count(Raylib.IsMouseButtonPressed(MouseButton.Left)), Count(Raylib.IsMouseButtonReleased(MouseButton.Left)));
        for (var i = 1; i < s_Buttons.Length; i++)
        {
            var button = s_Buttons[i];
            snapshot.SetMouseButton(i, Raylib.IsMouseButtonDown(button), Count(Raylib.IsMouseButtonPressed(button)), Count(Raylib.IsMouseButtonReleased(button)));
        }
        foreach (var key in s_Keys)
        {
            var raylibKey = KeyMap.ToRaylib(key);
            if (raylibKey != KeyboardKey.Null)
            {
                snapshot.SetKey(key, Raylib.IsKeyDown(raylibKey), Count(Raylib.IsKeyPressed(raylibKey)), Count(Raylib.IsKeyReleased(raylibKey)));
            }
        }
        var left = Raylib.IsKeyDown(KeyboardKey.Left) || Raylib.IsKeyDown(KeyboardKey.A);
        var right = Raylib.IsKeyDown(KeyboardKey.Right) || Raylib.IsKeyDown(KeyboardKey.D);
        m_Steering.Apply(snapshot, left, right, mouseHeld, Raylib.GetFrameTime());
    }

    private static int Count(bool happened) => happened ? 1 : 0;
}
