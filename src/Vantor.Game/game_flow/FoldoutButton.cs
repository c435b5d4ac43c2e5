namespace Vantor;

/// <summary>Opens and folds a panel (its active object); it folds again each time it is shown.</summary>
public class FoldoutButton : ToggleButton
{
    public bool m_FoldWhenEnabled = true;

    public bool m_IsFoldout;

    public override void Toggle(bool _On) => m_IsFoldout = _On;

    public override bool IsOn() => m_IsFoldout;

    protected override void OnEnable()
    {
        if (m_FoldWhenEnabled)
        {
            Toggle(false);
            Refresh();
        }
    }
}
