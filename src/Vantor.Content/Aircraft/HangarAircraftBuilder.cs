/*
 * Assembles a showroom object from a painted model, a one-colour silhouette and a particle burst,
 * then hands all three to its HangarAircraft component. Both looks are drawn from the entry's one
 * design by AircraftModelBuilder and share one material, since their colours lie in the mesh
 * vertices. The Aircraft template is only referenced, not drawn.
 */
using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Builds the hangar's showroom model of a roster aircraft: its painted look, a dark locked silhouette and the unlock burst.</summary>
public static class HangarAircraftBuilder
{
    private const float UNLOCK_RISE = 2f;

    /// <summary>
    /// Four equal colours make AircraftShapeBuilder.Paint give that colour to every part; change
    /// just one and the white spinners and black tyres show again.
    /// </summary>
    private static readonly AircraftPaintScheme s_LockedPaint = new(
        new Color(0.2f, 0.21f, 0.24f), new Color(0.2f, 0.21f, 0.24f), new Color(0.2f, 0.21f, 0.24f), new Color(0.2f, 0.21f, 0.24f));
    private static readonly Color s_Sparkle = new(1f, 0.85f, 0.3f, 1f);

    public static HangarAircraft Build(AircraftRosterEntry entry, Aircraft template, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var showroom = new GameObject(entry.Id + "Showroom", parent);
        // Stays inactive until the fields below are set, so the HangarAircraft and the burst first
        // become active fully wired.
        showroom.SetActive(false);
        var paint = new Material(entry.Id + "ShowroomPaint");

        var unlocked = new GameObject("Unlocked", showroom.Transform);
        AircraftModelBuilder.Build(unlocked.Transform, entry.Design, entry.Paint, paint);
        var locked = new GameObject("Locked", showroom.Transform);
        var silhouette = locked.AddComponent<MeshRenderer>();
        // Takes only the merged body, so the silhouette has no propeller blades.
        silhouette.Mesh = AircraftModelBuilder.BuildBodyMesh(entry.Design, s_LockedPaint);
        silhouette.SharedMaterial = paint;

        var entryComponent = showroom.AddComponent<HangarAircraft>();
        entryComponent.m_AssociatedAircraft = template;
        entryComponent.m_DisplayName = entry.DisplayName;
        entryComponent.m_ButtonIcon = SpriteNames.AircraftIcon(entry.Id);
        entryComponent.m_DisplayStats = entry.Stats;
        entryComponent.m_UnlockedVisual = unlocked;
        entryComponent.m_LockedVisual = locked;
        entryComponent.m_MovementStartOffset = new Vector3(0f, -UNLOCK_RISE, 0f);
        entryComponent.m_UnlockFX = UnlockBurst(showroom.Transform);
        showroom.SetActive(true);
        return entryComponent;
    }

    private static ParticleSystem UnlockBurst(Transform parent)
    {
        var burst = new GameObject("UnlockFX", parent).AddComponent<ParticleSystem>();
        // Keeps the showroom's activation from setting off the burst.
        burst.PlayOnAwake = false;
        burst.Looping = false;
        burst.Duration = 1f;
        // No steady stream: the 40 particles at time 0 are the whole effect.
        burst.RateOverTime = 0f;
        burst.Bursts = [new ParticleBurst(0f, 40)];
        burst.StartLifetime = new MinMaxFloat(0.5f, 1f);
        burst.StartSpeed = new MinMaxFloat(4f, 8f);
        burst.StartSize = 0.25f;
        burst.StartColor = s_Sparkle;
        burst.GravityModifier = 0.5f;
        return burst;
    }
}
