using System.Runtime.CompilerServices;
using Content;
using Content.Scenes;

namespace Playtest;

/// <summary>The real game on a stepped clock, in a data folder of its own. Any logged error is thrown.</summary>
public sealed class Play : IDisposable
{
    public const float FrameTime = 1f / 60;

    // Long enough for the veil to fade once the island has loaded.
    private const float UnveilTime = 0.6f;

    private readonly TempFolder _folder = new();
    private readonly PlayOptions _options;
    private DataFolderLock? _lock;

    private Play(PlayOptions options) => _options = options;

    public string DataFolder => _folder.Path;
    public PlayLog Log { get; } = new();

    /// <summary>Counted across restarts.</summary>
    public long FramesPlayed { get; private set; }

    public Engine Engine { get; private set; } = null!;
    public RootConfig Config { get; private set; } = null!;
    public GameProfile Profile => Engine.Scenes.Project.Scope.Resolve<IGameProfileManager>().GameProfile;
    public long Coins => Profile.SoftCurrency.Value;
    public bool IsLoaded => Innermost.TryResolve<IGcLevel>() is { IsLevelLoaded.CurrentValue: true };

    private Scope Innermost => (Engine.Scenes.Loaded is [.., var last] ? last : Engine.Scenes.Project).Scope;

    public static Play NewGame(PlayOptions? options = null)
    {
        var game = new Play(options ??= new PlayOptions());
        try
        {
            game.PrepareFolder();
            game.Launch(options.Profile);
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>A service, as the innermost scene sees it.</summary>
    public T Get<T>() where T : notnull => Innermost.Resolve<T>();

    /// <summary>A service of the scope that a component lives in.</summary>
    public T ScopedTo<TComponent, T>() where TComponent : Component where T : notnull =>
        Find<TComponent>().Node.FindAbove<ScopeRoot>()!.Scope!.Resolve<T>();

    /// <summary>The first such component or widget of any scene, shown or not.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No scene holds a {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>() where T : class =>
        Engine.Scenes.Loaded.SelectMany(scene => scene.Root.FindAll<T>());

    /// <summary>The first node or widget of that name in any scene, shown or not.</summary>
    public T Named<T>(string name) where T : Node =>
        Engine.Scenes.Loaded.SelectMany(scene => scene.Root.Branch()).OfType<T>().First(node => node.Name == name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(FrameTime);
            FramesPlayed++;
            Log.ThrowErrors();
        }
    }

    public void RunFor(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and throws if that takes more than the given seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(within); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Not within {within} s: {what}");
            Step();
        }
    }

    /// <summary>Steps until the island can be played and the veil is gone.</summary>
    public void RunUntilLoaded()
    {
        RunUntil(() => IsLoaded);
        RunFor(UnveilTime);
    }

    public void TravelTo(int island)
    {
        Get<IGcLevel>().GoToIsland(island);
        RunUntilLoaded();
    }

    /// <summary>Closes the game in order, and starts it again on the same data folder.</summary>
    /// <exception cref="DataFileException">The close could not write what was played; the game stays closed.</exception>
    public void Restart(Action? whileClosed = null)
    {
        CloseEngine();
        whileClosed?.Invoke();
        Launch(editProfile: null);
    }

    /// <summary>
    /// Stops the game as a kill would, and starts it again: the next start finds only what is on the disk now. A
    /// write that was handed to the disk lands; nothing that an orderly close would add does.
    /// </summary>
    public void Kill(Action? whileClosed = null)
    {
        Get<IGameSaver>().Flush();
        Engine.Preferences.Flush();
        _lock?.Dispose();
        var files = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        CloseEngine();
        foreach (var path in Directory.GetFiles(DataFolder).Except(files.Keys))
            File.Delete(path);
        foreach (var (path, content) in files)
            File.WriteAllBytes(path, content);
        whileClosed?.Invoke();
        Launch(editProfile: null);
    }

    public void Dispose()
    {
        Close();
        Log.ThrowErrors();
    }

    private static int FramesIn(float seconds) => Scalar.RoundToInt(seconds / FrameTime);

    private void Close()
    {
        using (_folder)
            CloseEngine();
    }

    // The host holds the data folder from before the game starts until after it has closed, as the window does. A close
    // that cannot write what was played throws, as it does out of the window.
    private void CloseEngine()
    {
        using (_lock)
            Engine?.Close();
        _lock = null;
    }

    private void PrepareFolder()
    {
        if (!_options.AskForConsent)
            File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), """{ "GDPR": 1 }""");
        if (_options.RemoteSettings is not null)
            File.WriteAllText(Path.Combine(DataFolder, LocalRemoteSettings.FileName), _options.RemoteSettings);
        _options.PrepareFolder?.Invoke(DataFolder);
    }

    private void SkipTutorial(TutorialProfile tutorial)
    {
        tutorial.IsMoved = tutorial.IsFirstMowed = true;
        tutorial.IdBoughtFirstUpgrade = tutorial.IsFirstTravelComplete = true;
        tutorial.ToUploadCount = Config.Tutorial.ToUploadCounts;
    }

    private void Launch(Action<GameProfile>? editProfile)
    {
        _lock = DataFolderLock.Take(DataFolder);
        var host = new EngineOptions
        {
            DataFolder = DataFolder,
            FolderLock = _lock,
            Logger = Log,
            Seed = _options.Seed,
            IsDevelopment = _options.IsDevelopment,
            ScreenSize = _options.ScreenSize,
        };
        Engine = GameLauncher.Start(host, new LaunchOptions
        {
            FirstScene = _options.FromSplash ? null : MainScene.Name,
            Configure = config =>
            {
                Config = config;
                config.FeatureFlags.SmallLevels = _options.SmallLevels;
                _options.Configure?.Invoke(config);
            },
        });
        if (!_options.WithTutorial)
            SkipTutorial(Profile.Tutorial);
        editProfile?.Invoke(Profile);
        if (_options.FromSplash)
            return;

        Step();
        RunUntilLoaded();
    }
}
