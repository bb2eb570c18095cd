/*
 * Shows the privacy question and carries out its acceptance. Tandrell builds the pop-up and must
 * call Init, which supplies the ads manager and events, sets the ads blocker and connects the
 * buttons. Accepting stores the consent that Tandrell waits for.
 */
namespace TandrellSDK;

/// <summary>The consent pop-up. It holds ads back until the player accepts.</summary>
public sealed class TandrellPrivatePolicy(Button acceptButton, Button linkButton) : Component
{
    private const EAdsBlocker AdsBlocker = EAdsBlocker.GDPR;

    [Inject] private readonly Tandrell _tandrell = null!;
    [Inject] private readonly IAdMediation _mediation = null!;

    private IAdsManager _adsManager = null!;
    private GameEvents _gameEvents = null!;

    public Button AcceptButton => acceptButton;

    public void Init(IAdsManager adsManager, GameEvents gameEvents)
    {
        _adsManager = adsManager;
        _gameEvents = gameEvents;
        _adsManager.AddRemoveBlocker(AdsBlocker, true);
        acceptButton.OnClick.Take(1).Subscribe(_ => AcceptPrivatePolicy()).AddTo(this);
        linkButton.OnClick.Subscribe(_ => OpenPrivatePolicyLink()).AddTo(this);
    }

    /// <summary>
    /// Needs Init to have run. The event comes last, so its listeners find consent stored, the
    /// mediation informed and this blocker lifted.
    /// </summary>
    public void AcceptPrivatePolicy()
    {
        Engine.Preferences.SetInt(Tandrell.GDPR_KEY, 1);
        _mediation.SetConsent(true);
        _adsManager.AddRemoveBlocker(AdsBlocker, false);
        _gameEvents.OnPrivacyPolicyAccepted.OnNext(Unit.Default);
    }

    public void OpenPrivatePolicyLink() => Engine.Application.OpenUrl(_tandrell.GetPrivatePolicyLink);
}
