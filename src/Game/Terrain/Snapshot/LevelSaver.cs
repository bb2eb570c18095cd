namespace Game.Terrain;

/// <summary>
/// Keeps the dug terrain, the hero's pose and the trunk in the profile, and puts them back. The terrain and the pose
/// come back only on the island that saved them; the trunk is the vehicle's, and comes back on any island.
/// </summary>
public sealed class LevelSaver(
    IGcLevel gcLevel,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    ILevelTerrain terrain,
    IHeroFacade heroFacade,
    IScenesManager scenesManager,
    IDigger digger,
    GameEvents gameEvents,
    Engine engine) : IInitializable, IDisposable
{
    private const float SavingPeriod = 5;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private bool _anyExcavated;

    private SaveProfile Save => gameProfile.Save;

    public void Initialize()
    {
        var isOwn = Save.SavedLevel == gameProfile.LevelNumber.Value;
        var isSound = IsSound(isOwn);
        if (isSound)
            heroFacade.TrunkRecord.Restore();
        if (isSound && isOwn)
            LoadData();
        else
            ClearSavedData();

        gcLevel.OnTravel.Subscribe(_ => Leave()).AddTo(_lifetimeDisposables);
        scenesManager.OnIslandLoaded.Subscribe(_ => SaveData()).AddTo(_lifetimeDisposables);
        digger.ErasedOne.Subscribe(_ => _anyExcavated = true).AddTo(_lifetimeDisposables);
        engine.Timers.Every(SavingPeriod, SaveIfDug).AddTo(_lifetimeDisposables);

        // The coins are about to be saved; with an older trunk beside them, a restart would sell the sand twice.
        gameEvents.OnHeroUploadEnd.Subscribe(_ => SaveData()).AddTo(_lifetimeDisposables);

        // The trunk is recorded as each grain is paid for; sand dug since the last snapshot must leave the terrain
        // in the same record, or a restart would dig it up again.
        heroFacade.SandCounter.OnSettled.Subscribe(_ => SaveIfDug()).AddTo(_lifetimeDisposables);

        // The periodic snapshot lags the player by up to its period; the close keeps the island as it was last seen.
        engine.Application.OnLastRecord.Subscribe(_ => SaveData()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private bool IsSound(bool isOwn)
    {
        var resolution = terrain.Terrain.Data.Resolution;
        var fault = SnapshotCheck.FindTrunkFault(Save)
            ?? (isOwn ? SnapshotCheck.FindIslandFault(Save, resolution, engine.Live<WallCollider>().ToList()) : null);
        if (fault is null)
            return true;

        engine.Log.Warning($"The island snapshot is dropped: {fault}.");
        return false;
    }

    private void LoadData()
    {
        var hero = heroFacade.Transform;
        hero.Position = Save.HeroPos;
        hero.EulerAngles = hero.EulerAngles with { Y = Save.HeroEulerY };
    }

    private void SaveIfDug()
    {
        if (_anyExcavated)
            SaveData();
    }

    private void SaveData()
    {
        var data = terrain.Terrain.Data;
        Save.LevelTerrainHeights ??= new float[data.Resolution, data.Resolution];
        data.GetHeights(data.Whole, Save.LevelTerrainHeights.Cells());
        Save.SavedLevel = gameProfile.LevelNumber.Value;
        Save.HeroPos = heroFacade.Transform.Position;
        Save.HeroEulerY = heroFacade.Transform.EulerAngles.Y;
        heroFacade.TrunkRecord.Record();
        gameProfileManager.Save();
        _anyExcavated = false;
    }

    // The island lingers while it unloads, by which time the profile names the next one.
    private void Leave()
    {
        _lifetimeDisposables.Clear();
        ClearSavedData();
    }

    private void ClearSavedData()
    {
        Save.LevelTerrainHeights = null;
        Save.SavedLevel = -1;
        gameProfileManager.Save();
    }
}
