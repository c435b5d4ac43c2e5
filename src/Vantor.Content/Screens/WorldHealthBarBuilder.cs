/*
 * Attaches a world-space health bar to a single target or to an objective. Both entry points put a
 * holder above the target, add their controller to it and have BuildBar create the canvas and
 * fills beneath it. They differ in the health shown: Attach is given one, while AttachToObjective
 * adds a new one to the objective.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>Health bars floating in the world over targets: hidden until the first hit, then facing the screen.</summary>
public static class WorldHealthBarBuilder
{
    private const float BAR_HEIGHT_RATIO = 0.14f;
    private const float FILL_INSET_RATIO = 0.18f;
    private static readonly Color s_Back = new(0.06f, 0.06f, 0.08f, 0.75f);
    private static readonly Color s_SlowFill = new(1f, 0.95f, 0.85f, 0.9f);
    private static readonly Color s_Low = new(0.95f, 0.2f, 0.15f, 1f);
    private static readonly Color s_Half = new(1f, 0.78f, 0.15f, 1f);
    private static readonly Color s_High = new(0.35f, 0.85f, 0.25f, 1f);

    /// <summary>A bar <paramref name="_Width"/> world units wide, <paramref name="_Height"/> above <paramref name="_Target"/>, following <paramref name="_Health"/>.</summary>
    public static WorldHealthBarController Attach(Transform _Target, Health _Health, float _Height, float _Width)
    {
        var controller = AddHolder(_Target, _Height).AddComponent<WorldHealthBarController>();
        controller.m_Health = _Health;
        controller.m_HealthBar = BuildBar(controller.Transform, _Width);
        return controller;
    }

    /// <summary>
    /// A bar over an objective summing the healths of its entities. The objective gets the summing health,
    /// which the objective health display also finds there.
    /// </summary>
    public static ObjectiveHealthBarController AttachToObjective(Objective _Objective, float _Height, float _Width)
    {
        ArgumentNullException.ThrowIfNull(_Objective);
        var health = _Objective.GameObject.AddComponent<Health>();
        var controller = AddHolder(_Objective.Transform, _Height).AddComponent<ObjectiveHealthBarController>();
        controller.m_Objective = _Objective;
        controller.m_Health = health;
        controller.m_HealthBar = BuildBar(controller.Transform, _Width);
        return controller;
    }

    private static GameObject AddHolder(Transform _Target, float _Height)
    {
        // Being a child of the target, the holder moves with it. The height is a local offset, so
        // it equals world units only while the target is unscaled.
        var holder = new GameObject("HealthBarHolder", _Target);
        holder.Transform.LocalPosition = new Vector3(0f, _Height, 0f);
        return holder;
    }

    /// <summary>
    /// All measures follow from the width: a bar 2 units wide is 0.28 high, and its fills are inset
    /// by about 0.05 on each side.
    /// </summary>
    private static HealthBar BuildBar(Transform _Holder, float _Width)
    {
        var height = _Width * BAR_HEIGHT_RATIO;
        // Created with a RectTransform from the start, which the cast below depends on.
        var canvasObject = GameObject.Create<RectTransform>("HealthBar", _Holder);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = (RectTransform)canvasObject.Transform;
        rect.SizeDelta = new Vector2(_Width, height);
        HudStyle.CreateInsetImage("Back", rect, 0f, s_Back, SpriteNames.Rounded);
        var inset = height * FILL_INSET_RATIO;
        var bar = canvasObject.AddComponent<HealthBar>();
        // Creation order is drawing order: the back, then the slow fill, then the main fill. The
        // slow fill is therefore seen only where the main fill has already shrunk away from it.
        bar.m_SlowFill = HudStyle.FillFromLeft(HudStyle.CreateInsetImage("SlowFill", rect, inset, s_SlowFill));
        bar.m_Fill = HudStyle.FillFromLeft(HudStyle.CreateInsetImage("Fill", rect, inset, s_High));
        // The colour is looked up by health fraction: red at 0, amber at 0.5, green at 1, and a
        // blend between, so 0.25 lies midway between red and amber. The single alpha key keeps the
        // fill opaque throughout.
        bar.m_FillColor = new Gradient(
            [new GradientColorKey(s_Low, 0f), new GradientColorKey(s_Half, 0.5f), new GradientColorKey(s_High, 1f)],
            [new GradientAlphaKey(1f, 0f)]);
        return bar;
    }
}
