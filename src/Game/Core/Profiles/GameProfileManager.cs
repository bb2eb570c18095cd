namespace Game.Core;

/// <summary>Holds the player's profile for the whole run, and saves it.</summary>
public interface IGameProfileManager
{
    GameProfile GameProfile { get; }

    /// <summary>
    /// Asks for a write. Requests are gathered into one, unless it is forced: then it is on the disk at once.
    /// </summary>
    void Save(bool forceInstant = false);

    /// <summary>Swaps in a new profile, which only scopes built afterwards see.</summary>
    void ResetProfile();
}

/// <inheritdoc cref="IGameProfileManager"/>
public sealed class GameProfileManager(
    IGameSaver saver,
    IGameProfileBuilder builder,
    ProfileRepair repair,
    FeatureFlags featureFlags,
    Clock clock,
    Timers timers,
    Application application,
    Log log) : IGameProfileManager, IDisposable
{
    private readonly Timer _cooldown = new(clock, unscaled: true);
    private IDisposable? _pendingWrite;
    private IDisposable? _folderWatch;

    public GameProfile GameProfile { get; private set; } = null!;

    public void Load()
    {
        log.Info("========= START LOADING PROFILE");
        GameProfile = saver.Load(out var loaded) ? Complete(loaded) : NewProfile();
        log.Info("========= STOP LOADING PROFILE");

        // The save file went with the folder, and a player who changes nothing more would lose it to a kill.
        _folderWatch = application.OnFolderMadeAgain.Subscribe(_ => Save());
        if (GameProfile.DelayedReward == 0)
            return;

        GameProfile.SoftCurrency.Value += GameProfile.DelayedReward;
        GameProfile.DelayedReward = 0;
        Save();
    }

    public void Save(bool forceInstant = false)
    {
        if (forceInstant)
        {
            Write();
            saver.Flush();
        }
        else
            _pendingWrite ??= timers.After(_cooldown.Remained, WritePending, unscaled: true);
    }

    public void ResetProfile()
    {
        GameProfile = NewProfile();
        Save();
    }

    /// <summary>
    /// An orderly close writes the profile as it stands. Every part of the game keeps what it holds in step there,
    /// such as a sale whose coins are paid as it goes and saved only at its end, so the next start finds what the
    /// player last saw. A write that fails fails the close.
    /// </summary>
    public void Dispose()
    {
        _folderWatch?.Dispose();
        _pendingWrite?.Dispose();
        _pendingWrite = null;

        // A start that could not read the file has no profile, and must leave the file as it is.
        if (GameProfile is null)
        {
            saver.Flush();
            return;
        }

        Write();
        if (saver.Flush())
            log.Info("The close wrote the save file.");
        else
            application.TellUnwritten(saver.Path, saver.Failure!);
    }

    private GameProfile NewProfile() => builder.NewProduct().AddMissing().GetProfile();

    private GameProfile Complete(GameProfile loaded)
    {
        repair.Apply(loaded);
        return builder.SetProduct(loaded).AddMissing().ResetCurrentIslandProgress().OnAfterDeserialize().GetProfile();
    }

    private void WritePending()
    {
        _pendingWrite = null;
        Write();
    }

    private void Write()
    {
        saver.Save(GameProfile);
        _cooldown.Set(featureFlags.SaveDelay);
    }
}
