namespace Vantor.Content.Levels.Pools;

/// <summary>
/// The pool levels that carry the campaign on past its first pools: each joins the pool of its level type, and from its
/// first level it is one of that pool's draws.
/// </summary>
public static class PoolLevels
{
    /// <summary>Adds each level to the pool in <paramref name="_Pools"/> that serves its type.</summary>
    public static void AddTo(LevelPool[] _Pools, PoolKit _Kit)
    {
        Add(_Pools, ELevelType.GROUND, LevelCatalogueAssets.Weighted(MortarRidgeLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.GROUND, LevelCatalogueAssets.Weighted(SupplyRoadLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.GROUND, LevelCatalogueAssets.Weighted(LastLineLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.AIR, LevelCatalogueAssets.Weighted(BomberStreamLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.AIR, LevelCatalogueAssets.Weighted(JetSweepLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.AIR, LevelCatalogueAssets.Weighted(CloudDeckLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.AIR, LevelCatalogueAssets.Weighted(AirGauntletLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.SEA, LevelCatalogueAssets.Weighted(GunboatStraitLevel.Recipe(_Kit)));
        Add(_Pools, ELevelType.SEA, LevelCatalogueAssets.Weighted(ArchipelagoLevel.Build(_Kit)));
        Add(_Pools, ELevelType.SEA, LevelCatalogueAssets.Weighted(HarbourAssaultLevel.Build(_Kit)));
        Add(_Pools, ELevelType.OBJECTIVE, LevelCatalogueAssets.Weighted(RadarSitesLevel.Build(_Kit)));
        Add(_Pools, ELevelType.OBJECTIVE, LevelCatalogueAssets.Weighted(RadarSitesLevel.BuildForwardBases(_Kit)));
        Add(_Pools, ELevelType.BOSS, LevelCatalogueAssets.Weighted(FortressVariantsLevels.SkyOverSea(_Kit)));
        Add(_Pools, ELevelType.BOSS, LevelCatalogueAssets.Weighted(FortressVariantsLevels.SkyAlongCoast(_Kit)));
        Add(_Pools, ELevelType.BOSS, LevelCatalogueAssets.Weighted(FortressVariantsLevels.SeaAlongCoast(_Kit)));
    }

    private static void Add(LevelPool[] _Pools, ELevelType _Type, LevelWeight _Entry)
    {
        foreach (var pool in _Pools)
        {
            if (pool.m_LevelType == _Type)
            {
                pool.m_LevelWeights = [.. pool.m_LevelWeights, _Entry];
                return;
            }
        }
        throw new InvalidOperationException($"The level catalogue has no {_Type} pool for the level {_Entry.level?.Name}.");
    }
}
