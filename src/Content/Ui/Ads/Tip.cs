/*
 * Holds the fixed list of advice that the ad widgets draw from. Number picks an entry by a running
 * count. The banner uses its OneLine, the full-screen card its Title, Text and Hue, and both use
 * its Picture.
 */
namespace Content.Ui;

/// <summary>A piece of advice that takes the place of an advertisement.</summary>
public sealed record Tip(string Title, string Text, string OneLine, Sprite Picture, Hue Hue)
{
    /// <summary>
    /// The order here is the order of showing. With six entries, Number(7) wraps round to index 1.
    /// A negative number would give a negative index and throw.
    /// </summary>
    private static readonly Tip[] All =
    [
        new("Go wide", "A bigger nozzle clears more sand with every pass.",
            "A bigger nozzle clears more sand", UpgradeIcons.Nozzle, Hue.Blue),
        new("Hard sand?", "Engine, nozzle and pipes all add to the power that cuts through it.",
            "More power cuts through hard sand", UpgradeIcons.Engine, Hue.Violet),
        new("Fewer trips", "A bigger trunk keeps you digging for longer between sales.",
            "A bigger trunk means fewer trips", UpgradeIcons.Trunk, Hue.Red),
        new("All aboard", "Unload at the trolley station and let the cart take your sand home.",
            "The trolley takes your sand home", UpgradeIcons.Capacity, Hue.Green),
        new("Second star", "Clear nearly all of an island to earn its second star and a heap of coins.",
            "An island's second star pays coins", Icons.Star, Hue.Indigo),
        new("Colours pay", "The harder a sand is to dig, the more each grain of it sells for.",
            "Harder sand sells for more", Icons.Coin, Hue.Green),
    ];

    /// <summary>The tips take turns.</summary>
    public static Tip Number(int number) => All[number % All.Length];
}
