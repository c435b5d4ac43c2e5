using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The sound volume as a bar: pressing or dragging along it sets the volume where the pointer is, the filled part
/// and the knob show it.
/// </summary>
public class VolumeSlider : Behaviour, IPointerDownHandler, IDragHandler
{
    public AudioController? m_AudioController;

    /// <summary>A horizontally filled image over the whole bar.</summary>
    public Image? m_Fill;

    /// <summary>The knob, a child of the bar placed along it by its anchors.</summary>
    public RectTransform? m_Knob;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => SetFromPointer(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    protected override void OnEnable() => Show(AudioController.SoundVolume);

    private void SetFromPointer(PointerEventData eventData)
    {
        if (Transform is not RectTransform bar)
        {
            return;
        }
        var area = bar.ScreenRect;
        var volume = area.Width <= 0f ? 1f : Mathf.Clamp01((eventData.Position.X - area.X) / area.Width);
        m_AudioController?.SetSoundVolume(volume);
        Show(volume);
    }

    private void Show(float _Volume)
    {
        if (m_Fill is not null)
        {
            m_Fill.FillAmount = _Volume;
        }
        if (m_Knob is not null)
        {
            m_Knob.AnchorMin = new System.Numerics.Vector2(_Volume, 0.5f);
            m_Knob.AnchorMax = m_Knob.AnchorMin;
        }
    }
}
