using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>The scene's base controller over the bases built from the roster, with its pouring rhythm and sound.</summary>
public static class BaseSceneBuilder
{
    // A hold starts at one unit a step and pours six a step once 150 have gone in, so a level's reward takes a few seconds.
    private static readonly Vector2 s_PouredRange = new(0f, 150f);
    private static readonly Vector2 s_StepAmountRange = new(1f, 6f);

    // Above the menu and objective-level views (the level behind the menu may be one), below the hangar's, which opens
    // over the base for an unlock.
    private const int BASE_VIEW_PRIORITY = 28;
    private const float BASE_VIEW_FIELD_OF_VIEW = 50f;
    private static readonly Vector3 s_BaseViewOffset = new(0f, 58f, -84f);

    public static BaseController Build(Aircraft[] _Roster)
    {
        var (regular, prestige) = BaseAssets.Create(_Roster);
        var root = new GameObject("Base");
        root.SetActive(false);
        var controller = root.AddComponent<BaseController>();
        controller.m_Bases = regular;
        controller.m_PrestigeBases = prestige;
        controller.m_PrestigeFactor = BaseAssets.PRESTIGE_FACTOR;
        controller.m_FillCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        controller.m_FillAmount = new CurvedValue(s_PouredRange, s_StepAmountRange, AnimationCurve.Linear(0f, 0f, 1f, 1f));
        controller.m_AudioSource = GameAudio.AddSource(root, GameAudio.Current.Interface, 0.35f);
        controller.m_BuildingCompleteSound = MetaSounds.Pour;
        root.SetActive(true);
        return controller;
    }

    /// <summary>The camera controller's base view, framing the layout from high in front, and what it draws.</summary>
    public static void AddCameraView(CameraController _Cameras)
    {
        ArgumentNullException.ThrowIfNull(_Cameras);
        var view = new GameObject("BaseView", _Cameras.Transform).AddComponent<VirtualCamera>();
        view.Priority = BASE_VIEW_PRIORITY;
        view.FieldOfView = BASE_VIEW_FIELD_OF_VIEW;
        view.FollowOffset = s_BaseViewOffset;
        view.GameObject.SetActive(false);
        _Cameras.m_BaseCamera = view;
        _Cameras.m_BaseRenderLayerMask = 1 << BaseLayers.BASE;
    }
}
