using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Tells the player on screen, once per reason, when progress is not being saved: a data folder another launch holds
/// or that cannot be written, or saves that keep failing. The store keeps the reason; this only shows it.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    private string? m_Shown;

    /// <summary>The reason shown last, or null before any.</summary>
    public string? Shown => m_Shown;

    /// <summary>Adds the notice to <paramref name="host"/> unless it has one.</summary>
    public static SaveProblemNotice Attach(GameObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.GetComponent<SaveProblemNotice>() ?? host.AddComponent<SaveProblemNotice>();
    }

    protected override void Update()
    {
        var problem = KeyValueStore.Problem;
        if (problem is null || string.Equals(problem, m_Shown, StringComparison.Ordinal))
        {
            return;
        }
        m_Shown = problem;
        ToastManager.NewToast(problem);
    }
}
