/*
 * Builds a destroyable pylon with two looks under one root: the intact mast, and a charred stump
 * that stays inactive until the pylon is destroyed. Build adds the health and hit box first, then
 * both models, and finally wires them into a Building, which it returns.
 */
using System.Numerics;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Shields;

/// <summary>A shield generator's pylon: a dark mast on a tan base with red bands; shot down it leaves a smoking stump.</summary>
public static class GeneratorPylon
{
    private const int COINS = 15;

    public static DestroyableEntity Build(Transform _Parent, Vector3 _Size, float _Health)
    {
        var root = new GameObject("Pylon", _Parent) { Layer = WeaponLayers.TARGET_LAYER };
        var (health, hitBox) = TargetBody.Add(root, _Size, _Health);

        var mast = new MeshBuilder();
        mast.Add(Mesh.Box, new Vector3(0f, 0.5f, 0f), Quaternion.Identity, new Vector3(_Size.X, 1f, _Size.Z), VehiclePalette.Tan);
        // The mast has a fixed thickness, and only its height follows the size: at a height of 10
        // it is scaled by 9 and centred at 5. The height must stay above 1, or this scale drops to
        // zero or below.
        mast.Add(Mesh.Cylinder, new Vector3(0f, _Size.Y * 0.5f, 0f), Quaternion.Identity, new Vector3(1.4f, _Size.Y - 1f, 1.4f), VehiclePalette.DarkGrey);
        foreach (var band in (ReadOnlySpan<float>)[0.35f, 0.65f])
        {
            // Slightly wider than the mast, so the bands stand out from its surface instead of
            // coinciding with it.
            mast.Add(Mesh.Cylinder, new Vector3(0f, _Size.Y * band, 0f), Quaternion.Identity, new Vector3(1.6f, 0.4f, 1.6f), VehiclePalette.Red);
        }
        var model = VehicleTemplateBuilder.AddPart(root.Transform, "Mast", mast.ToMesh("GeneratorPylon"), VehicleMaterials.Paint);

        var stump = new GameObject("Stump", root.Transform);
        var charred = new MeshBuilder();
        charred.Add(Mesh.Box, new Vector3(0f, 0.5f, 0f), Quaternion.Identity, new Vector3(_Size.X, 1f, _Size.Z), VehiclePalette.Tyre);
        charred.Add(Mesh.Cylinder, new Vector3(0f, 1.5f, 0f), Quat.Euler(8f, 0f, 12f), new Vector3(1.4f, 2f, 1.4f), VehiclePalette.DarkGrey);
        VehicleTemplateBuilder.AddPart(stump.Transform, "Charred", charred.ToMesh("GeneratorStump"), VehicleMaterials.Paint);
        // The smoke belongs to the stump, so it stays off along with it until destruction.
        BlastParticles.Add(stump.Transform, 4f, true);
        stump.SetActive(false);

        var entity = root.AddComponent<Building>();
        entity.m_Health = health;
        entity.m_Colliders = [hitBox];
        entity.m_ActiveObject = model.GameObject;
        entity.m_DestructionObject = stump;
        // The stump is a child of the root, so disabling the root after destruction would hide it
        // too.
        entity.m_DisableAfterDestruction = false;
        // The root stays active, so its hit box has to be switched off separately or the wreck
        // would go on blocking shots.
        entity.m_OnDestroyed.AddPersistentListener(hitBox, static box => box.Enabled = false);
        CoinRewardSetup.PayOnDestroyed(entity, COINS);
        return entity;
    }
}
