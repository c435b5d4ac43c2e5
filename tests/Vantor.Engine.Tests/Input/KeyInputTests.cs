/*
 * Plays scripted or raw input reports through whole game frames and checks what the input API
 * answers for keys and mouse buttons. The tests share one order: set EngineInput.Source where
 * input is needed, call GameLoop.RunFrame, then read. The source is static state, and the readings
 * describe the frame that ran last, so reading before RunFrame would test the previous frame.
 */
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Engine.Tests.Input;

public class KeyInputTests : EngineTestBase
{
    [Fact]
    public void Key_edges_follow_its_held_state()
    {
        var script = new ScriptedInputSource();
        EngineInput.Source = script;
        // Three script steps feed three frames: down, still held, up.
        script.KeyDown(Key.F).Wait().KeyUp(Key.F);

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(EngineInput.GetKeyDown(Key.F));
        Assert.True(EngineInput.GetKey(Key.F));
        Assert.True(EngineInput.AnyKeyDown);
        Assert.False(EngineInput.GetKey(Key.G));

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(EngineInput.GetKeyDown(Key.F));
        Assert.True(EngineInput.GetKey(Key.F));
        Assert.False(EngineInput.AnyKeyDown);

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(EngineInput.GetKeyUp(Key.F));
        Assert.False(EngineInput.GetKey(Key.F));
    }

    [Fact]
    public void A_mouse_button_counts_as_any_key()
    {
        // Sets just the held flag; the down edge has to come from the change against the frame
        // before.
        EngineInput.Source = new ReportingSource().Then(s => s.SetMouseButton(1, held: true));

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.True(EngineInput.AnyKeyDown);
        Assert.True(EngineInput.GetMouseButtonDown(1));
        Assert.False(EngineInput.GetMouseButtonDown(0));
    }

    [Fact]
    public void Keys_and_buttons_outside_the_range_read_as_released_and_cannot_be_reported()
    {
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // Reading out of range is harmless and gives false, while the writes below throw for
        // Key.None and for button 3.
        Assert.False(EngineInput.GetKey((Key)999));
        Assert.False(EngineInput.GetMouseButtonHeld(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ScriptedInputSource().KeyDown(Key.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => new InputSnapshot().SetMouseButton(3, held: true));
    }
}
