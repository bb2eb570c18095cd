/*
 * Defines the command that plays at random for some minutes of game time and then hunts for leaks.
 * Create declares the options and passes Run to Verdict.Of, with a command line that repeats the
 * run. Run starts a game on a random island, lets Mischief play its pranks, checks the balances
 * after each and the controls after each batch, and returns the targets from FindLeaks. A negative
 * balance throws at once, whereas a leak shows as a target that is not met.
 */
using System.CommandLine;
using Content.Pier;
using static System.FormattableString;

namespace Playtest.Monkey;

/// <summary>The verb that maltreats the game at random and checks that it stays sound.</summary>
internal static class MonkeyVerb
{
    private const int PranksPerCheck = 25;
    private const int Travels = 200;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Repeats a run.", DefaultValueFactory = _ => 1 };
        var verb = new Command("monkey", "Drags, clicks, resizes and restarts at random, then looks for leaks.")
        {
            minutes,
            seed,
        };
        verb.SetAction(given => Verdict.Of(
            Invariant($"monkey --minutes {given.GetValue(minutes)} --seed {given.GetValue(seed)}"),
            () => Run(given.GetValue(minutes), given.GetValue(seed))));
        return verb;
    }

    private static IEnumerable<Target> Run(int minutes, int seed)
    {
        var rng = new Rng(seed);
        using var game = Play.NewGame(new()
        {
            Seed = seed,
            AskForConsent = true,
            WithTutorial = true,
            Profile = profile => StartAnywhere(profile, rng),
        });
        var mischief = new Mischief(game, rng);
        // Time is counted in frames played, not by the wall clock, and looked at only between
        // batches, so the last batch may run over. Zero minutes goes straight to the leak hunt.
        while (game.FramesPlayed * Play.FrameTime < minutes * 60)
        {
            for (var i = 0; i < PranksPerCheck; i++)
            {
                mischief.PlayOne();
                CheckBalances(game.Profile);
            }

            CheckControl(game);
        }

        Console.WriteLine("prank           times");
        foreach (var (prank, times) in mischief.Tally)
            Console.WriteLine(Invariant($"{prank,-14}{times,7}"));
        return FindLeaks(game);
    }

    // Most of the game lies beyond the first island, where a monkey would never get by itself.
    private static void StartAnywhere(GameProfile profile, Rng rng)
    {
        // Island 4, for example, starts with level 5 unlocked and 1500 coins; island 1 starts with
        // none.
        var island = rng.Range(1, 12);
        profile.Reach(island);
        profile.Levels[island + 1].Unlocked.Value = true;
        profile.SoftCurrency.Value = 500 * (island - 1);
    }

    private static void CheckBalances(GameProfile profile)
    {
        if (profile.SoftCurrency.Value < 0 || profile.HardCurrency.Value < 0)
            throw new InvalidOperationException("A balance is below zero.");
    }

    // Whatever has happened, closing what is open must lead back to a vehicle that answers the stick.
    private static void CheckControl(Play game)
    {
        game.Release();
        // The condition acts as well as tests: each look dismisses what it can, and control is
        // asked about only on a look that found nothing to dismiss.
        game.RunUntil(
            () => !DismissSomething(game) && game.IsLoaded && game.HasControl, within: 60, "control comes back");

        var pilot = new Pilot(game);
        var start = pilot.Position;
        // Near home the goal is the sale, elsewhere it is home, so the goal lies away from the
        // start. One unit of movement is enough, and losing control on the way also ends the
        // drive.
        var goal = (Vector2.Distance(start, PierLayout.Home.xz()) < 3 ? PierLayout.Sell.Zone : PierLayout.Home).xz();
        pilot.DriveTo(goal, () => Vector2.Distance(start, pilot.Position) > 1 || !game.HasControl, "the vehicle moves");
        game.Release();
    }

    /// <summary>
    /// True means that the caller must look again: a button was tapped, or an ad card is still up.
    /// Tapping the mine does not count by itself.
    /// </summary>
    private static bool DismissSomething(Play game)
    {
        if (game.Engine.Live<MineFeatureView>().Count > 0 && !game.HasControl)
            game.TapMine();

        var button = game.Buttons.FirstOrDefault(button => button.Name is "Close" or "Accept");
        if (button is not null)
            game.Tap(button.ScreenRect.Center);
        return button is not null || game.AdCard is not null;
    }

    private static IEnumerable<Target> FindLeaks(Play game)
    {
        // Tracking must come before the restart, or the subscriptions that the restart makes would
        // be missing from both counts.
        Census.TrackSubscriptions();
        game.Restart();
        game.Get<IAdsManager>().IsIntersEnabled = false;

        // Models and map pictures are made on first sight and then kept, so every island is seen beforehand.
        var islands = game.Config.ActiveScenes.Islands.Count;
        for (var island = 1; island <= islands; island++)
            game.TravelTo(island);

        var before = CountAtHome(game);
        // The tour goes round from island 2, as the first count ended on island 1. With 5 islands,
        // travel 4 goes to 5 and travel 5 back to 1.
        for (var travel = 1; travel < Travels; travel++)
            game.TravelTo(travel % islands + 1);
        var after = CountAtHome(game);

        Console.WriteLine(Invariant($"\nheld           travel 1  travel {Travels}"));
        foreach (var (what, count) in before)
            Console.WriteLine(Invariant($"{what,-14}{count,9}{after[what],12}"));
        // This query runs only when the caller reads it, after Run has disposed the game, so it
        // may use the two counts but not the game.
        return before.Keys.Select(what =>
            new Target(!Census.HasGrown(what, before[what], after[what]), $"travel leaks no {what}"));
    }

    /// <summary>
    /// Both counts are taken on the same island after the same wait, so that they compare. The log
    /// is emptied first, as its lines would otherwise add to the heap.
    /// </summary>
    private static Dictionary<string, long> CountAtHome(Play game)
    {
        game.TravelTo(1);
        game.RunFor(10);
        game.Log.Lines.Clear();
        game.Log.Warnings.Clear();
        return Census.Take(game.Engine);
    }
}
