/*
 * Exposes a gun model's transforms through virtual properties and announces the model when Init is
 * called.
 */
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A gun model: where its bullets leave and where the hands hold it.</summary>
public class WeaponVisual : Behaviour
{
    public Transform?[] m_BulletOrigins = new Transform?[1];
    public Transform? m_MainHandTransform;
    public Transform? m_OffHandTransform;
    public string m_ExpectedBulletOriginNamePart = "BulletOrigin";

    /// <summary>
    /// Static, so a subscriber hears every weapon model and stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<WeaponVisual>? OnWeaponInit;

    /// <summary>
    /// Null when the array is empty and also when its first slot is unset, as it is by default.
    /// </summary>
    public virtual Transform? BulletOrigin => m_BulletOrigins.Length > 0 ? m_BulletOrigins[0] : null;

    public virtual Transform?[] BulletOriginArray => m_BulletOrigins;

    public virtual Transform? MainHand => m_MainHandTransform;

    public virtual Transform? OffHand => m_OffHandTransform;

    public void Init() => OnWeaponInit?.Invoke(this);
}
