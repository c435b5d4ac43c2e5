using System.Numerics;
using GameArchitecture;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The end screens of a level, won and lost: the result banner, the reward recap and the way back to the menu.</summary>
public static class EndScreenBuilder
{
    private const float COIN_BOB_SPEED = 25f;

    // From the recap panel's top edge: the coin row, and how much the panel loses without the base-resources row.
    private const float COIN_ROW_Y = -220f;
    private const float RESOURCE_ROW_HEIGHT = 150f;

    public static void Build(Transform parent, CoinRewardController? rewards)
    {
        BuildScreen("SuccessCanvas", parent, GamePhase.SUCCESS, "LEVEL COMPLETE!", MetaScreenStyle.CoinGold, rewards, withWheel: true);
        BuildScreen("FailureCanvas", parent, GamePhase.FAILURE, "LEVEL FAILED", new Color(0.95f, 0.35f, 0.3f, 1f), rewards, withWheel: false);
    }

    private static void BuildScreen(string name, Transform parent, GamePhase phase, string result, Color resultColor, CoinRewardController? rewards, bool withWheel)
    {
        var canvas = UIFactory.CreateCanvas(name, MetaScreenStyle.END_SORTING_ORDER, parent);
        // Shown by its phase; wired while hidden.
        canvas.GameObject.SetActive(false);
        ScreenLayout.ShowIn(canvas.GameObject, phase);
        MetaScreenStyle.CreateBackdrop(canvas.Transform);
        var banner = MetaScreenStyle.CreatePanel("Result", canvas.Transform, MetaScreenStyle.Centre, new Vector2(0f, 720f), new Vector2(980f, 240f));
        MetaScreenStyle.CreateBoldText("Label", banner, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(940f, 200f), result, 92, resultColor);
        var recap = BuildRecap(canvas.Transform, rewards);
        var next = MetaScreenStyle.CreateButton("ContinueButton", canvas.Transform, ScreenLayout.Bottom, new Vector2(0f, withWheel ? 170f : 420f), new Vector2(560f, 170f), "CONTINUE", ScreenLayout.Accent);
        next.GameObject.AddComponent<HomeButton>();
        if (withWheel)
        {
            RewardWheelBuilder.Build(canvas.Transform, rewards, recap, next);
        }
        var screen = canvas.GameObject.AddComponent<EndScreen>();
        screen.m_Result = banner;
        screen.m_RewardRecap = recap;
        screen.m_Continue = next.GameObject;
    }

    /// <summary>The coin bobs gently up and down beside the total.</summary>
    private static void AddBob(RectTransform _Panel, Transform _Coin)
    {
        var low = UIFactory.CreateRect("CoinLow", _Panel, ScreenLayout.Top, new Vector2(-190f, COIN_ROW_Y - 10f), Vector2.One);
        var high = UIFactory.CreateRect("CoinHigh", _Panel, ScreenLayout.Top, new Vector2(-190f, COIN_ROW_Y + 10f), Vector2.One);
        var bob = _Panel.GameObject.AddComponent<PingPongMovement>();
        bob.m_Start = low;
        bob.m_End = high;
        bob.m_Mover = _Coin;
        bob.m_Speed = COIN_BOB_SPEED;
        bob.m_SmoothStep = true;
        bob.m_InitialInterpolation = 0.5f;
    }

    private static RewardRecapDisplay BuildRecap(Transform parent, CoinRewardController? rewards)
    {
        var panel = MetaScreenStyle.CreatePanel("RewardRecap", parent, MetaScreenStyle.Centre, new Vector2(0f, 300f), new Vector2(760f, 520f));
        MetaScreenStyle.CreateBoldText("Heading", panel, ScreenLayout.Top, new Vector2(0f, -80f), new Vector2(700f, 100f), "REWARD", 70, MetaScreenStyle.Muted);
        // The total reads from the left edge, a gap to the right of the coin, so that longer numbers grow away from it.
        var coin = MetaScreenStyle.CreateIcon("Coin", panel, ScreenLayout.Top, new Vector2(-190f, COIN_ROW_Y), 140f, SpriteNames.Coin, MetaScreenStyle.CoinGold);
        AddBob(panel, coin.Transform);
        var total = MetaScreenStyle.CreateBoldText("TotalCoins", panel, ScreenLayout.Top, new Vector2(110f, COIN_ROW_Y), new Vector2(380f, 170f), "0", 140, MetaScreenStyle.CoinGold);
        total.Alignment = TextAnchor.MiddleLeft;
        var resources = UIFactory.CreateRect("BaseResources", panel, MetaScreenStyle.Centre, new Vector2(0f, -160f), new Vector2(600f, 120f));
        MetaScreenStyle.CreateIcon("Icon", resources, MetaScreenStyle.Centre, new Vector2(-120f, 0f), 90f, SpriteNames.Diamond, new Color(0.45f, 0.8f, 1f, 1f));
        var amount = MetaScreenStyle.CreateBoldText("Amount", resources, MetaScreenStyle.Centre, new Vector2(80f, 0f), new Vector2(300f, 110f), "0", 90, ScreenLayout.Ink);
        amount.Alignment = TextAnchor.MiddleLeft;
        var recap = panel.GameObject.AddComponent<RewardRecapDisplay>();
        recap.m_CoinRewardController = rewards;
        recap.m_TotalCoins = total;
        recap.m_BaseResources = amount;
        recap.m_ResourceHolder = resources.GameObject;
        recap.m_CountUpDuration = 0.8f;
        // Early levels pay no base resources: the panel then ends under the coins.
        var fit = panel.GameObject.AddComponent<CollapsingPanel>();
        fit.m_Panel = panel;
        fit.m_OptionalRow = resources.GameObject;
        fit.m_RowHeight = RESOURCE_ROW_HEIGHT;
        return recap;
    }
}
