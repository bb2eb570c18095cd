namespace Tests.Fixtures;

/// <summary>
/// Games on the small islands. The first buries the three parts of a skeleton; the second a detonator, a mine and the
/// chest; the third a detonator and its wall, with a part of the oil derrick and of another skeleton; the fourth a part
/// of a third skeleton.
/// </summary>
internal static class SmallIslands
{
    public static Play Start(int island = 1, Action<RootConfig>? configure = null, params EDiggable[] collected) =>
        Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = configure,
            Profile = profile => profile.Reach(island, collected),
        });
}
