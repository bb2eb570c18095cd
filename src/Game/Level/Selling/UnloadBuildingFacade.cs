namespace Game.Level;

/// <summary>The sell building as the rest of the game sees it.</summary>
public interface IUnloadBuildingFacade
{
    Observable<Unit> OnHeroStartUpload { get; }

    /// <summary>The last grain in flight has landed.</summary>
    Observable<Unit> OnUploadEnd { get; }

    /// <summary>Coins have been paid.</summary>
    Observable<Unit> OnRewardConsume { get; }

    /// <summary>Adds sand that is already paid for to the container.</summary>
    void Unload(IReadOnlyDictionary<ESand, ReactiveProperty<int>> sand);

    void SetRewardMultiplier(float value);
    void ResetRewardMultiplier();
}

/// <summary>Leads from the platform's scope into the sell building's own.</summary>
public sealed class UnloadBuildingFacade : Component, IUnloadBuildingFacade
{
    [Inject] private readonly IUnloadBuildingController _controller = null!;

    public Observable<Unit> OnHeroStartUpload => _controller.OnHeroStartUpload;
    public Observable<Unit> OnUploadEnd => _controller.OnUploadEnd;
    public Observable<Unit> OnRewardConsume => _controller.OnRewardConsume;

    public void Unload(IReadOnlyDictionary<ESand, ReactiveProperty<int>> sand) => _controller.Unload(sand);

    public void SetRewardMultiplier(float value) => _controller.SetRewardMultiplier(value);

    public void ResetRewardMultiplier() => _controller.ResetRewardMultiplier();
}
