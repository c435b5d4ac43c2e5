/*
 * Checks the numbers behind a weapon: how damage and interval follow from a DPS value, how clamped
 * and curved values map their input, and when a weapon counts as unlocked. The data objects are
 * used directly, without a shooter. DPS-based data is initialised first and then read through its
 * getters, which must also reflect changes made after Init.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class ShootingDataTests : GameTestBase
{
    [Fact]
    public void Fixed_speed_defaults_give_one_shot_a_second_carrying_the_whole_dps()
    {
        var data = new DPSBasedShootingData();
        data.Init();
        Assert.Equal(1f, data.GetShootingSpeed(), 5);
        Assert.Equal(40f, data.GetDamage(), 5);
        // Changed after Init and still applied: 40 * 0.5 = 20. Adding 10 DPS then gives 50 * 0.5 =
        // 25.
        data.m_BulletDamageMultiplier = 0.5f;
        Assert.Equal(20f, data.GetDamage(), 5);
        data.AddDPS(10f);
        Assert.Equal(50f, data.CurrentDPS);
        Assert.Equal(25f, data.GetDamage(), 4);
    }

    /// <summary>
    /// 40 DPS over 3 shots is 13.33, rounded down to 13, and the interval becomes 13 / 40 = 0.325
    /// to keep the DPS. A ceiling of 2 shots lengthens it to 1 / 2 = 0.5 with the damage unchanged.
    /// For 2 DPS, 0.67 rounds to 0, and the ceiling of 40 holds the interval at 1 / 40 = 0.025.
    /// </summary>
    [Theory]
    [InlineData(40f, 40f, 0.325f, 13f)]
    [InlineData(40f, 2f, 0.5f, 13f)]
    [InlineData(2f, 40f, 0.025f, 0f)]
    public void Full_variation_rounds_damage_down_and_shortens_the_interval_up_to_the_ceiling(float _Dps, float _MaxShots, float _Interval, float _Damage)
    {
        var data = new DPSBasedShootingData
        {
            m_BaseDPS = _Dps,
            m_Calculation = ECalculationType.FULL_VARIATION,
            m_MaxShotsPerSeconds = _MaxShots,
            // Three shots a second whatever the DPS.
            m_MinShotsPerSecondsByDPS = new CurvedValue(new Vector2(0f, 1f), new Vector2(3f, 3f), AnimationCurve.Linear(0f, 0f, 1f, 1f)),
        };
        data.Init();
        Assert.Equal(_Interval, data.GetShootingSpeed(), 4);
        Assert.Equal(_Damage, data.GetDamage(), 4);
    }

    [Fact]
    public void Dynamic_damage_source_drives_the_dps_and_a_wrong_source_fails_the_init()
    {
        var source = new DynamicDamage { Value = 80f };
        var data = new DPSBasedShootingData { m_DynamicDamageObject = source };
        data.Init();
        Assert.Same(source, data.GetDynamicDamage());
        Assert.Equal(80f, data.GetDamage(), 4);
        // Change raises the event, and the DPS follows without another Init.
        source.Change(20f);
        Assert.Equal(20f, data.CurrentDPS);
        Assert.Equal(20f, data.GetDamage(), 4);

        var wrong = new DPSBasedShootingData { m_DynamicDamageObject = new StaticShootingData() };
        // The field accepts this object, but it is no IDynamicValue<float>, so the cast fails in
        // Init and not on assignment.
        Assert.Throws<InvalidCastException>(wrong.Init);
    }

    [Theory]
    [InlineData(-3f, 1f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(9f, 5f)]
    public void Clamped_float_keeps_its_value_in_range(float _Set, float _Stored)
    {
        // The initial 0 is clamped too, so the value starts at 1.
        var value = new ClampedFloat(0f, new Vector2(1f, 5f));
        Assert.Equal(1f, value.Value);
        value.Value = _Set;
        Assert.Equal(_Stored, value.Value);
    }

    /// <summary>
    /// An input of 15 is a quarter of the way from 10 to 30; the curve doubles that to 0.5, halfway
    /// from 10 to 20, giving 15. Inputs below the range count as its start.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 10f)]
    [InlineData(15f, 0.25f, 15f)]
    [InlineData(30f, 1f, 20f)]
    public void Curved_value_maps_input_range_through_curve_onto_output_range(float _Input, float _Percent, float _Value)
    {
        var curved = new CurvedValue(new Vector2(10f, 30f), new Vector2(10f, 20f), AnimationCurve.Linear(0f, 0f, 1f, 2f));
        Assert.Equal(_Percent, curved.GetPercent(_Input), 4);
        // The curve doubles the fraction but is clamped to 1.
        Assert.Equal(_Value, curved.GetValue(_Input), 4);
        Assert.Equal(1f, CurvedValue.Default.GetValue(_Input));
    }

    [Fact]
    public void Unlock_stores_its_flag_once_and_level_gates_the_weapon()
    {
        var weapon = new WeaponData { m_Key = "Weapon_Gun", m_UnlockLevel = 4 };
        var unlocks = 0;
        weapon.EventOnUnlock += _ => unlocks++;
        weapon.Unlock();
        weapon.Unlock();
        Assert.Equal(1, unlocks);
        Assert.Equal(1, KeyValueStore.GetInt("Weapon_Gun"));
        // Even with the flag stored, level 3 is refused; the unlock level of 4 itself is enough.
        Assert.False(weapon.IsUnlocked(3));
        Assert.True(weapon.IsUnlocked(4));
    }

    private sealed class DynamicDamage : EngineObject, IDynamicValue<float>
    {
        /// <summary>
        /// Setting this raises no event; Change does both.
        /// </summary>
        public float Value { get; set; }

        public event Action<float>? OnValueChanged;

        public void Change(float _Value)
        {
            // Stored before the event, so a listener that reads Value sees the new number.
            Value = _Value;
            OnValueChanged?.Invoke(_Value);
        }
    }
}
