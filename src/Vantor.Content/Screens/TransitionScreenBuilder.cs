/*
 * Builds a canvas with one stretched image whose opacity an animator drives, and returns the view
 * that controls it. Build keeps the canvas object inactive while it adds and wires the group,
 * animator and view, and activates it last. CreateController defines the states, and CreateClip
 * makes the timed alpha ramp for each of the two fades.
 */
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The full-screen fade drawn over every screen (the sponsored break goes above it).</summary>
public static class TransitionScreenBuilder
{
    private const float FADE_SECONDS = 0.35f;
    private static readonly Color s_Fade = new(0.02f, 0.03f, 0.06f, 1f);

    public static UITransitionView Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("TransitionCanvas", MetaScreenStyle.TRANSITION_SORTING_ORDER, parent);
        // Wired before it wakes, also when built outside a scene load.
        canvas.GameObject.SetActive(false);
        var fade = UIFactory.CreateStretched("Fade", canvas.Transform);
        UIFactory.AddImage(fade, s_Fade);
        var group = fade.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var animator = fade.GameObject.AddComponent<Animator>();
        // The fade runs whether or not the game is paused behind it.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = CreateController(group);
        var view = canvas.GameObject.AddComponent<UITransitionView>();
        view.m_Animator = animator;
        view.m_Root = fade.GameObject;
        canvas.GameObject.SetActive(true);
        return view;
    }

    private static AnimatorController CreateController(CanvasGroup group)
    {
        var controller = new AnimatorController("TransitionFade");
        controller.AddState("Hidden");
        // Fading in closes the cover: alpha rises from 0 to 1 and hides the screen. The fade out
        // below runs the other way, so a quarter of the way through it alpha is 0.75.
        controller.AddState(UITransitionView.FADE_IN_STATE, CreateClip(UITransitionView.FADE_IN_STATE, nameof(UITransitionView.OnStartTransitionCompleted), t => group.Alpha = t));
        controller.AddState(UITransitionView.FADE_OUT_STATE, CreateClip(UITransitionView.FADE_OUT_STATE, nameof(UITransitionView.OnCloseTransitionCompleted), t => group.Alpha = 1f - t));
        return controller;
    }

    private static AnimationClip CreateClip(string name, string completion, Action<float> setAlpha)
    {
        // The sampler writes to the captured group and ignores the object it is handed, so a
        // controller works only for the group it was created with.
        var clip = new AnimationClip(name, FADE_SECONDS) { Sampler = (_, t) => setAlpha(Mathf.Clamp01(t)) };
        // The time is a fraction of the clip, so 1 is its end, 0.35 seconds in.
        clip.AddEvent(1f, completion);
        return clip;
    }
}
