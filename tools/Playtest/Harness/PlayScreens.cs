using Content.Pier;
using Content.Ui;

namespace Playtest;

/// <summary>Works the garage, the map and the ad cards as a player does, with presses on their buttons.</summary>
public static class PlayScreens
{
    extension(Play game)
    {
        public EScreen OpenScreen => game.Get<IUiNavigator>().Screen.CurrentValue;
        public AdCard? AdCard => game.Engine.Ads.Card.CurrentValue;

        /// <summary>The button of that name in the same tree as a component.</summary>
        public Button ButtonOf<T>(string name) where T : Component =>
            game.Find<T>().Node.Branch().OfType<Button>().First(button => button.Name == name);

        public UiUpgradeElementView Row(EUpgrade type) =>
            game.FindAll<UiUpgradeElementView>().First(row => row.Node.Name == type.ToString());

        /// <summary>Drives into the garage and waits for its sheet.</summary>
        public void OpenGarage() => Open(game, PierLayout.Garage, EScreen.Upgrade);

        public void OpenMap() => Open(game, PierLayout.Map, EScreen.Map);

        /// <summary>Brings the tab with the upgrade to the front.</summary>
        public UiUpgradeElementView ShowRow(EUpgrade type)
        {
            var row = game.Row(type);
            var panel = row.Node.FindAbove<UiUpgradePartition>()!;
            if (!panel.Node.IsActive)
            {
                game.Press(game.ButtonOf<UiUpgradeScreen>(panel.UpgradePartition.ToString()));
                game.Step();
            }

            return row;
        }

        public void Buy(EUpgrade type) => game.Press(game.ShowRow(type).BuyButton);

        public void WaitForVideos() => game.RunUntil(() => game.Get<IAdsManager>().IsRewardedAvailable.CurrentValue);

        /// <summary>Sits through the ad that was asked for, if any; an interstitial is then closed.</summary>
        public void WatchAd()
        {
            var isPlaying = game.Get<IAdsManager>().IsPlaying;
            game.RunUntil(
                () => !isPlaying.CurrentValue || game.AdCard is { Unit: AdUnit.Interstitial, CanClose: true });
            if (isPlaying.CurrentValue)
                game.CloseAd();
        }

        public void CloseAd()
        {
            game.Press(game.Find<AdCardScreen>().CloseButton);
            game.Step();
        }
    }

    private static void Open(Play game, PierSpot spot, EScreen screen)
    {
        game.DriveTo(spot.Zone);
        game.RunUntil(() => game.OpenScreen == screen);
        game.RunFor(0.4f);
    }
}
