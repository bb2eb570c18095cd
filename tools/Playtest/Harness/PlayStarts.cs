namespace Playtest;

/// <summary>Games that start somewhere other than at the beginning, or under easier rules.</summary>
public static class PlayStarts
{
    extension(Play)
    {
        /// <summary>With the tutorial still to do.</summary>
        public static Play AsNewcomer(bool withArrows = true) => Play.NewGame(new()
        {
            WithTutorial = true,
            Configure = config => config.FeatureFlags.WithArrowsTutorial = withArrows,
        });

        /// <summary>On one of the twenty islands, whose sand the first vehicle can dig.</summary>
        public static Play OnSoftIsland(int island, params EDiggable[] collected) => Play.NewGame(new()
        {
            Configure = config => config.LevelsNormal.Levels[island - 1].SetHardness(0),
            Profile = profile => profile.Reach(island, collected),
        });

        /// <summary>With a trunk that never fills, and a vehicle that stays wherever its node is put.</summary>
        public static Play ForDigging(Action<RootConfig>? configure = null)
        {
            var game = Play.NewGame(new() { Configure = configure });
            game.Get<IGcUpgrade>().SetInfiniteTrunkSize(true);
            game.Find<VehicleBody>().IsKinematic = true;
            return game;
        }

        /// <summary>In one of the scenes that run without the game.</summary>
        public static Play InTestScene(string name)
        {
            var game = Play.NewGame(new()
            {
                FromSplash = true,

                // Skipping it would open the profile, and with it the whole game.
                WithTutorial = true,
                Configure = config => (config.FeatureFlags.UseDevScene, config.DevScenes.Islands) = (true, [new(name)]),
            });
            game.RunFor(0.5f);
            return game;
        }
    }

    /// <summary>Makes a new profile that of a player who has come this far, and has found these on the way.</summary>
    public static void Reach(this GameProfile profile, int island, params EDiggable[] collected)
    {
        profile.LevelNumber.Value = profile.MaxLevelReached.Value = island;
        profile.Diggables.AddRange(collected);
        foreach (var level in profile.Levels[1..(island + 1)])
            level.Unlocked.Value = true;
    }

    public static void SetHardness(this LevelConfig island, int hardness)
    {
        for (var layer = 0; layer < island.Sand.Count; layer++)
            island.Sand[layer] = island.Sand[layer] with { Hardness = hardness };
    }
}
