/*
 * Creates a HangarUI whose buttons, texts, images and tags are bare child objects, assigned inside
 * the creation callback. No base controller is assigned; a test that needs unlock hints from bases
 * adds one itself.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

/// <summary>A hangar screen with its buttons, texts and three statistics bars.</summary>
internal static class HangarUIRig
{
    public static HangarUI Create() =>
        SceneObjects.Create<HangarUI>("HangarUI", ui =>
        {
            ui.m_LeftButton = Button(ui, "Left");
            ui.m_RightButton = Button(ui, "Right");
            ui.m_SelectButton = Button(ui, "Select");
            ui.m_ReturnButton = Button(ui, "Return");
            ui.m_DisplayNameText = new GameObject("Name", ui.Transform).AddComponent<Text>();
            ui.m_FeverName = new GameObject("Fever", ui.Transform).AddComponent<Text>();
            ui.m_FeverSprite = new GameObject("FeverIcon", ui.Transform).AddComponent<Image>();
            ui.m_SelectedTag = new GameObject("Selected", ui.Transform);
            ui.m_LockedTag = new GameObject("Locked", ui.Transform);
            ui.m_UnlockHint = new GameObject("UnlockHint", ui.Transform).AddComponent<Text>();
            // HangarUI.GetStatIndex gives the position in this array, and tests read durability at
            // index 0, so the order and count must fit it.
            ui.m_StatBars = [Bar(ui), Bar(ui), Bar(ui)];
        });

    /// <summary>
    /// The method shares its name with the component, but a type argument can only mean the type,
    /// so the two do not clash.
    /// </summary>
    private static Button Button(HangarUI ui, string name) => new GameObject(name, ui.Transform).AddComponent<Button>();

    private static Image Bar(HangarUI ui) => new GameObject("Bar", ui.Transform).AddComponent<Image>();
}
