namespace TandrellSDK;

/// <summary>Starts the social network's client and tells it that the game was opened.</summary>
public sealed class FacebookInit : Component
{
    [Inject] private readonly ISocialService _social = null!;

    protected override void OnCreate()
    {
        if (_social.IsInitialized)
            _social.ActivateApp();
        else
            _social.Initialize(onComplete: _social.ActivateApp);
    }
}
