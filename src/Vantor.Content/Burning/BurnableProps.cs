/*
 * Wires fuel, flames and events onto farm scenery. AddFuel is the shared core: it hangs a trigger
 * and a Burnable under a hut, a haystack or a field patch and ties the flames to its start and
 * stop events. Props light their own fuel when destroyed, while patches have no such trigger here
 * and depend on fire reaching them. The methods only build and connect objects; the burning itself
 * runs later through the listeners they leave behind.
 */
using System.Numerics;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Burning;

/// <summary>
/// Farm props that burn: wooden huts and haystacks the player can shoot or bomb down, which then burn and set fire to
/// what lies close; and fields of wheat that catch fire from them, patch by patch, and burn out black.
/// </summary>
public static class BurnableProps
{
    /// <summary>
    /// These sizes drive both the mesh and the fuel trigger, so changing one resizes the looks and
    /// the burning volume together.
    /// </summary>
    public static readonly Vector3 HutSize = new(4f, 3f, 4f);
    public static readonly Vector3 HaystackSize = new(3f, 2.6f, 3f);

    /// <summary>Side of one patch of a field.</summary>
    public const float PATCH = 8f;

    private const float HUT_HEALTH = 10f;
    private const float HAYSTACK_HEALTH = 6f;
    private const int HUT_COINS = 4;
    private const int HAYSTACK_COINS = 2;

    /// <summary>
    /// A prop's fire reaches 9 where a patch's reaches 5, so a prop can light a field from a little
    /// outside its edge.
    /// </summary>
    private const float PROP_SPREAD = 9f;
    private const float PROP_BURN = 16f;
    /// <summary>
    /// Must stay above half of PATCH: measured from a patch's centre, the neighbour's edge is 4
    /// away, within 5, while a diagonal neighbour's corner is about 5.7 away and out of reach.
    /// </summary>
    private const float PATCH_SPREAD = 5f;
    private const float PATCH_BEFORE_SPREAD = 1.2f;
    private const float PATCH_BURN = 14f;

    private static readonly Color s_Wood = new(0.55f, 0.36f, 0.2f);
    private static readonly Color s_Thatch = new(0.8f, 0.62f, 0.3f);
    private static readonly Color s_Hay = new(0.9f, 0.75f, 0.3f);
    private static readonly Color s_Wheat = new(0.86f, 0.74f, 0.36f);
    private static readonly Color s_Ears = new(0.95f, 0.84f, 0.45f);
    private static readonly Color s_Charred = new(0.22f, 0.2f, 0.18f);

    public static Building CreateHut() => Burning(BuildingTemplates.Create("WoodenHut", HutSize, HUT_HEALTH, HUT_COINS, HutMesh()), HutSize);

    public static Building CreateHaystack() => Burning(BuildingTemplates.Create("Haystack", HaystackSize, HAYSTACK_HEALTH, HAYSTACK_COINS, HaystackMesh()), HaystackSize);

    /// <summary>A field of <paramref name="_Columns"/> by <paramref name="_Rows"/> patches under <paramref name="_Parent"/>, centred on <paramref name="_Centre"/>.</summary>
    public static Transform AddField(Transform _Parent, Vector3 _Centre, int _Columns, int _Rows)
    {
        // The mesh and material are made once and handed to each patch. With zero columns or rows
        // the loops add nothing and an empty field is returned.
        var field = new GameObject("WheatField", _Parent).Transform;
        field.LocalPosition = _Centre;
        var mesh = PatchMesh();
        var material = new Material("Wheat") { Color = Color.White };
        for (var x = 0; x < _Columns; x++)
        {
            for (var z = 0; z < _Rows; z++)
            {
                // Subtracting half of the last index centres the grid: three columns land at x =
                // -8, 0 and 8, and two rows at z = -4 and 4.
                var place = new Vector3((x - ((_Columns - 1) * 0.5f)) * PATCH, 0f, (z - ((_Rows - 1) * 0.5f)) * PATCH);
                AddPatch(field, place, mesh, material);
            }
        }
        return field;
    }

    /// <summary>The building burns when it goes down, and its fire reaches the fuel around it.</summary>
    private static Building Burning(Building _Building, Vector3 _Size)
    {
        // The delay before spreading is 15% of the reach, 1.35 for a reach of 9, so raising
        // PROP_SPREAD also makes props slower to pass fire on.
        var fuel = AddFuel(_Building.Transform, "Fuel", new Vector3(_Size.X, _Size.Y, _Size.Z), PROP_SPREAD, PROP_SPREAD * 0.15f, PROP_BURN, _Size.X);
        // A static lambda cannot capture locals, so the fuel is passed along as the listener's
        // target.
        _Building.m_OnDestroyed.AddPersistentListener(fuel, static f => f.Burn());
        return _Building;
    }

    private static void AddPatch(Transform _Field, Vector3 _Place, Mesh _Mesh, Material _Material)
    {
        var patch = VehicleTemplateBuilder.AddPart(_Field, "Patch", _Mesh, _Material, _Place);
        var burnable = AddFuel(patch.Transform, "Fuel", new Vector3(PATCH, 1f, PATCH), PATCH_SPREAD, PATCH_BEFORE_SPREAD, PATCH_BURN, PATCH);
        // Runs after the listener that AddFuel put on the same event to stop the flames. The patch
        // stays in place and only its colour changes.
        burnable.m_OnStoppedBurning.AddPersistentListener(patch, static r => r.Material.Color = s_Charred);
    }

    /// <summary>The burnable itself: a trigger on the burnable layer, the fire it shows while burning.</summary>
    private static Burnable AddFuel(Transform _Parent, string _Name, Vector3 _Size, float _Spread, float _BeforeSpread, float _Burn, float _FireWidth)
    {
        var fuel = new GameObject(_Name, _Parent) { Layer = GameLayers.BURNABLE };
        var trigger = fuel.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Raised by half its height so the box stands on the parent's origin: a patch's trigger, 1
        // high, covers y from 0 to 1.
        trigger.Center = new Vector3(0f, _Size.Y * 0.5f, 0f);
        trigger.Size = _Size;
        var burnable = fuel.AddComponent<Burnable>();
        burnable.m_SpreadRadius = _Spread;
        burnable.m_TimeBeforeSpread = _BeforeSpread;
        burnable.m_BurnDuration = _Burn;
        var fire = FireParticles.Add(fuel.Transform, _FireWidth);
        // The flames loop and do not play on awake, so these two listeners are what start and end
        // them.
        burnable.m_OnStartBurning.AddPersistentListener(fire, static f => f.Play());
        burnable.m_OnStoppedBurning.AddPersistentListener(fire, static f => f.Stop());
        return burnable;
    }

    private static Mesh HutMesh()
    {
        var (width, height, depth) = (HutSize.X, HutSize.Y, HutSize.Z);
        var hut = new MeshBuilder();
        hut.Add(Mesh.Box, new Vector3(0f, height * 0.35f, 0f), Quaternion.Identity, new Vector3(width, height * 0.7f, depth), s_Wood);
        hut.Add(Mesh.Cone, new Vector3(0f, height * 0.85f, 0f), Quat.Euler(0f, 45f, 0f), new Vector3(width * 1.5f, height * 0.5f, depth * 1.5f), s_Thatch);
        // The door is centred on the front wall's plane, so half its thickness stands proud of the
        // wall and stays visible.
        hut.Add(Mesh.Box, new Vector3(0f, height * 0.25f, depth * 0.5f), Quaternion.Identity, new Vector3(0.9f, height * 0.5f, 0.05f), VehiclePalette.Tyre);
        return hut.ToMesh("WoodenHut");
    }

    private static Mesh HaystackMesh()
    {
        var stack = new MeshBuilder();
        stack.Add(Mesh.Cylinder, new Vector3(0f, HaystackSize.Y * 0.35f, 0f), Quaternion.Identity, new Vector3(HaystackSize.X, HaystackSize.Y * 0.7f, HaystackSize.Z), s_Hay);
        stack.Add(Mesh.Cone, new Vector3(0f, HaystackSize.Y * 0.85f, 0f), Quaternion.Identity, new Vector3(HaystackSize.X, HaystackSize.Y * 0.3f, HaystackSize.Z), s_Thatch);
        return stack.ToMesh("Haystack");
    }

    private static Mesh PatchMesh()
    {
        var patch = new MeshBuilder();
        // Cut 0.3 short of PATCH, which leaves a thin gap between neighbouring patches, though
        // their triggers still meet edge to edge.
        patch.Add(Mesh.Box, new Vector3(0f, 0.2f, 0f), Quaternion.Identity, new Vector3(PATCH - 0.3f, 0.4f, PATCH - 0.3f), s_Wheat);
        for (var row = -1; row <= 1; row++)
        {
            // Three strips at z = -2.4, 0 and 2.4, their undersides at 0.39 sunk just into the
            // wheat's top at 0.4.
            patch.Add(Mesh.Box, new Vector3(0f, 0.45f, row * PATCH * 0.3f), Quaternion.Identity, new Vector3(PATCH - 0.8f, 0.12f, 0.5f), s_Ears);
        }
        return patch.ToMesh("WheatPatch");
    }
}
