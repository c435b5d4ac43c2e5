using Vantor.Engine;

namespace Vantor;

/// <summary>The level-start boost earned with a video: extra guns fire with the machine gun for a while.</summary>
public class StartingBoostController : Behaviour
{
    public Aircraft? m_Aircraft;
    public LinkedWeaponsFever? m_AdditionalTurrets;

    private readonly Action m_OnCleared;

    public StartingBoostController() => m_OnCleared = () => m_AdditionalTurrets?.Clear();

    protected override void Awake()
    {
        m_Aircraft ??= GetComponentInParent<Aircraft>();
        if (m_Aircraft is null)
        {
            return;
        }
        m_Aircraft.onCleared += m_OnCleared;
        if (m_AdditionalTurrets is not null && m_Aircraft.MachineGun is not null)
        {
            m_AdditionalTurrets.SetPrimaryWeapon(m_Aircraft.MachineGun);
        }
    }

    protected override void OnDestroy()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared -= m_OnCleared;
        }
    }

    /// <summary>Called once the boost's video was watched to the end.</summary>
    public void Use()
    {
        if (m_AdditionalTurrets is null)
        {
            return;
        }
        m_AdditionalTurrets.GameObject.SetActive(true);
        m_AdditionalTurrets.Use();
    }
}
