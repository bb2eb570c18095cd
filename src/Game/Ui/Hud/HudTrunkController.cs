/*
 * Redraws the trunk bar whenever the load or the trunk upgrade changes, and shows it only on
 * certain screens. UpdateBar also notices the moment the trunk becomes full. Tick separately times
 * the hard sand warning while the hero struggles. Initialize makes the subscriptions that Dispose
 * ends.
 */
using System.Globalization;

namespace Game.Ui;

/// <summary>Keeps the trunk bar up to date, and warns of a full trunk and of hard sand.</summary>
public sealed class HudTrunkController(
    IHudTrunkView view,
    IHeroFacade hero,
    IUiNavigator uiNavigator,
    GameProfile gameProfile,
    IGcUpgrade gcUpgrade,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    private const float StruggleEffectDelay = 5;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private bool _isTrunkFull;
    private float _struggleEffectTimer;

    public void Initialize()
    {
        hero.Resource.Merge(gameProfile.Upgrades[EUpgrade.TrunkSize]).Subscribe(_ => UpdateBar())
            .AddTo(_lifetimeDisposables);
        uiNavigator.Screen.Subscribe(screen => view.SetAcitve(IsShownOn(screen))).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        // Time also counts while the hero is not struggling, so a struggle after a long calm warns
        // at once; a lasting one warns again after more than five seconds.
        _struggleEffectTimer += clock.DeltaTime;
        if (!hero.IsStruggle.CurrentValue || _struggleEffectTimer <= StruggleEffectDelay)
            return;

        view.PlayHardSand();
        _struggleEffectTimer = 0;
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private static bool IsShownOn(EScreen screen) =>
        screen is EScreen.None or EScreen.Boost or EScreen.FossilStand or EScreen.Upgrade;

    private void UpdateBar()
    {
        var (value, size) = (hero.Resource.CurrentValue, gcUpgrade.GetTrunkSize());
        ShowAmounts(value, size);
        // The cast avoids integer division, where 25 / 50 would be 0 instead of 0.5.
        view.SetTrunkFillRate((float)value / size);
        // Only the step from not full to full plays the warning. Dropping below the size, or a
        // larger trunk, arms it again.
        if (value >= size && !_isTrunkFull)
            view.PlayTrunkFull();
        _isTrunkFull = value >= size;
    }

    // This runs for every grain that is dug, so the text is put together on the stack.
    private void ShowAmounts(int value, int size)
    {
        const string Divider = " / ";
        // Two int values take at most 11 characters each and the divider 3, so 25 of the 32 are
        // enough.
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        Divider.CopyTo(text[length..]);
        // For 12 and 50 the length goes from 2 to 5, and two more digits give the 7 characters of
        // "12 / 50".
        length += Divider.Length;
        size.TryFormat(text[length..], out var digits, provider: CultureInfo.InvariantCulture);
        view.SetTrunkFillText(text[..(length + digits)]);
    }
}
