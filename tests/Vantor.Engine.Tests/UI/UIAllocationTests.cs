/*
 * Checks that UI frames allocate no memory once warmed up, while a held pointer is dragged down a
 * list of buttons.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class UIAllocationTests : UITestBase
{
    [Fact]
    public void Steady_frames_with_a_held_pointer_over_buttons_allocate_nothing()
    {
        CreateEventSystem();
        var canvas = CreateCanvas();
        var list = CreateRect("List", canvas, 0, 0, 1080, 1920);
        list.GameObject.AddComponent<LayoutGroup>().Spacing = 4;
        for (var i = 0; i < 20; i++)
        {
            CreateImage($"Item{i}", list, 0, 0, 1000, 80).GameObject.AddComponent<Button>();
        }
        canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // All 201 steps are queued before measuring. Ten warm-up and 150 measured frames use 160,
        // so the pointer keeps moving throughout.
        Pointer.PressAt(new Vector2(500, 1900));
        for (var i = 0; i < 200; i++)
        {
            Pointer.DragTo(new Vector2(500, 1900 - (i * 9)));
        }
        RunFrames(10);

        Assert.Equal(0L, AllocationProbe.BytesAllocatedBy(() => RunFrames(150)));
    }
}
