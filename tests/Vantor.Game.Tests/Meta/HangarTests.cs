/*
 * Follows the hangar from setup through opening, browsing, selecting and closing, with the
 * selector, the save, the screen and the camera checked along the way. Each test builds its own
 * HangarRig, usually set up at once, and drives the hangar directly or through the screen's
 * buttons. Checks made without running a frame prove immediate effects such as jumps; those after
 * GameLoop calls prove glides and timed steps. Hangar's opened and closed events are static, so
 * tests that subscribe must unsubscribe again.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class HangarTests : GameTestBase
{
    /// <summary>
    /// The rig's local offset of 6 along x, seen in world space after the hangar's quarter turn.
    /// </summary>
    private static readonly Vector3 s_Step = new(0f, 0f, -6f);

    /// <summary>
    /// Positions pass through a rotation and a glide, so they are compared within a thousandth of a
    /// unit rather than exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");

    private static bool SelectShown(HangarRig rig) => rig.UI.m_SelectButton!.GameObject.ActiveSelf;

    private static bool TagShown(HangarRig rig) => rig.UI.m_SelectedTag!.ActiveSelf;

    private static bool LockShown(HangarRig rig) => rig.UI.m_LockedTag!.ActiveSelf;

    [Fact]
    public void The_showroom_stands_in_a_row_along_the_hangars_own_axis_and_stays_hidden_until_set_up()
    {
        var rig = new HangarRig();
        // The rig itself never deactivates the hangar, so it is the hangar that hides until Setup.
        Assert.False(rig.Hangar.GameObject.ActiveSelf);

        rig.SetUp();

        Assert.True(rig.Hangar.GameObject.ActiveSelf);
        Assert.Same(rig.Hangar, rig.UI.CurrentHangar);
        for (var i = 0; i < HangarRig.Ids.Length; i++)
        {
            Assert.Same(rig.Hangar.Transform, rig.Entry(i).Transform.Parent);
            // For example, the entry at index 2 stands at (100, 1, -12).
            AssertNear(HangarRig.FirstAircraft + (s_Step * i), rig.Entry(i).Transform.Position);
        }
    }

    [Fact]
    public void Opening_jumps_the_camera_to_the_current_aircraft_shows_each_look_and_swaps_the_lighting_until_closed()
    {
        var rig = new HangarRig().SetUp();
        HangarRig.Unlock("Comet");
        // The current aircraft changes after Setup, so Open has to look it up afresh to focus
        // index 2.
        rig.Selector.SelectAircraft("Comet");
        RenderSettings.AmbientIntensity = 0.8f;
        var opened = new List<bool>();
        // Kept in a variable so that the very same delegate can be removed from the static event
        // in the finally block, even if Open throws.
        Action<Hangar, bool> onOpened = (_, preview) => opened.Add(preview);
        Hangar.onOpened += onOpened;
        try
        {
            rig.Hangar.Open(false);
        }
        finally
        {
            Hangar.onOpened -= onOpened;
        }

        Assert.Equal([false], opened);
        Assert.Equal(2, rig.Hangar.CurrentFocusedAircraftIndex);
        // No frame has run, so the camera jumped: from z -8 by two steps to z -20.
        AssertNear(HangarRig.FirstCamera + (s_Step * 2), rig.Camera.Position);
        Assert.True(rig.Entry(0).m_UnlockedVisual!.ActiveSelf);
        Assert.True(rig.Entry(1).m_LockedVisual!.ActiveSelf);
        Assert.False(rig.Entry(1).m_UnlockedVisual!.ActiveSelf);
        Assert.Equal(1.5f, RenderSettings.AmbientIntensity);
        Assert.False(rig.Sun.Enabled);
        Assert.True(rig.Hangar.m_HangarLight!.Enabled);

        rig.Hangar.Close();
        // The old value of 0.8 has to be remembered on opening, since it is not a default the
        // hangar could know.
        Assert.Equal(0.8f, RenderSettings.AmbientIntensity);
        Assert.True(rig.Sun.Enabled);
        Assert.False(rig.Hangar.m_HangarLight.Enabled);
    }

    [Fact]
    public void Browsing_glides_the_camera_and_stops_at_both_ends_of_the_row()
    {
        var rig = new HangarRig().SetUp();
        rig.Hangar.Open(false);
        Assert.False(rig.UI.m_LeftButton!.GameObject.ActiveSelf);
        // The left button is hidden at this end, so the method is called directly to prove that
        // the index itself stops at 0.
        rig.Hangar.FocusPreviousAircraft();
        Assert.Equal(0, rig.Hangar.CurrentFocusedAircraftIndex);

        rig.UI.m_RightButton!.OnClick.Invoke();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var gliding = rig.Camera.Position;
        // After one frame the camera must be strictly between z -8 and z -14: it has left the
        // first place but not jumped to the second.
        Assert.True(gliding.Z < HangarRig.FirstCamera.Z && gliding.Z > HangarRig.FirstCamera.Z - 6f);
        GameLoop.RunSeconds(2f);
        AssertNear(HangarRig.FirstCamera + s_Step, rig.Camera.Position);

        // Three steps from index 1 would lead to 4; the focus has to stop at 2, the last entry.
        rig.Hangar.FocusNextAircraft();
        rig.Hangar.FocusNextAircraft();
        rig.Hangar.FocusNextAircraft();
        Assert.Equal(2, rig.Hangar.CurrentFocusedAircraftIndex);
        Assert.True(rig.UI.m_LeftButton.GameObject.ActiveSelf);
        Assert.False(rig.UI.m_RightButton.GameObject.ActiveSelf);
        Assert.Equal("NO NAME", rig.UI.m_DisplayNameText!.Value);
        Assert.Equal("Fever2", rig.UI.m_FeverName!.Value);
    }

    [Fact]
    public void Only_an_unlocked_aircraft_that_is_not_the_current_one_can_be_selected()
    {
        var rig = new HangarRig().SetUp();
        HangarRig.Unlock("Hornet");
        rig.Hangar.Open(false);
        // Falcon is both current and focused, so it carries the tag and offers no select button.
        Assert.True(TagShown(rig));
        Assert.False(SelectShown(rig));
        Assert.False(LockShown(rig));

        rig.Hangar.FocusNextAircraft();
        Assert.True(SelectShown(rig));
        Assert.False(TagShown(rig));
        Assert.False(LockShown(rig));
        rig.UI.m_SelectButton!.OnClick.Invoke();
        // One press has to update the running selector and the stored save, and refresh the screen
        // without a new focus change.
        Assert.Equal("Hornet", rig.Selector.CurrentAircraftID);
        Assert.Equal("Hornet", VantorSave.Load().CurrentAircraftID);
        Assert.False(SelectShown(rig));
        Assert.True(TagShown(rig));

        rig.Hangar.FocusNextAircraft();
        Assert.False(SelectShown(rig));
        Assert.False(TagShown(rig));
        Assert.True(LockShown(rig));
        using var log = new LogCapture();
        // Comet is locked and its button hidden, so the call goes straight to the hangar. It must
        // refuse with a warning and leave Hornet current.
        rig.Hangar.SelectFocusedAircraft();
        Assert.Equal("Hornet", rig.Selector.CurrentAircraftID);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_locked_aircraft_says_which_base_unlocks_it()
    {
        var rig = new HangarRig().SetUp();
        var comet = rig.Entry(2).m_AssociatedAircraft;
        // One base names Comet as the aircraft it completes and none names Hornet, so the two
        // locked aircraft cover the found and the fallback hint.
        rig.UI.m_BaseController = SceneObjects.Create<BaseController>("Bases", bases =>
            bases.m_PrestigeBases = [new BaseData { m_DisplayName = "Harbour Field", m_CompleteAircraft = comet }]);
        var hint = rig.UI.m_UnlockHint!;

        rig.Hangar.Open(false);
        // Falcon is unlocked, so there is nothing to hint at.
        Assert.False(hint.GameObject.ActiveSelf);
        rig.Hangar.FocusNextAircraft();
        Assert.True(hint.GameObject.ActiveSelf);
        Assert.Equal(HangarUI.NO_UNLOCK_HINT, hint.Value);
        rig.Hangar.FocusNextAircraft();
        Assert.Equal("Build the Harbour Field base to unlock", hint.Value);
    }

    [Fact]
    public void The_unlock_preview_selects_the_new_aircraft_shows_the_popup_and_closes_by_itself()
    {
        var rig = new HangarRig().SetUp();
        var popup = SceneObjects.Create<PlaneUnlockedPopup>("Popup", p =>
        {
            p.m_Group = p.GameObject.AddComponent<CanvasGroup>();
            p.m_PlaneNameText = new GameObject("Name", p.Transform).AddComponent<Text>();
        });
        var closed = 0;
        Action<Hangar> onClosed = _ => closed++;
        Hangar.onClosed += onClosed;
        try
        {
            // The unlock is stored before the preview starts, as the preview selects the aircraft
            // and a selection has to be of an unlocked one.
            HangarRig.Unlock("Hornet");
            rig.Hangar.StartRoutine(rig.Hangar.OnUnlockAircraftPreview("Hornet"));
            // These checks run before any frame, so selecting, opening, focusing and showing the
            // popup all belong to the part of the routine before its first wait.
            Assert.Equal("Hornet", rig.Selector.CurrentAircraftID);
            Assert.True(rig.Hangar.IsOpen);
            Assert.Equal(1, rig.Hangar.CurrentFocusedAircraftIndex);
            Assert.True(popup.GameObject.ActiveSelf);
            Assert.Equal("Hornet", popup.m_PlaneNameText!.Value);
            GameLoop.RunSeconds(0.5f);
            Assert.Equal(1f, popup.m_Group!.Alpha);

            // About 2.8 seconds have passed in total, and the hangar must have closed once without
            // any call from the test.
            GameLoop.RunSeconds(2.3f);
            Assert.Equal(1, closed);
            Assert.False(rig.Hangar.IsOpen);
            Assert.False(popup.GameObject.ActiveSelf);
        }
        finally
        {
            Hangar.onClosed -= onClosed;
        }
        Assert.Equal("Hornet", VantorSave.Load().CurrentAircraftID);
    }

    [Fact]
    public void A_current_aircraft_missing_from_the_showroom_is_reported_and_the_first_entry_stands_in()
    {
        var rig = new HangarRig().SetUp();
        // Dropping Falcon, still the current aircraft, shifts Hornet to index 0, so the fallback
        // can be told apart from a correct match.
        rig.Hangar.m_Aircrafts = [rig.Entry(1), rig.Entry(2)];
        using var log = new LogCapture();

        rig.Hangar.Open(false);

        Assert.True(log.Contains(LogLevel.Error, "PlayerAircraftSelector's current aircraft with ID 'Falcon' was not found amongst the hangar aircrafts."));
        Assert.Equal(0, rig.Hangar.CurrentFocusedAircraftIndex);
        Assert.Equal("Hornet", rig.UI.m_DisplayNameText!.Value);
    }

    [Fact]
    public void The_screen_bars_jump_to_the_current_aircraft_when_shown_and_glide_to_a_focused_one()
    {
        var rig = new HangarRig().SetUp();
        rig.UI.GameObject.SetActive(false);
        // Showing the screen again without running a frame must set the bar straight to Falcon's
        // 0.2, with no glide from an earlier fill.
        rig.UI.GameObject.SetActive(true);
        Assert.Equal(0.2f, rig.UI.m_StatBars[HangarUI.GetStatIndex("m_Durability")].FillAmount);

        rig.Hangar.Open(false);
        rig.Hangar.FocusNextAircraft();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var durability = rig.UI.m_StatBars[0].FillAmount;
        // One frame into the glide from 0.2 to Hornet's 0.4, the fill must have left the start
        // without reaching the end.
        Assert.InRange(durability, 0.21f, 0.39f);
        GameLoop.RunSeconds(2f);

        Assert.Equal(0.4f, rig.UI.m_StatBars[0].FillAmount, 3);
        Assert.Equal(0.5f, rig.UI.m_StatBars[HangarUI.GetStatIndex("m_Damage")].FillAmount, 3);
        // A name that has no bar gives -1, so callers must check the result before using it as an
        // index.
        Assert.Equal(-1, HangarUI.GetStatIndex("m_Speed"));
    }

    [Fact]
    public void The_menu_button_shows_the_current_aircraft_icon_and_opens_the_hangar()
    {
        var rig = new HangarRig();
        // The button is created before the hangar is set up, so it has to pick up the icon when
        // Setup happens and not just when it is created.
        var button = SceneObjects.Create<HangarButton>("HangarButton", b =>
        {
            b.m_HangarUI = rig.UI;
            b.m_Button = b.GameObject.AddComponent<Button>();
            b.m_AircraftIcon = new GameObject("Icon", b.Transform).AddComponent<Image>();
        });
        rig.SetUp();
        Assert.Equal("icon_Falcon", button.m_AircraftIcon!.Sprite);

        button.m_Button!.OnClick.Invoke();

        Assert.True(rig.Hangar.IsOpen);
    }
}
