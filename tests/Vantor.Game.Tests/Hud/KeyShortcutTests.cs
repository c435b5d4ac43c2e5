/*
 * Checks that the space key clicks the linked button once per press, and only while a tap could
 * reach it. A scripted source plays the key, and a listener on the button counts the clicks in
 * m_Clicks.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Hud;

public sealed class KeyShortcutTests : GameTestBase
{
    private int m_Clicks;

    private (Canvas Canvas, Button Button) CreateButtonWithShortcut()
    {
        var canvas = UIFactory.CreateCanvas("Hud", 0);
        var button = UIFactory.CreateButton("FeverButton", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), "FEVER", Color.White);
        button.OnClick.AddListener(() => m_Clicks++);
        button.GameObject.AddComponent<KeyShortcut>().m_Button = button;
        return (canvas, button);
    }

    private static void PressSpace()
    {
        // The key is held for two frames, so a shortcut that fired on each held frame would count
        // more than one click.
        EngineInput.Source = new ScriptedInputSource().KeyDown(Key.Space).Wait(2).KeyUp(Key.Space);
        GameLoop.RunFrames(4);
    }

    [Fact]
    public void Space_clicks_the_button_once_per_press_while_a_tap_could_reach_it()
    {
        var (canvas, button) = CreateButtonWithShortcut();

        PressSpace();
        Assert.Equal(1, m_Clicks);

        // Each obstacle is lifted before the next is set, so disabled canvas, non-interactable
        // button and inactive object are each tested alone.
        canvas.Enabled = false;
        PressSpace();
        canvas.Enabled = true;
        button.Interactable = false;
        PressSpace();
        button.Interactable = true;
        button.GameObject.SetActive(false);
        PressSpace();

        Assert.Equal(1, m_Clicks);
    }
}
