/*
 * Builds the on-screen stage for coin reward tests: a canvas, a stretched layer carrying the
 * display, and the text it copies. Create wires these up and hands them over through the private
 * constructor. Tests then trigger rewards elsewhere and read the result back through Texts.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

/// <summary>A coin reward display on a screen canvas, with its hidden text template.</summary>
internal sealed class CoinRewardDisplayRig
{
    private CoinRewardDisplayRig(CoinRewardDisplay display, Text template)
    {
        Display = display;
        Template = template;
    }

    public CoinRewardDisplay Display { get; }

    public Text Template { get; }

    /// <summary>The floating texts shown now (the template excluded).</summary>
    public List<Text> Texts
    {
        get
        {
            var texts = new List<Text>();
            // Texts back in the pool are inactive and are not found here, so the list holds what a
            // player would see.
            foreach (var text in Display.GetComponentsInChildren<Text>())
            {
                if (text != Template)
                {
                    texts.Add(text);
                }
            }
            return texts;
        }
    }

    public static CoinRewardDisplayRig Create()
    {
        var canvas = UIFactory.CreateCanvas("HUD", 0);
        var layer = UIFactory.CreateStretched("Rewards", canvas.Transform);
        var template = UIFactory.AddText(UIFactory.CreateRect("Template", layer, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200f, 80f)), "+0", 60, Color.White);
        // The layer stays inactive until the template and speed are assigned, so the display first
        // becomes active with both in place.
        layer.GameObject.SetActive(false);
        var display = layer.GameObject.AddComponent<CoinRewardDisplay>();
        display.m_TextObj = template;
        display.m_MoveSpeed = 100f;
        layer.GameObject.SetActive(true);
        return new CoinRewardDisplayRig(display, template);
    }
}
