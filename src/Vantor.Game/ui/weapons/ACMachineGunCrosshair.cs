/*
 * Moves a crosshair between its resting place and the screen height of the machine gun's target.
 * The gun's static start and stop events set the shooting flag and the target position, and Update
 * eases the transform toward that position each frame. With m_HideWhenNotFiring set, the same
 * events also switch the canvas on and off.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The machine gun's crosshair: while the gun fires it rises to the screen height of what the gun aims at, and
/// afterwards glides back to where it rests (or hides, when set to show only while firing).
/// </summary>
public class ACMachineGunCrosshair : Behaviour
{
    public bool m_HideWhenNotFiring;
    public float m_LerpSpeed = 10f;
    public Canvas? m_Canvas;
    public Camera? m_Camera;

    private readonly Action<AircraftMachineGun> m_OnStartShooting;
    private readonly Action<AircraftMachineGun> m_OnStoppedShooting;
    private AircraftMachineGun? m_CurrentPrimaryWeapon;
    private Transform m_Transform = null!;
    private Vector3 m_InitialPos;
    private Vector3 m_TargetPos;
    private bool m_IsShooting;

    public ACMachineGunCrosshair()
    {
        m_OnStartShooting = OnStartShooting;
        m_OnStoppedShooting = OnStoppedShooting;
    }

    protected override void Awake()
    {
        m_Transform = Transform;
        // The rest position is read once here; OnEnable and OnStoppedShooting both return to it.
        m_InitialPos = m_Transform.Position;
        m_TargetPos = m_InitialPos;
        HideWhenNotFiring();
    }

    protected override void OnEnable()
    {
        // Enabling drops any burst in progress, so the crosshair stays at rest until the next
        // start event.
        m_TargetPos = m_InitialPos;
        m_Transform.Position = m_InitialPos;
        m_CurrentPrimaryWeapon = null;
        m_IsShooting = false;
        HideWhenNotFiring();
    }

    protected override void Start()
    {
        m_Camera ??= Camera.Main;
        AircraftMachineGun.onStartShooting += m_OnStartShooting;
        AircraftMachineGun.onStoppedShooting += m_OnStoppedShooting;
    }

    protected override void OnDestroy()
    {
        AircraftMachineGun.onStartShooting -= m_OnStartShooting;
        AircraftMachineGun.onStoppedShooting -= m_OnStoppedShooting;
    }

    protected override void Update()
    {
        // When the gun reports no target position, the last height is kept.
        if (m_IsShooting && m_Camera is not null && m_CurrentPrimaryWeapon is not null && m_CurrentPrimaryWeapon.GetTargetPosition(out var target))
        {
            // Only the height follows the target; X and Z of the goal stay at their resting
            // values.
            m_TargetPos.Y = m_Camera.WorldToScreenPoint(target).Y;
        }
        var position = m_Transform.Position;
        // Covers a share of the remaining distance: speed 10 and a 0.02 s frame give 20%. The
        // clamp stops a frame longer than 0.1 s from overshooting.
        m_Transform.Position = position + ((m_TargetPos - position) * Mathf.Clamp01(m_LerpSpeed * Time.DeltaTime));
    }

    private void OnStartShooting(AircraftMachineGun _Gun)
    {
        m_CurrentPrimaryWeapon = _Gun;
        m_IsShooting = true;
        if (!m_HideWhenNotFiring)
        {
            return;
        }
        // A hidden crosshair is put straight at the target's height before the canvas shows, so it
        // does not appear at rest and glide up.
        if (m_Camera is not null)
        {
            _Gun.GetTargetPosition(out var target);
            var screen = m_Camera.WorldToScreenPoint(target);
            m_Transform.Position = new Vector3(m_InitialPos.X, screen.Y, screen.Z);
        }
        SetCanvasShown(true);
    }

    private void OnStoppedShooting(AircraftMachineGun _Gun)
    {
        m_IsShooting = false;
        // Update glides back to this goal; in hiding mode the canvas goes off at once and the
        // glide is not seen.
        m_TargetPos = m_InitialPos;
        HideWhenNotFiring();
    }

    private void HideWhenNotFiring()
    {
        if (m_HideWhenNotFiring)
        {
            SetCanvasShown(false);
        }
    }

    private void SetCanvasShown(bool _Shown)
    {
        if (m_Canvas is not null)
        {
            m_Canvas.Enabled = _Shown;
        }
    }
}
