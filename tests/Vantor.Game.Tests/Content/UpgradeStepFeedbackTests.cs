/*
 * Builds a health upgrade button under an inactive canvas, wakes it, clicks it once and follows
 * the feedback over time: the value changes colour and size, the gain label appears and rises, and
 * both return to rest. The resting colour is read before the click, as it is the reference for the
 * start and the end.
 */
using IncrementalFramework;
using Vantor.Content;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class UpgradeStepFeedbackTests : GameTestBase
{
    private readonly IncrementalData m_Health = new() { m_Key = "Health", m_BaseValue = 100f, m_ValueIncrementationPerStep = 10f, m_MaxStep = 5, m_BasePrice = 100 };

    /// <summary>A step bought with coins and one granted for a video (too few coins) are both felt.</summary>
    [Theory]
    [InlineData(150)]
    [InlineData(20)]
    public void A_step_gained_pops_the_value_in_gold_and_raises_its_gain_which_fades_away(int balance)
    {
        // The first step costs 100, so 150 pays for it and 20 does not; the expected result is the
        // same.
        IncrementalCurrency.SetCurrency(balance, -1);
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        // Built asleep and woken whole, as the screens are.
        canvas.SetActive(false);
        var button = UpgradeButtonBuilder.Build("HealthButton", canvas.Transform, default, "HEALTH", "{0:0}", "+{0:0}", m_Health, canvas.AddComponent<ButtonRVFacade>());
        canvas.SetActive(true);
        var feedback = button.GetComponent<UpgradeStepFeedback>()!;
        var value = button.m_ValueDisplay!;
        var gain = feedback.m_Gain!;
        var restColor = value.Color;
        GameLoop.RunFrame(0.02f);
        Assert.False(gain.GameObject.ActiveSelf);

        button.m_IncrementButton!.OnClick.Invoke();
        GameLoop.RunSeconds(0.1f);

        // One step on from the base: 100 + 1 × 10 = 110.
        Assert.Equal("110", value.Value);
        Assert.True(gain.GameObject.ActiveSelf);
        Assert.Equal("+10", gain.Value);
        Assert.NotEqual(restColor, value.Color);
        Assert.NotEqual(1f, value.Transform.LocalScale.X);
        var risen = gain.RectTransform!.AnchoredPosition.Y;

        GameLoop.RunSeconds(0.3f);
        Assert.True(gain.RectTransform.AnchoredPosition.Y > risen, "the gain rises");
        // With the 0.4 seconds already run, this goes past the whole duration, so the label must
        // be hidden again.
        GameLoop.RunSeconds(feedback.m_Duration);
        Assert.False(gain.GameObject.ActiveSelf);
        Assert.Equal(restColor, value.Color);
        Assert.Equal(1f, value.Transform.LocalScale.X, 3);
    }
}
