namespace Tests.Fixtures;

/// <summary>What a game shows and announces, in forms that can be compared.</summary>
internal static class Observations
{
    public static bool ShowsOnStand(this Play game, EDiggable part) =>
        game.FindAll<FossilStandView>().First(stand => stand.HasSlot(part))
            .GetTransform(part).Get<MeshRenderer>()!.SharedMaterial.Shading == Shading.Toy;

    public static IEnumerable<string> TextsOf<TScreen>(this Play game) where TScreen : Component =>
        game.Find<TScreen>().Node.Branch().OfType<Label>().Where(label => label.IsActive).Select(label => label.Text);

    /// <summary>A list that grows with each value from now on.</summary>
    public static List<T> Record<T>(this Observable<T> source)
    {
        List<T> seen = [];
        source.Subscribe(seen.Add);
        return seen;
    }
}
