using System.Globalization;

namespace Game.Dev;

/// <summary>Fills the excavation overlay from one island's tracker, in a development run alone.</summary>
public sealed class FossilDebugController(IFossilDebugView view, IFossilDigger fossilDigger, FeatureFlags featureFlags)
    : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        if (!featureFlags.WithDevHud)
            return;

        // An island with nothing to find has no pictures, which clears those of the island before.
        view.SetFossilTexture(fossilDigger.DigTexture);
        view.SetFossilRT1(fossilDigger.RT1);
        view.SetFossilRT2(fossilDigger.RT2);
        view.SetDigCount("-");
        view.SetDigPercent("-");
        foreach (var (buried, count) in fossilDigger.DiggedCount)
            count.Subscribe(dug => Show(dug, fossilDigger.GetPixelCount(buried))).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Show(int dug, int total)
    {
        view.SetDigCount(dug.ToString(CultureInfo.InvariantCulture));
        view.SetDigPercent(((float)dug / total).ToString("F2", CultureInfo.InvariantCulture));
    }
}
