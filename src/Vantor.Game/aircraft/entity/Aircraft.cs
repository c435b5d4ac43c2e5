using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The root of an aircraft: ties the flight model, health, weapons and visuals together, charges and fires the fever,
/// notices its own destruction and forwards the game's steering to the flight model.
/// </summary>
public class Aircraft : Behaviour, IEffectable
{
    public string m_ID = string.Empty;
    public float m_FeverChargeTime = 3f;
    public float m_RequiredFeverCharge = 5f;
    public float m_StartFeverCharge;
    public AircraftMovement? m_Movement;
    public Transform? m_GroundPivot;
    public Health? m_Health;
    public Aim? m_DropAim;
    public AircraftVisualController? m_Visual;
    public Shooter? m_DroppingWeaponShooter;
    public AircraftMachineGun? m_MachineGun;
    public AFeverEffect? m_FeverEffect;
    public Bounds m_SizeBounds;

    private bool m_ShouldChargeFever;
    private bool m_IsDestroyed;

    public event Action<Aircraft>? onStartAccelerating;

    public event Action<Aircraft>? onStopAccelerating;

    /// <summary>Raised with the new charge after every accepted increase.</summary>
    public event Action<float>? onFeverChargeIncreased;

    public event Action? onTeleported;

    public event Action? onCleared;

    public event Action? onInstanceDestroyed;

    /// <summary>Raised when any aircraft is destroyed.</summary>
    public static event Action<Aircraft>? onDestroyed;

    /// <summary>The roster and save identifier: <see cref="m_ID"/>, or the scene object's name when it is empty.</summary>
    public string ID => string.IsNullOrEmpty(m_ID) ? GameObject.Name : m_ID;

    public float RequiredFeverCharge => m_RequiredFeverCharge;

    public AircraftMovement? Movement => m_Movement;

    public Health? Health => m_Health;

    public AircraftMachineGun? MachineGun => m_MachineGun;

    public AFeverEffect? FeverEffect => m_FeverEffect;

    /// <summary>The aircraft's width; the flight model sizes its obstacle probes with it.</summary>
    public float Width => m_SizeBounds.Size.X;

    public float CurrentFeverCharge { get; private set; }

    public bool IsFeverCharged { get; private set; }

    public bool IsFeverDisabled { get; private set; }

    /// <summary>The bomb dropper and its aim are switched on.</summary>
    public bool IsBombEnabled { get; private set; }

    /// <summary>The machine gun fires, or else the bomb dropper's requirements are met now.</summary>
    public bool IsShooting =>
        (m_MachineGun is not null && m_MachineGun.IsShooting)
        || (m_DroppingWeaponShooter is not null && m_DroppingWeaponShooter.ShootRequirementOK());

    public void SetupAircraftInput(PlaneInputConfig _PlaneInputConfig)
    {
        m_Movement?.SetupMovement(_PlaneInputConfig);
        m_Visual?.Setup(_PlaneInputConfig);
    }

    public void Teleport(Vector3 _Position, Quaternion _Rotation)
    {
        if (m_Movement is not null)
        {
            m_Movement.Teleport(_Position, _Rotation);
        }
        else
        {
            Transform.SetPositionAndRotation(_Position, _Rotation);
        }
        onTeleported?.Invoke();
    }

    public void Turn(float _Amount) => m_Movement?.Turn(_Amount);

    public void Pitch(float _Amount) => m_Movement?.Pitch(_Amount);

    public void StartAccelerating()
    {
        m_Movement?.StartAccelerating();
        onStartAccelerating?.Invoke(this);
    }

    public void StopAccelerating()
    {
        m_Movement?.StopAccelerating();
        onStopAccelerating?.Invoke(this);
    }

    public void ExecuteBarrelRoll(Vector3 _Direction) => m_Movement?.ExecuteBarrelRoll(_Direction);

    /// <summary>Makes the aircraft ready for a new flight: full health, no wreck, the starting fever charge.</summary>
    public void Clear()
    {
        m_Movement?.Clear();
        m_DroppingWeaponShooter?.Init();
        m_Health?.SetMaxHealth(m_Health.m_MaxHealth, true);
        m_IsDestroyed = false;
        if (m_FeverEffect is not null)
        {
            m_FeverEffect.Clear();
            m_FeverEffect.CanDetectTargets = false;
        }
        IsFeverCharged = false;
        m_ShouldChargeFever = false;
        CurrentFeverCharge = m_StartFeverCharge;
        onCleared?.Invoke();
    }

    /// <summary>How far the aircraft sits above its ground pivot; parked, it stands that high over the runway.</summary>
    public float GetOffsetFromGroundPivot() => m_GroundPivot is null ? 0f : Transform.Position.Y - m_GroundPivot.Position.Y;

    public void EnableBomb(bool _Enable)
    {
        IsBombEnabled = _Enable;
        m_DroppingWeaponShooter?.GameObject.SetActive(_Enable);
        m_DropAim?.GameObject.SetActive(_Enable);
    }

    public void EnableFever() => IsFeverDisabled = false;

    public void DisableFever()
    {
        IsFeverDisabled = true;
        CurrentFeverCharge = 0f;
        if (m_FeverEffect is not null)
        {
            m_FeverEffect.CanDetectTargets = false;
        }
    }

    public void IncreaseFeverCharge(float _Amount)
    {
        if (IsFeverDisabled || IsFeverCharged || (m_FeverEffect is not null && m_FeverEffect.IsCoolingDown))
        {
            return;
        }
        CurrentFeverCharge += _Amount;
        if (CurrentFeverCharge >= m_RequiredFeverCharge)
        {
            CurrentFeverCharge = m_RequiredFeverCharge;
            if (m_FeverEffect is not null)
            {
                m_FeverEffect.CanDetectTargets = true;
            }
            IsFeverCharged = true;
        }
        onFeverChargeIncreased?.Invoke(CurrentFeverCharge);
    }

    /// <summary>Fires a full fever; false, changing nothing, when the charge is short or the effect cannot run.</summary>
    public bool UseFever()
    {
        if (CurrentFeverCharge < m_RequiredFeverCharge || m_FeverEffect is null || !m_FeverEffect.CanUse())
        {
            return false;
        }
        m_FeverEffect.CanDetectTargets = false;
        m_FeverEffect.Use();
        CurrentFeverCharge = 0f;
        IsFeverCharged = false;
        return true;
    }

    public void StartFeverCharge() => m_ShouldChargeFever = true;

    public void StopFeverCharge() => m_ShouldChargeFever = false;

    public void ApplyEffect(BaseEffect _Effect)
    {
        if (_Effect is DamageEffect damage)
        {
            m_Health?.ModifyHealth(-damage.m_Damage);
        }
    }

    /// <summary>Copies the scene object's name into the identifier.</summary>
    public void FillIDWithName() => m_ID = GameObject.Name;

    private DebugPage? m_DebugPage;

    /// <summary>Debug command: switches the machine gun on or off.</summary>
    public void ToggleMG() => m_MachineGun?.GameObject.SetActive(!m_MachineGun.GameObject.ActiveSelf);

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(AircraftDebugPage.Create(this));
        if (m_Health is not null)
        {
            m_Health.onHealthChanged += OnHealthChanged;
        }
        if (m_MachineGun is not null)
        {
            m_MachineGun.OnStartShooting.AddListener(StartFeverCharge);
            m_MachineGun.OnStoppedShooting.AddListener(StopFeverCharge);
        }
        Clear();
    }

    protected override void OnDestroy()
    {
        DebugOptionsPanel.Unregister(m_DebugPage);
        if (m_Health is not null)
        {
            m_Health.onHealthChanged -= OnHealthChanged;
        }
        if (m_MachineGun is not null)
        {
            m_MachineGun.OnStartShooting.RemoveListener(StartFeverCharge);
            m_MachineGun.OnStoppedShooting.RemoveListener(StopFeverCharge);
        }
    }

    protected override void Update()
    {
        if (!m_IsDestroyed && m_ShouldChargeFever)
        {
            IncreaseFeverCharge(m_RequiredFeverCharge * Time.DeltaTime / m_FeverChargeTime);
        }
    }

    private void OnHealthChanged(float _Value)
    {
        if (_Value >= 0f || m_IsDestroyed || m_Health is null || !Mathf.Approximately(m_Health.CurrentAmount, 0f))
        {
            return;
        }
        m_IsDestroyed = true;
        m_Movement?.StopMoving();
        onInstanceDestroyed?.Invoke();
        onDestroyed?.Invoke(this);
    }
}
