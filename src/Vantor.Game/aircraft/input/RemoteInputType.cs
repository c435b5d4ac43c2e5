using Vantor.Engine;

namespace Vantor;

/// <summary>Once the services are ready, picks the input set-up the remote configuration names.</summary>
public class RemoteInputType : Behaviour
{
    public InputSelector? m_Selector;

    private readonly Action<MoxlenInitResult> m_OnServicesReady;

    public RemoteInputType() => m_OnServicesReady = _ => Apply(Moxlen.GetItemOrDefault<PlaneInputConfig>());

    /// <summary>Selects the configured set-up; an unknown one keeps the selector's default, with a warning.</summary>
    public void Apply(PlaneInputConfig _Config)
    {
        ArgumentNullException.ThrowIfNull(_Config);
        if (m_Selector is null)
        {
            return;
        }
        var type = _Config.InputType;
        if (!Enum.IsDefined(type))
        {
            Log.Warning($"PlaneInputConfig names the unknown input type {(int)type}; {m_Selector.m_DefaultInputType} is kept.", this);
            type = m_Selector.m_DefaultInputType;
        }
        m_Selector.SelectInputType(type);
    }

    protected override void Awake() => Moxlen.SubscribeOnInitFinishedEvent(m_OnServicesReady);

    protected override void OnDestroy() => Moxlen.UnSubscribeOnInitFinishedEvent(m_OnServicesReady);
}
