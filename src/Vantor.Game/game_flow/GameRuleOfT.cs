namespace GameArchitecture;

/// <summary>A rule that knows its loader's concrete type, so it reaches the loader's scene references without casting.</summary>
public abstract class GameRule<TLoader> : GameRule where TLoader : GameRuleLoader
{
    /// <summary>The loader, typed; null when the loader is not a <typeparamref name="TLoader"/>.</summary>
    protected new TLoader? m_GameRuleLoader;

    public override void Load(GameRuleLoader loader)
    {
        m_GameRuleLoader = loader as TLoader;
        base.Load(loader);
    }

    public override void Unload()
    {
        base.Unload();
        m_GameRuleLoader = null;
    }
}
