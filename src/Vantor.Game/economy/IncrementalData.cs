using System.Globalization;
using Vantor.Engine;

namespace IncrementalFramework;

/// <summary>
/// An upgradeable value bought step by step with coins. The current step is stored under <see cref="m_Key"/>; the value
/// and the price follow from the step.
/// </summary>
public class IncrementalData : DataAsset
{
    /// <summary>The largest price a step may have and still be paid from a 32-bit balance, plus one.</summary>
    private const double PRICE_LIMIT = 2147483648d;

    public string m_Key = "MyIncrementalValue";

    public float m_BaseValue = 1f;

    public float m_ValueIncrementationPerStep = 1f;

    public EStepType m_StepType = EStepType.STEP;

    [StepTypeValidator(EStepType.STEP, EDisablingType.DontDraw)]
    public int m_MaxStep = -1;

    [StepTypeValidator(EStepType.VALUE, EDisablingType.DontDraw)]
    public float m_MaxValue = -1f;

    [StepTypeValidator(EStepType.VALUE, EDisablingType.DontDraw)]
    public AnimationCurve? m_ValueIncrementationCurve;

    public int m_BasePrice = 100;

    public float m_PriceMultiplier = 1.07f;

    /// <summary>Price cap; applies only when greater than 0.</summary>
    public float m_MaxPrice = -1f;

    /// <summary>When at least 0, prices are rounded down to a multiple of it.</summary>
    public int m_RoundPriceStep = -1;

    /// <summary>Raised when any value's step was set.</summary>
    public static event Action<IncrementalData>? onIncremented;

    /// <summary>Raised when this value's step was set.</summary>
    public event Action<IncrementalData>? onInstanceIncremented;

    public string Key => m_Key;

    /// <summary>The stored step; a stored step the value cannot have is put back in range, with a warning.</summary>
    public int GetCurrentStep()
    {
        if (!KeyValueStore.HasKey(m_Key))
        {
            return 0;
        }
        if (!StoredInt.HoldsInt(m_Key))
        {
            Log.Warning($"The stored step of {m_Key} is not a number; step 0 is used.", this);
            KeyValueStore.DeleteKey(m_Key);
            return 0;
        }
        var step = KeyValueStore.GetInt(m_Key);
        var maxStep = GetMaxStep();
        if (step >= 0 && step <= maxStep)
        {
            return step;
        }
        var clamped = Math.Clamp(step, 0, Math.Max(maxStep, 0));
        Log.Warning($"The stored step {step} of {m_Key} is out of range; step {clamped} is used.", this);
        KeyValueStore.SetInt(m_Key, clamped);
        return clamped;
    }

    /// <summary>The price of the next step.</summary>
    public int GetPrice() => GetPriceAtStep(GetCurrentStep());

    public virtual int GetPriceAtStep(int _Step)
    {
        var price = m_BasePrice * MathF.Pow(m_PriceMultiplier, _Step);
        if (m_MaxPrice > 0f)
        {
            // A cap set below the base price still caps: content values must never throw in the shop.
            price = MathF.Min(MathF.Max(price, m_BasePrice), m_MaxPrice);
        }
        if (m_RoundPriceStep >= 0)
        {
            price = m_RoundPriceStep * MathF.Floor(price / m_RoundPriceStep);
        }
        return (int)MathF.Round(price);
    }

    public float GetCurrentValue() => GetValueAtStep(GetCurrentStep());

    public virtual float GetValueAtStep(int _Step)
    {
        if (m_StepType != EStepType.VALUE)
        {
            return m_BaseValue + m_ValueIncrementationPerStep * _Step;
        }
        var maxStep = GetMaxStep();
        var progress = maxStep > 0 ? (float)_Step / maxStep : 1f;
        var share = m_ValueIncrementationCurve?.Evaluate(progress) ?? progress;
        return m_BaseValue + (m_MaxValue - m_BaseValue) * Mathf.Clamp01(share);
    }

    public virtual int GetMaxStep()
    {
        switch (m_StepType)
        {
            case EStepType.STEP when m_MaxStep >= 0:
                return m_MaxStep;
            case EStepType.VALUE when m_MaxValue >= 0f:
                return ToStepCount(Math.Floor(Math.Abs((double)m_MaxValue - m_BaseValue) / Math.Abs((double)m_ValueIncrementationPerStep)));
            case EStepType.STEP:
            case EStepType.VALUE:
            case EStepType.NONE:
                return GetComputedMaxStep();
            default:
                throw new ArgumentOutOfRangeException(nameof(m_StepType), m_StepType, "Unknown step type of the incremental value.");
        }
    }

    public bool IsMaxStep() => GetCurrentStep() >= GetMaxStep();

    public bool IsNextStepBuyable() => IsNextStepBuyable(GetCurrency());

    public bool IsNextStepBuyable(int _Currency) => GetCurrentStep() < GetMaxStep() && _Currency >= GetPrice();

    public virtual void Buy()
    {
        var currency = GetCurrency();
        var price = GetPrice();
        if (!IsNextStepBuyable(currency))
        {
            Log.Warning(
                string.Format(CultureInfo.InvariantCulture, "Cannot buy next step of the incremental value (currency: {0}, price: {1})", currency, price),
                this);
            return;
        }
        AddCurrency(-price);
        IncrementStep();
    }

    public void IncrementStep()
    {
        var step = GetCurrentStep();
        var maxStep = GetMaxStep();
        if (step < maxStep)
        {
            SetStep(step + 1);
            return;
        }
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Trying to increment beyond max step of {0}", maxStep), this);
    }

    public virtual void SetStep(int _Step)
    {
        var maxStep = GetMaxStep();
        if (_Step > maxStep)
        {
            Log.Warning(
                string.Format(CultureInfo.InvariantCulture, "Trying to increment beyond max step of {0}. The step will be clamped to this value.", maxStep),
                this);
            _Step = maxStep;
        }
        KeyValueStore.SetInt(m_Key, Math.Max(_Step, 0));
        onInstanceIncremented?.Invoke(this);
        onIncremented?.Invoke(this);
    }

    public void ResetStep() => KeyValueStore.DeleteKey(m_Key);

    public virtual int GetCurrency() => IncrementalCurrency.GetCurrency();

    public virtual void AddCurrency(int _Currency) => IncrementalCurrency.AddCurrency(_Currency, -1);

    // The last step whose value is still a float and whose price still fits the balance.
    private int GetComputedMaxStep()
    {
        var valueLimit = ToStepCount(Math.Floor(((double)float.MaxValue - m_BaseValue) / m_ValueIncrementationPerStep));
        var priceSteps = Math.Floor(Math.Log(PRICE_LIMIT / m_BasePrice, m_PriceMultiplier));
        return IsInt(priceSteps) ? Math.Min(valueLimit, (int)priceSteps) : valueLimit;
    }

    private static int ToStepCount(double steps) => IsInt(steps) ? (int)steps : int.MaxValue;

    private static bool IsInt(double value) => value is >= int.MinValue and <= int.MaxValue;
}
