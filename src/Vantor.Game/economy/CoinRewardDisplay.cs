using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The floating "+N" texts of the in-game screen: each displayed coin reward shows where it happened, rises and
/// fades out. Texts come from a pool filled with copies of the hidden template.
/// </summary>
public class CoinRewardDisplay : Behaviour
{
    private const int POOL_CAPACITY = 10;
    private const int POOL_MAX_SIZE = 10000;

    // Coin amounts stay small: the texts of these are made once per format and reused by every "+N".
    private const int CACHED_AMOUNTS = 256;

    public string m_Format = "+{0}";

    public float m_DisplayDuration = 2f;

    /// <summary>Rise speed in reference units (1920 high) per second.</summary>
    public float m_MoveSpeed = 10f;

    /// <summary>Alpha over the text's life, 0 (shown) to 1 (gone).</summary>
    public AnimationCurve m_AlphaEvolution = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);

    /// <summary>The hidden template every text is copied from, under the parent the copies go to.</summary>
    public Text? m_TextObj;

    private readonly List<FloatingText> m_ActiveTexts = new();
    private readonly Action<CoinReward> m_OnRewardedCoins;
    private NumberTextCache? m_AmountTexts;
    private string? m_AmountFormat;
    private ObjectPool<Text>? m_Pool;
    private IAuditedPool? m_AuditedPool;

    public CoinRewardDisplay() => m_OnRewardedCoins = OnRewardedCoins;

    /// <summary>Texts floating now.</summary>
    public int ActiveCount => m_ActiveTexts.Count;

    protected override void Awake()
    {
        if (m_TextObj is null)
        {
            Log.Warning("The coin reward display has no text template.", this);
            return;
        }
        m_TextObj.GameObject.SetActive(false);
        m_Pool = new ObjectPool<Text>(CreateText, static text => text.GameObject.SetActive(true), ResetText, null, false, POOL_CAPACITY, POOL_MAX_SIZE);
        m_AuditedPool = LivePools.Add(m_TextObj.Name + "_Pool", m_Pool);
    }

    protected override void OnDestroy() => LivePools.Remove(m_AuditedPool);

    protected override void OnEnable() => CoinReward.onRewardedCoins += m_OnRewardedCoins;

    protected override void OnDisable()
    {
        CoinReward.onRewardedCoins -= m_OnRewardedCoins;
        foreach (var floating in m_ActiveTexts)
        {
            m_Pool?.Release(floating.Text);
        }
        m_ActiveTexts.Clear();
    }

    protected override void Update()
    {
        var frameTime = Time.DeltaTime;
        for (var i = m_ActiveTexts.Count - 1; i >= 0; i--)
        {
            var floating = m_ActiveTexts[i];
            floating.Remaining -= frameTime;
            if (floating.Remaining > 0f)
            {
                m_ActiveTexts[i] = floating;
                Rise(floating, frameTime);
                continue;
            }
            m_Pool!.Release(floating.Text);
            m_ActiveTexts.RemoveAt(i);
        }
    }

    private void Rise(FloatingText floating, float frameTime)
    {
        var text = floating.Text;
        if (text.Transform is RectTransform rect)
        {
            rect.AnchoredPosition += new Vector2(0f, frameTime * m_MoveSpeed);
        }
        var color = text.Color;
        color.A = m_AlphaEvolution.Evaluate(1f - (floating.Remaining / m_DisplayDuration));
        text.Color = color;
    }

    private void OnRewardedCoins(CoinReward reward)
    {
        if (!reward.DisplayOnUI || m_Pool is null)
        {
            return;
        }
        var text = m_Pool.Get();
        text.Value = AmountText(reward.Amount);
        var camera = Camera.Main;
        if (camera is not null)
        {
            var screen = camera.WorldToScreenPoint(reward.Transform.Position);
            // Under a screen-space canvas, world units are screen pixels.
            text.Transform.Position = new Vector3(screen.X, screen.Y, 0f);
        }
        m_ActiveTexts.Add(new FloatingText(text, m_DisplayDuration));
    }

    /// <summary>The amount written through the current format; a new format has its texts made anew.</summary>
    private string AmountText(int amount)
    {
        if (m_AmountTexts is null || !ReferenceEquals(m_AmountFormat, m_Format))
        {
            m_AmountTexts = new NumberTextCache(m_Format, CACHED_AMOUNTS);
            m_AmountFormat = m_Format;
        }
        return m_AmountTexts.Get(amount);
    }

    private Text CreateText() => Instantiate(m_TextObj!, m_TextObj!.Transform.Parent);

    private static void ResetText(Text text)
    {
        var color = text.Color;
        color.A = 1f;
        text.Color = color;
        text.GameObject.SetActive(false);
    }

    private struct FloatingText(Text text, float remaining)
    {
        public readonly Text Text = text;

        public float Remaining = remaining;
    }
}
