/*
 * Builds the speech box in two layers: a holder that carries the DialogBoxController, and inside
 * it the visible box with its badge, text and Animator. Build wires everything while the holder is
 * inactive, fills in the lines and delays, then activates the holder but leaves the box hidden.
 * Activating the box later starts the animation from CreateBoxController, whose clips set the
 * box's scale and, through SetAlpha, its CanvasGroup.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Content.Screens;

/// <summary>The pilot's speech box at the left edge of the HUD, under the pause button, with its lines.</summary>
public static class DialogBoxBuilder
{
    public const string BOX_NAME = "DialogBox";

    private const float APPEAR_TIME = 0.3f;
    /// <summary>
    /// A line that is not held back lasts 0.3 + 3 + 0.5 = 3.8 seconds from pop to gone, in unscaled
    /// time.
    /// </summary>
    private const float HOLD_TIME = 3f;
    private const float FADE_TIME = 0.5f;
    private const float APPEAR_SCALE = 0.6f;
    // Above the first level's controls panel, below the pause button.
    private const float BOX_HEIGHT_ABOVE_CENTRE = 640f;

    private static readonly Vector2 s_Left = new(0f, 0.5f);
    private static readonly Vector2 s_BoxSize = new(700f, 200f);
    private static readonly Color s_Bubble = new(1f, 1f, 1f, 0.94f);
    private static readonly Color s_Line = new(0.1f, 0.12f, 0.2f, 1f);
    private static readonly Color s_Badge = new(0.2f, 0.45f, 0.85f, 1f);

    public static DialogBoxController Build(Transform _Hud)
    {
        // Stretched over the HUD, so the box's anchors place it on the screen's edge.
        var holder = UIFactory.CreateStretched("DialogBoxController", _Hud).GameObject;
        holder.SetActive(false);
        // The offset places the box's centre: 700 * 0.5 + 30 = 380, which leaves a gap of 30
        // between its left side and the screen's edge.
        var box = UIFactory.CreateRect(BOX_NAME, holder.Transform, s_Left, new Vector2(s_BoxSize.X * 0.5f + 30f, BOX_HEIGHT_ABOVE_CENTRE), s_BoxSize);
        // SetAlpha looks for this group; without it the box would still pop in but never fade.
        box.GameObject.AddComponent<CanvasGroup>();
        UIFactory.AddImage(box, s_Bubble, SpriteNames.Rounded).RaycastTarget = false;
        var badge = HudStyle.CreateImage("Pilot", box, s_Left, new Vector2(95f, 0f), new Vector2(140f, 140f), s_Badge, SpriteNames.Circle);
        HudStyle.CreateImage("Star", badge.Transform, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(80f, 80f), ScreenLayout.Ink, SpriteNames.Star);
        // Clears the badge: from the box's left side the badge ends at 165, and the text runs from
        // 180 to 680.
        var line = UIFactory.AddText(UIFactory.CreateRect("Line", box, MetaScreenStyle.Centre, new Vector2(80f, 0f), new Vector2(500f, 170f)), string.Empty, 50, s_Line);
        line.Bold = true;
        var animator = box.GameObject.AddComponent<Animator>();
        animator.Controller = CreateBoxController();
        // The release lesson slows the game almost to a stop; its line must still pop in.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // Inactive in its own right, so activating the holder below starts the controller without
        // showing an empty box.
        box.GameObject.SetActive(false);

        var dialog = holder.AddComponent<DialogBoxController>();
        dialog.m_AnimatedContainer = box.GameObject;
        dialog.m_TextObj = line;
        // No level brings a big ship yet, so no level gives up its last-wave line for one.
        dialog.m_BigShipLevel = -1;
        dialog.m_DefaultTutorialDelays = new TutorialDelays { m_MovementTutorialDelay = 1f, m_FirstEnemyMessageDelay = 4f };
        // Differs from the default set by bringing the first enemy message at 3 instead of 4 and
        // by giving the release lesson a delay.
        dialog.m_DecelerateOnInputTutorialDelays = new TutorialDelays { m_MovementTutorialDelay = 1f, m_FirstEnemyMessageDelay = 3f, m_ReleaseInputTutorialDelay = 3f };
        dialog.m_MovementTutorialText = "Drag left and right to steer!";
        dialog.m_FirstEnemiesText = "Enemies ahead! Your guns fire by themselves.";
        dialog.m_FeverTutorialText = "Fever is charged! Press FEVER (or Space)!";
        dialog.m_FirstPowerUpText = "Shoot the crate to power up your guns!";
        dialog.m_BigShipTutorialText = "A big ship! Keep hitting it!";
        dialog.m_ReleaseInputTutorialText = "Lift your finger to speed up!";
        dialog.m_WaveLevelsText = "Here they come!";
        dialog.m_LastWaveText = "Last wave! Finish them!";
        dialog.m_ToAirWaveText = "Enemy aircraft incoming!";
        dialog.m_FromAirWaveText = "Targets on the ground below!";
        dialog.m_ObjectivesLevelsText = "Destroy every marked target!";
        dialog.m_ObjectiveDestroyText = "Target down! Keep going!";
        dialog.m_LastObjectiveDestroyText = "Almost done! One more!";
        dialog.m_ShieldBaseStartText = "Bring the shield down: hit its generators!";
        dialog.m_ShieldGeneratorDestroyedText = "Generator down!";
        dialog.m_ShieldDisabledText = "The shield is down!";
        dialog.m_BossFirstPhaseStartText = "The boss! Hit its weak points!";
        dialog.m_BossLastPhaseStartText = "Last phase! Finish it off!";
        dialog.m_BossPhaseEndText = "Good hit! It is not over yet!";
        // Only now, with every reference, delay and text in place, may the controller go live.
        holder.SetActive(true);
        return dialog;
    }

    /// <summary>Pops in on activation, holds, and fades out unless "FadeOut" is cleared (the release lesson holds it).</summary>
    private static AnimatorController CreateBoxController()
    {
        var controller = new AnimatorController("DialogBox");
        // True by default, so a line fades unless someone clears it. The name is matched as text,
        // here, in the condition below and by whoever sets it.
        controller.AddBool("FadeOut", defaultValue: true);
        var appear = controller.AddState("Appear", new AnimationClip("Appear", APPEAR_TIME)
        {
            Sampler = static (target, progress) =>
            {
                // OutBack passes 1 before settling, and a clamped lerp would cut that bounce off:
                // an eased value of 1.1 gives 0.6 + 0.4 * 1.1 = 1.04.
                target.Transform.LocalScale = new Vector3(Mathf.LerpUnclamped(APPEAR_SCALE, 1f, Ease.OutBack.Evaluate(progress)));
                SetAlpha(target, progress);
            },
        });
        var hold = controller.AddState("Hold", new AnimationClip("Hold", HOLD_TIME)
        {
            Sampler = static (target, _) =>
            {
                // Sets the exact resting scale and full alpha, whatever the last sample of Appear
                // left behind.
                target.Transform.LocalScale = Vector3.One;
                SetAlpha(target, 1f);
            },
        });
        // No transition leads out of this state, so the box ends at alpha 0 but still active; it
        // has to be deactivated and activated again to pop in anew.
        var fade = controller.AddState("Fade", new AnimationClip("Fade", FADE_TIME)
        {
            Sampler = static (target, progress) => SetAlpha(target, 1f - progress),
        });
        var shown = appear.AddTransition(hold);
        shown.HasExitTime = true;
        var leaving = hold.AddTransition(fade);
        leaving.HasExitTime = true;
        // Added to the exit time, not in place of it: Hold must have played and the bool must be
        // true, so clearing the bool keeps the line on screen.
        leaving.AddCondition(AnimatorConditionMode.If, "FadeOut");
        return controller;
    }

    private static void SetAlpha(GameObject _Box, float _Alpha)
    {
        // A box without a CanvasGroup is passed over silently.
        if (_Box.TryGetComponent<CanvasGroup>(out var group))
        {
            group.Alpha = _Alpha;
        }
    }
}
