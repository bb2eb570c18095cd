namespace Game.Hero;

/// <summary>Grains by colour, as the trunk and the containers keep them.</summary>
internal static class SandCounts
{
    /// <summary>A count of 0 for every colour, in ascending order.</summary>
    public static Dictionary<ESand, ReactiveProperty<int>> Empty() => Enum.GetValues<ESand>()
        .Where(type => type != ESand.None)
        .ToDictionary(type => type, _ => new ReactiveProperty<int>());
}
