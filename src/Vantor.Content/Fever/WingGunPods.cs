using System.Numerics;
using Vantor;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Content;

/// <summary>
/// The gun pods on the wing tips that the wing-guns fever deploys: stowed (shrunk to nothing) until the extra guns
/// come alive, then they pop out, and fold away again when the guns stop.
/// </summary>
public static class WingGunPods
{
    private const string VISIBLE_PARAMETER = "Visible";
    private const float DEPLOY_SECONDS = 0.2f;
    private const float STOW_SECONDS = 0.3f;

    /// <summary>How far behind the muzzle the pod's middle lies.</summary>
    private const float POD_BACK = 0.6f;

    private static readonly Color s_Gunmetal = new(0.22f, 0.23f, 0.26f);
    private static readonly Color s_Barrel = new(0.12f, 0.12f, 0.13f);
    private static readonly Color s_Band = new(1f, 0.78f, 0.15f);
    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);

    /// <summary>Hangs a stowed pod behind each of <paramref name="_Guns"/>' muzzles and lets the guns show and hide them.</summary>
    public static void AddTo(LinkedPrimaryWeapon _Guns)
    {
        var muzzles = _Guns.Shooter.m_ShootOrigins;
        var mesh = BuildMesh();
        var material = new Material("WingGunPod");
        var controller = CreateController();
        var animators = new Animator[muzzles.Length];
        for (var i = 0; i < muzzles.Length; i++)
        {
            var pod = new GameObject("GunPod", _Guns.Transform);
            pod.Transform.LocalPosition = muzzles[i].LocalPosition - new Vector3(0f, 0f, POD_BACK);
            pod.Transform.LocalScale = Vector3.Zero;
            var renderer = pod.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = material;
            var animator = pod.AddComponent<Animator>();
            animator.Controller = controller;
            animators[i] = animator;
        }
        _Guns.m_GunsVisualAnim = animators;
    }

    /// <summary>A pod body, a long barrel reaching the muzzle and a gold band round its nose.</summary>
    private static Mesh BuildMesh()
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Cylinder, Vector3.Zero, s_AlongNose, new Vector3(0.34f, 0.45f, 0.34f), s_Gunmetal);
        builder.Add(Mesh.Cone, new Vector3(0f, 0f, -0.55f), Quat.Euler(-90f, 0f, 0f), new Vector3(0.34f, 0.25f, 0.34f), s_Gunmetal);
        builder.Add(Mesh.Cylinder, new Vector3(0f, 0f, 0.5f), s_AlongNose, new Vector3(0.38f, 0.07f, 0.38f), s_Band);
        builder.Add(Mesh.Cylinder, new Vector3(0f, 0f, POD_BACK * 0.9f), s_AlongNose, new Vector3(0.1f, POD_BACK * 0.5f, 0.1f), s_Barrel);
        return builder.ToMesh("WingGunPod");
    }

    private static AnimatorController CreateController()
    {
        var controller = new AnimatorController("WingGunPods");
        controller.AddBool(VISIBLE_PARAMETER);
        var stowed = controller.AddState("Stowed");
        stowed.OnEnter = static animator => animator.Transform.LocalScale = Vector3.Zero;
        var deploying = controller.AddState("Deploying", new AnimationClip("Deploy", DEPLOY_SECONDS)
        {
            // Overshoots a little as it snaps out, so the change reads at a glance.
            Sampler = static (pod, progress) => pod.Transform.LocalScale = new Vector3(Ease.OutBack.Evaluate(progress)),
        });
        var stowing = controller.AddState("Stowing", new AnimationClip("Stow", STOW_SECONDS)
        {
            Sampler = static (pod, progress) => pod.Transform.LocalScale = new Vector3(1f - progress),
        });
        stowed.AddTransition(deploying).AddCondition(AnimatorConditionMode.If, VISIBLE_PARAMETER);
        deploying.AddTransition(stowing).AddCondition(AnimatorConditionMode.IfNot, VISIBLE_PARAMETER);
        stowing.AddTransition(deploying).AddCondition(AnimatorConditionMode.If, VISIBLE_PARAMETER);
        return controller;
    }
}
