/*
 * Checks that each UI tween changes its own property and leaves the others alone. One object
 * carries a rectangle, an image and a group with known starting values. A test starts a tween,
 * runs to half its duration and compares a text snapshot of all four values.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.UI;

public class UITweenExtensionsTests : UITestBase
{
    private readonly RectTransform m_Rect;
    private readonly Image m_Image;
    private readonly CanvasGroup m_Group;

    public UITweenExtensionsTests()
    {
        var canvas = CreateCanvas();
        m_Rect = CreateRect("Arrow", canvas, 10, 20, 50, 50);
        m_Image = m_Rect.GameObject.AddComponent<Image>();
        m_Image.Color = new Color(1, 0, 0, 1);
        // Starts empty so that the fill tween has a distance to cover.
        m_Image.FillAmount = 0;
        m_Group = m_Rect.GameObject.AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// Each text lists anchored position, group alpha, fill amount and image colour. From (10, 20)
    /// towards (50, 60), halfway is (30, 40).
    /// </summary>
    public static TheoryData<string, string> Halfway => new()
    {
        { "AnchorPos", "(30, 40) 1 0 RGBA(1.000, 0.000, 0.000, 1.000)" },
        { "AnchorPosX", "(30, 20) 1 0 RGBA(1.000, 0.000, 0.000, 1.000)" },
        { "AnchorPosY", "(10, 40) 1 0 RGBA(1.000, 0.000, 0.000, 1.000)" },
        { "GraphicFade", "(10, 20) 1 0 RGBA(1.000, 0.000, 0.000, 0.500)" },
        { "GraphicColor", "(10, 20) 1 0 RGBA(0.500, 0.000, 0.500, 1.000)" },
        { "GroupFade", "(10, 20) 0.5 0 RGBA(1.000, 0.000, 0.000, 1.000)" },
        { "FillAmount", "(10, 20) 1 0.5 RGBA(1.000, 0.000, 0.000, 1.000)" },
    };

    [Theory]
    [MemberData(nameof(Halfway))]
    public void Each_tween_moves_only_its_own_value(string tween, string expectedHalfway)
    {
        Tween started = tween switch
        {
            "AnchorPos" => m_Rect.TweenAnchorPos(new Vector2(50, 60), 1f),
            "AnchorPosX" => m_Rect.TweenAnchorPosX(50, 1f),
            "AnchorPosY" => m_Rect.TweenAnchorPosY(60, 1f),
            "GraphicFade" => m_Image.TweenFade(0, 1f),
            "GraphicColor" => m_Image.TweenColor(new Color(0, 0, 1, 1), 1f),
            "GroupFade" => m_Group.TweenFade(0, 1f),
            _ => m_Image.TweenFillAmount(1, 1f),
        };
        // Half the time gives half the distance only with linear easing.
        started.SetEase(Ease.Linear);

        // Five steps of 0.1 make 0.5 of the one-second duration.
        GameLoop.RunFrames(5, 0.1f);

        Assert.Equal(expectedHalfway, Describe());
    }

    [Fact]
    public void Killing_by_the_element_stops_its_tweens()
    {
        m_Rect.TweenAnchorPosX(500, 1f);
        m_Image.TweenFillAmount(1, 1f);

        // Both tweens run on one game object, yet a count of 1 for each shows that they are
        // tracked by component.
        Assert.Equal(1, Tweens.Kill(m_Rect));
        Assert.Equal(1, Tweens.Kill(m_Image));
    }

    private string Describe()
    {
        var position = m_Rect.AnchoredPosition;
        // Rounding hides the float drift of the summed steps, and the invariant culture keeps the
        // decimal point.
        return FormattableString.Invariant(
            $"({MathF.Round(position.X, 3)}, {MathF.Round(position.Y, 3)}) {MathF.Round(m_Group.Alpha, 3)} {MathF.Round(m_Image.FillAmount, 3)} {Round(m_Image.Color)}");
    }

    private static string Round(Color color) =>
        FormattableString.Invariant($"RGBA({color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3})");
}
