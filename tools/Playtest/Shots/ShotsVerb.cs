/*
 * Builds the command that finds the marked methods by reflection, runs the chosen ones and saves
 * each result as a picture. Create collects the shots, checks the names given and passes the work
 * to Run through Verdict.Of, which turns the failures into an exit code. A new shot needs only the
 * attribute and the expected signature to be picked up.
 */
using System.CommandLine;
using System.Reflection;
using Rendering;

namespace Playtest.Shots;

/// <summary>Marks a <c>public static Texture Method(Studio studio)</c> that plays to a moment and shows it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The verb that writes named moments of the game as pictures.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        // GetMethods returns public methods only, so a private shot would be missed. A name used
        // twice makes ToDictionary throw, and a wrong signature makes CreateDelegate throw, both
        // while the command is being built.
        var shots = typeof(ShotsVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToDictionary(
                method => method.GetCustomAttribute<ShotAttribute>()!.Name,
                method => method.CreateDelegate<Func<Studio, Texture>>());
        // Reflection promises no order, so sorting keeps the list and the run the same each time.
        string[] all = [.. shots.Keys.Order(StringComparer.Ordinal)];

        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var names = new Argument<string[]>("NAME") { Description = "All of them when none is named." };
        names.Validators.Add(given =>
        {
            // Except also drops repeats, so an unknown name typed twice is reported once.
            foreach (var name in given.Tokens.Select(token => token.Value).Except(all))
                given.AddError($"There is no shot named \"{name}\". The shots are: {string.Join(", ", all)}.");
        });
        var verb = new Command("shots", "Plays to named moments and writes each as NAME.png.") { folder, names };
        verb.SetAction(given => Verdict.Of(
            "shots",
            () => Run(shots, given.GetValue(names) is [_, ..] named ? named : all, given.GetRequiredValue(folder))));
        return verb;
    }

    /// <summary>
    /// Returns only the shots that failed, so an empty list means success. One Studio serves them
    /// all, and an exception in one shot is printed and recorded while the rest still run.
    /// </summary>
    private static List<Target> Run(
        Dictionary<string, Func<Studio, Texture>> shots, string[] names, DirectoryInfo folder)
    {
        folder.Create();
        using var studio = new Studio();
        List<Target> failures = [];
        foreach (var name in names)
        {
            var path = Path.Combine(folder.FullName, name + ".png");
            try
            {
                Png.Save(shots[name](studio), path);
                Console.WriteLine($"{name,-24} {path}");
            }
            catch (Exception error)
            {
                Console.WriteLine($"{name,-24} {error}");
                failures.Add(new(IsMet: false, $"the shot {name} is taken"));
            }
        }

        return failures;
    }
}
