/*
 * Checks the tutorial from the first drag to the second island, for players who follow it, ignore
 * it or arrive with part of it done. A Pupil plays by the hints on the screen, while other tests
 * drive, load the trunk and open screens themselves. Shown reads which hints are active at a
 * moment, and AssertNothingIsLeft checks that a finished tutorial has given back all that it
 * blocked, scaled or switched off. The withArrows flag chooses between two sets of hints for the
 * same lessons.
 */
using Content.Pier;
using Playtest.Drivers;
using static Game.ETutorialHint;

namespace Tests.UiTests;

public sealed class TutorialTests
{
    /// <summary>
    /// Both rows hold the same seven lessons in the order they must appear. With arrows the ways to
    /// unload, upgrade and map are path hints, without them they are ToUnload, ToUpgrade and
    /// ToMapArrows.
    /// </summary>
    [Theory]
    [InlineData(
        true, new[] { Move, ToIslandArrows, ToUnloadPath, ToUpgradePath, BuyUpgrade, ToMapPath, MapScreenBlock })]
    [InlineData(false, new[] { Move, ToIslandArrows, ToUnload, ToUpgrade, BuyUpgrade, ToMapArrows, MapScreenBlock })]
    public void A_newcomer_who_follows_the_screen_reaches_the_second_island(bool withArrows, ETutorialHint[] lessons)
    {
        using var game = Play.AsNewcomer(withArrows);
        var pupil = new Pupil(game);

        pupil.PlayUntil(() => game.Profile.LevelNumber.Value == 2, within: 420);

        // The pointer to the map is needed only if the last star is won far from the arrows.
        Assert.Equal(lessons, pupil.Lessons.Where(lesson => lesson != ToMap));
        // The purchase that the lesson asked for must be a real one: the engine has gone up by one
        // level.
        Assert.Equal(1, game.Profile.Upgrades[EUpgrade.EnginePower].Value);
        game.RunUntilLoaded();

        // The finger on the travel button waits, out of sight, for the next island's map.
        Assert.Equal([MapScreenBlock], Shown(game));
        game.OpenMap();
        AssertNothingIsLeft(game);
        // The second check reads the progress back from the save, so a lesson that was finished
        // but not stored would show again here.
        game.Restart();
        AssertNothingIsLeft(game);
        Assert.Equivalent(
            new { IsMoved = true, IsFirstMowed = true, IdBoughtFirstUpgrade = true, IsFirstTravelComplete = true },
            game.Profile.Tutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_does_otherwise_at_every_step_is_never_held(bool withArrows)
    {
        using var game = Play.AsNewcomer(withArrows);
        var (toUnload, toUpgrade, toMap) =
            withArrows ? (ToUnloadPath, ToUpgradePath, ToMapPath) : (ToUnload, ToUpgrade, ToMapArrows);
        // Gets the first drag over with, so the lesson of moving does not mix with the hints
        // checked below.
        game.Drive(Vector2.UnitY, seconds: 2);
        game.Profile.SoftCurrency.Value = 5000;
        game.OpenGarage();
        // The restart loads what was saved, so the money and progress must be written at once. The
        // garage is then opened a second time with nothing bought, and its lesson must still be
        // there.
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Restart();
        game.OpenGarage();
        Assert.Equal([BuyUpgrade], Shown(game));
        var hints = game.Get<ITutorialHintsController>();

        // Only a purchase ends the lesson of the garage, and until then it hides none of the pier's hints.
        game.DriveTo(PierLayout.Home);
        Assert.True(hints.IsActive(BuyUpgrade));
        // A load of exactly the trunk size makes the trunk full, which is what calls for the hint
        // to unload.
        game.Load((ESand.Yellow, game.Get<IGcUpgrade>().GetTrunkSize()));
        Assert.Equal([toUnload], Shown(game));
        game.EmptyTrunk();
        // Nothing was bought, so the money is still 5000 and setting it again would change
        // nothing. Going through 0 makes it rise anew, now with an empty trunk, and that calls for
        // the hint to upgrade.
        game.Profile.SoftCurrency.Value = 0;
        game.Profile.SoftCurrency.Value = 5000;
        Assert.Equal([toUpgrade], Shown(game));
        game.OpenGarage();
        Assert.Equal([BuyUpgrade], Shown(game));
        Assert.True(game.FindAll<FingerHint>().Single(hint => hint.Type == BuyUpgrade).Node.IsActive);
        game.DriveTo(PierLayout.Home);

        // The map's lesson stays until the map is opened on a later island, and hides nothing either.
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.ParkAtHome();
        game.RunFor(3);
        Assert.Contains(toMap, Shown(game));
        game.OpenMap();
        Assert.Contains(MapTransition, Shown(game));
        Assert.Contains(MapScreenBlock, Shown(game));
        // The second island's travel button is caught while it is enlarged, which shows that its
        // hint is at work on it.
        Assert.True(game.FindAll<MapIslandView>().ElementAt(1).TravelButton.LocalScale.X > 1);
        game.Press(game.ButtonOf<UiMapScreen>("Close"));
        game.DriveTo(PierLayout.Home);
        Assert.True(hints.IsActive(MapScreenBlock));
        Assert.Contains(toMap, Shown(game));
        // The lesson points at one upgrade, yet another kind, got for free, ends it as well.
        game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.WheelCount);
        Assert.False(hints.IsActive(BuyUpgrade));
        game.Press(game.Named<Button>("NextIsland"));
        game.RunUntilLoaded();
        game.OpenMap();
        AssertNothingIsLeft(game);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_hint_of_the_pier_hides_none_inside_a_screen_and_shows_again_on_the_pier(bool withArrows, bool isFull)
    {
        using var game = Play.AsNewcomer(withArrows);
        var (toUnload, toUpgrade, toMap) =
            withArrows ? (ToUnloadPath, ToUpgradePath, ToMapPath) : (ToUnload, ToUpgrade, ToMapArrows);
        var upgrades = game.Get<IGcUpgrade>();
        game.Drive(Vector2.UnitY, seconds: 2);
        // The money is just enough for the first engine upgrade, so the hint to upgrade has its
        // cause in every row, and a full trunk adds a second cause.
        game.Profile.SoftCurrency.Value = upgrades.GetNextUpgradePrice(EUpgrade.EnginePower);
        if (isFull)
            game.Load((ESand.Yellow, upgrades.GetTrunkSize()));
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.ParkAtHome();
        game.RunFor(3);
        // Three hints compete on the pier, and one is shown: a full trunk comes before the
        // upgrade, and the upgrade before the map, although the level is already complete.
        ETutorialHint[] onThePier = [isFull ? toUnload : toUpgrade];
        Assert.Equal(onThePier, Shown(game));

        game.OpenMap();
        game.RunFor(1);
        // Other hints may be active beside these two, so the check asks for a superset and not for
        // equality.
        Assert.Superset(new HashSet<ETutorialHint> { MapTransition, MapScreenBlock }, Shown(game).ToHashSet());
        Assert.True(game.FindAll<FingerHint>().Single(hint => hint.Type == MapScreenBlock).Node.IsActive);
        Assert.True(game.FindAll<MapIslandView>().ElementAt(1).TravelButton.LocalScale.X > 1);
        game.Press(game.ButtonOf<UiMapScreen>("Close"));
        Assert.Equal(onThePier, Shown(game));

        // In the garage a full trunk leaves the finger on the first purchase, too.
        game.OpenGarage();
        Assert.Contains(BuyUpgrade, Shown(game));
        Assert.True(game.FindAll<FingerHint>().Single(hint => hint.Type == BuyUpgrade).Node.IsActive);
        game.DriveTo(PierLayout.Home);
        // Once the garage has been visited the upgrade gives way to the map, while a full trunk
        // still comes first.
        Assert.Contains(isFull ? toUnload : toMap, Shown(game));
    }

    [Fact]
    public void The_reminder_to_unload_keeps_its_pause_and_its_count()
    {
        using var game = Play.AsNewcomer();
        game.Drive(Vector2.UnitY, seconds: 2);
        game.ParkAtHome();
        var upgrades = game.Get<IGcUpgrade>();

        // A wait of 2 brings the reminder and one of 1.2 does not, so the pause lies between them.
        // Three reminders are shown in all, and the fourth wait of 2 stays without one. The
        // unloading under an infinite trunk size comes before the third, which must still appear.
        Assert.True(RemindsAfter(2));
        Assert.False(RemindsAfter(1.2f));
        Assert.True(RemindsAfter(2));
        upgrades.SetInfiniteTrunkSize(true);
        game.Hero.Unload(out _);
        upgrades.SetInfiniteTrunkSize(false);
        Assert.True(RemindsAfter(2));
        Assert.False(RemindsAfter(2));

        // Empties the trunk, lets the pause run, fills it again and tells whether the hint came up
        // at once. Each call starts from the state that the call before left, so their order
        // matters.
        bool RemindsAfter(float seconds)
        {
            game.EmptyTrunk();
            game.RunFor(seconds);
            game.Load((ESand.Yellow, upgrades.GetTrunkSize()));
            return Shown(game).Contains(ToUnloadPath);
        }
    }

    [Fact]
    public void The_hand_waits_for_consent_and_the_first_drag_ends_it()
    {
        using var game = Play.NewGame(new() { WithTutorial = true, AskForConsent = true });
        var (hand, firstMoves) = ((Widget)game.Find<MoveHint>().Node, 0);
        game.Get<GameEvents>().OnFirstMove.Subscribe(_ => firstMoves++);
        game.RunFor(1);
        // While the consent window is open the hand exists but is fully transparent.
        Assert.Equal(0, hand.Opacity);

        game.Press(game.Find<TandrellPrivatePolicy>().AcceptButton);
        // Waits for a moment when the hand is visible and one of its images is faded out, so that
        // the drag interrupts the animation midway. The last check then proves that the images
        // were put back to full opacity.
        game.RunUntil(() => hand.Opacity == 1 && hand.FindAll<Image>().Exists(image => image.Opacity == 0));
        game.Drive(-Vector2.UnitY, seconds: 0.2f);

        Assert.Equal([ToIslandArrows], Shown(game));
        Assert.Equal(1, firstMoves);
        Assert.All(hand.FindAll<Image>(), image => Assert.Equal(1, image.Opacity));
    }

    [Fact]
    public void A_newcomer_who_is_slow_to_let_go_stays_in_the_garage()
    {
        using var game = Play.AsNewcomer();
        // The pupil's control ends in the moment the garage opens, and nothing is released here
        // before two more seconds run.
        new Pupil(game).PlayUntil(() => game.OpenScreen == EScreen.Upgrade, within: 90);

        game.RunFor(2);

        Assert.Equal(EScreen.Upgrade, game.OpenScreen);
        Assert.Equal([BuyUpgrade], Shown(game));
    }

    [Fact]
    public void Sand_that_was_dug_before_the_first_drag_leaves_no_arrows_behind()
    {
        // The lesson of the arrows counts as done from the start, so the first drag must not bring
        // them up.
        using var game = Play.NewGame(new()
        {
            WithTutorial = true,
            Profile = profile => profile.Tutorial.IsFirstMowed = true,
        });

        game.Drive(-Vector2.UnitY, seconds: 0.2f);

        AssertNothingIsLeft(game);
    }

    /// <summary>
    /// Several views may show the same hint, which counts once. The result is in the order of the
    /// enum, so an expected array with more than one hint must be written in that order.
    /// </summary>
    private static ETutorialHint[] Shown(Play game) =>
        [.. game.FindAll<ITutorialHint>().Where(view => view.IsActive).Select(view => view.Type).Distinct().Order()];

    /// <summary>
    /// Looks past the active hints to their traces: arrows and tweens still alive, controls still
    /// blocked, zones of buildings that can't be entered since their collider is off, and travel
    /// buttons left at another scale than one.
    /// </summary>
    private static void AssertNothingIsLeft(Play game)
    {
        Assert.Empty(Shown(game));
        Assert.Equal(0, game.Engine.Live<PathArrow>().Count + game.Engine.Live<TweenedHintBase>().Count);
        Assert.DoesNotContain(game.FindAll<IBlockable>(), control => control.IsBlocked.Value);
        Assert.All(game.FindAll<BuildingBase>(), building =>
            Assert.True(building.Node.Find<Zone>()!.Node.Get<Collider>()!.IsEnabled));
        Assert.All(game.FindAll<MapIslandView>(), island => Assert.Equal(Vector3.One, island.TravelButton.LocalScale));
    }
}
