/*
 * Checks the base screen from holding a finger down to the pay-outs, the next base, the overlay
 * and the progress bar. ShowWith sets up a base with a given currency and shows it; Hold presses
 * the scripted finger and runs frames, during which the controller pours currency into the
 * buildings. Coins and aircraft won are kept in the save as untriggered until their fill
 * completes, so tests compare the wallet with what is still pending. The remaining tests drive a
 * building or the bar directly.
 */
using System.Numerics;
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Base;

public sealed class BaseFillTests : GameTestBase
{
    private readonly ScriptedInputSource m_Finger = new();

    /// <summary>
    /// Input.Source is static; it is set in the constructor body, after the base constructor has
    /// run.
    /// </summary>
    public BaseFillTests() => EngineInput.Source = m_Finger;

    private BaseRig ShowWith(int baseCurrency, Aircraft?[]? rewards = null)
    {
        var rig = new BaseRig(rewards: rewards).Init();
        // With 50 at both ends the pour has the same size wherever the curve is sampled, which
        // keeps the frame counts below predictable.
        rig.Controller.m_FillAmount = new global::ShootingSystem.CurvedValue(new Vector2(0f, 1f), new Vector2(50f, 50f), AnimationCurve.Linear(0f, 0f, 1f, 1f));
        // Must precede activation: the winnings of this currency are already pending in the save
        // as soon as the base is shown.
        rig.Coins.SetBaseCurrencyReward(baseCurrency);
        rig.Controller.IsActive = true;
        return rig;
    }

    /// <summary>
    /// Leaves the finger pressed on return, so frames run afterwards keep pouring until Release is
    /// called.
    /// </summary>
    private void Hold(int frames)
    {
        m_Finger.PressAt(new Vector2(500f, 900f));
        GameLoop.RunFrames(frames, 1f / 60f);
    }

    [Fact]
    public void Holding_pours_the_currency_and_each_building_pays_its_coins_when_its_fill_completes()
    {
        var start = IncrementalCurrency.GetCurrency();
        var rig = ShowWith(700);
        Assert.True(rig.Controller.CanInput);
        // All the coins this currency will win are saved as pending before anything is poured.
        // From here, paid plus pending stays at 150: first 0 + 150, then 75 + 75, then 150 + 0.
        Assert.Equal(150, rig.Saved.m_UntriggeredCurrency);

        // Five frames do not fill the first building and two more do, which shows that coins come
        // in one sum on completion, not with each pour.
        Hold(5);
        Assert.Equal(start, IncrementalCurrency.GetCurrency());

        Hold(2);
        Assert.Equal(start + 75, IncrementalCurrency.GetCurrency());
        Assert.Equal(75, rig.Saved.m_UntriggeredCurrency);

        Hold(30);
        Assert.Equal(start + 150, IncrementalCurrency.GetCurrency());
        Assert.Equal(0, rig.Saved.m_UntriggeredCurrency);
        Assert.Equal(0, rig.Coins.BaseCurrencyReward);
        Assert.False(rig.Controller.CanInput);
        var third = rig.Controller.VisualInstance!.CurrentBaseBuilding!;
        // The first two buildings take 600 of the 700, leaving 100 for the third, which needs 400.
        Assert.Equal((100, 400), (third.CurrentResourceCount, third.RequiredResourceCount));
    }

    [Fact]
    public void Releasing_the_finger_stops_the_pour_at_once_and_holding_again_goes_on()
    {
        var rig = ShowWith(700);
        Hold(3);
        var poured = 700 - rig.Coins.BaseCurrencyReward;
        Assert.True(poured > 0);

        m_Finger.Release();
        // The finger is up for half a second of frames, and not one more unit may be poured.
        GameLoop.RunFrames(30, 1f / 60f);
        Assert.Equal(poured, 700 - rig.Coins.BaseCurrencyReward);

        Hold(3);
        Assert.True(700 - rig.Coins.BaseCurrencyReward > poured);
    }

    [Fact]
    public void Completing_the_base_pays_its_reward_unlocks_its_aircraft_and_brings_in_the_next_base()
    {
        var hornet = BaseRig.RewardAircraft("Hornet");
        var completed = 0;
        var newBases = new List<BaseData>();
        // Kept in variables so that the finally block removes the same delegates; the events are
        // static, and handlers left on them would run in later tests.
        Action<BaseController> onCompleted = _ => completed++;
        Action<BaseData> onNewBase = newBases.Add;
        BaseController.EventOnBaseCompleted += onCompleted;
        BaseController.EventOnNewBaseDisplayed += onNewBase;
        try
        {
            var start = IncrementalCurrency.GetCurrency();
            // Exactly enough for the whole base: 600 for the first two buildings and 400 for the
            // third.
            var rig = ShowWith(1000, [hornet]);
            var first = rig.Controller.VisualInstance;

            Hold(40);

            Assert.Equal(1, completed);
            Assert.True(rig.Controller.IsBaseCompleted);
            Assert.Equal(start + 300 + 500, IncrementalCurrency.GetCurrency());
            Assert.Contains("Hornet", VantorSave.Load().UnlockedAircrafts);
            // Granted rewards must leave the pending records, so that they are not there to be
            // granted again.
            Assert.Empty(rig.Saved.m_UntriggeredPlanesIds);
            Assert.Equal(0, rig.Saved.m_UntriggeredCurrency);

            GameLoop.RunSeconds(3f);
            Assert.False(rig.Controller.IsBaseCompleted);
            // The handler was in place before the first base was shown, so the single entry also
            // proves that the first base does not count as new.
            Assert.Equal([rig.Regular[1]], newBases);
            Assert.NotSame(first, rig.Controller.VisualInstance);
            Assert.False(first.IsAlive());
            Assert.Equal(Vector3.Zero, rig.Controller.VisualInstance!.Transform.Position);
            Assert.Equal(1, completed);
        }
        finally
        {
            BaseController.EventOnBaseCompleted -= onCompleted;
            BaseController.EventOnNewBaseDisplayed -= onNewBase;
        }
    }

    [Fact]
    public void The_overlay_fades_in_and_lets_touches_through_while_the_base_takes_input_and_catches_them_again_after()
    {
        var view = SceneObjects.Create<BaseView>("Overlay", v =>
        {
            v.m_HitTesting = v.GameObject.AddComponent<GraphicRaycaster>();
            v.m_CanvasGroup = v.GameObject.AddComponent<CanvasGroup>();
            v.m_BaseCurrencyRewardTxt = new GameObject("Amount", v.Transform).AddComponent<Text>();
        });
        Assert.Equal(0f, view.m_CanvasGroup!.Alpha);

        var rig = ShowWith(120);
        // The rig only exists after ShowWith, so the reward source is linked here, before the
        // frames that fill in the text.
        view.m_CoinRewardController = rig.Coins;
        GameLoop.RunSeconds(0.3f);
        // Hit testing is off while the base takes input, otherwise the overlay would catch the
        // touches meant for pouring.
        Assert.False(view.m_HitTesting!.Enabled);
        Assert.Equal(1f, view.m_CanvasGroup.Alpha);
        Assert.Equal("120", view.m_BaseCurrencyRewardTxt!.Value);

        // The 120 units are used up within these frames, which ends input, so the overlay fades
        // out and catches touches again.
        Hold(10);
        GameLoop.RunSeconds(0.3f);
        Assert.True(view.m_HitTesting.Enabled);
        Assert.Equal(0f, view.m_CanvasGroup.Alpha);
    }

    [Fact]
    public void Filling_a_full_building_is_refused_with_an_error()
    {
        var building = SceneObjects.Create<BaseBuildingVisual>("Building");
        building.Initialize(new BaseBuildingProgression(100, 300, 300, 75, null));
        using var log = new LogCapture();

        // Two fills of 120 on top of 100 would make 340, so the count is held at the required 300.
        // The third fill then meets a full building.
        building.Fill(120);
        building.Fill(120);
        building.Fill(5);

        Assert.Equal(300, building.CurrentResourceCount);
        Assert.True(building.Completed);
        Assert.True(log.Contains(LogLevel.Error, "Trying to fill an already fully filled building"));
    }

    [Fact]
    public void The_bar_splits_the_mean_fill_into_one_section_per_building()
    {
        var layout = EngineObject.Instantiate(BaseRig.BuildLayout());
        layout.GameObject.SetActive(true);
        var progression = new BaseProgression();
        progression.m_BuildingProgressions.AddRange([new(300, 300, 300, 0, null), new(300, 300, 300, 0, null), new(200, 200, 400, 0, null)]);
        layout.Initialize(progression);
        var bar = SceneObjects.Create<BaseProgressBar>("Bar", b =>
        {
            b.m_SectionsTransform = b.Transform;
            var template = GameObject.CreateTemplate("Section").AddComponent<BaseProgressBarSection>();
            template.m_FillImage = template.GameObject.AddComponent<Image>();
            b.m_SectionTemplate = template;
        });

        bar.GenerateSections(layout);

        // The mean of the three fills, (1 + 1 + 0.5) / 3. Weighing by resources would give 800 /
        // 1000 = 0.8 instead.
        Assert.Equal(0.8333f, layout.TotalFillAmount, 0.0001f);
        // Spread over three sections, 0.8333 is 2.5 sections: two full and one half.
        Assert.Equal([1f, 1f, 0.5f], bar.Sections.Select(s => MathF.Round(s.m_FillImage!.FillAmount, 4)));
        Assert.Same(layout.m_BaseBuildingsVisual[2], layout.CurrentBaseBuilding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Completing_a_base_swells_the_bars_aircraft_icon_only_when_the_base_wins_an_aircraft(bool winsAircraft)
    {
        var bar = SceneObjects.Create<BaseProgressBar>("Bar", b =>
        {
            var icon = new GameObject("PlaneUnlock", b.Transform);
            b.m_PlaneUnlockIcon = icon;
            b.m_PlaneUnlockAnim = icon.AddComponent<Animation>();
            b.m_PlaneUnlockAnim.PlayAutomatically = false;
            // The sampler does nothing, because only whether the animation plays matters here.
            b.m_PlaneUnlockAnim.Clip = new AnimationClip("PlaneUnlock", 1f) { Sampler = static (_, _) => { } };
        });
        bar.Refresh(winsAircraft, null);
        using var log = new LogCapture();

        // The bar is never handed this rig, so it has to learn of the completion by itself.
        ShowWith(1000, winsAircraft ? [BaseRig.RewardAircraft("Hornet")] : null);
        Hold(40);

        Assert.Equal(winsAircraft, bar.m_PlaneUnlockAnim!.IsPlaying);
        // IsPlaying would also be false if a play had been tried and refused, so the log is
        // checked to rule that out.
        Assert.False(log.Contains(LogLevel.Warning, "cannot play"));
    }
}
