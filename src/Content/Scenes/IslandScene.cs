/*
 * Turns an island file into a scene tree: the plan comes from the file, the coast and the ground
 * from the plan, and the rest is placed by them.
 */
namespace Content.Scenes;

/// <summary>One island, built from its file. The same file always gives the same island.</summary>
public static class IslandScene
{
    public static Node Build(IslandFile file, RootConfig config)
    {
        var plan = new IslandPlan(file);
        // The seed is the sum of the name's letters, so "ab" gives 97 + 98 = 195, and renaming an
        // island can rearrange it. Coast and props share this generator, so the order of their
        // draws matters.
        var rng = new Rng(seed: file.Name.Sum(letter => letter));
        var coast = new IslandCoast(plan, rng);
        var ground = IslandGround.Build(plan.BuildTerrain(config.Sand), plan.Extent.Min.x0y());
        return new Node(file.Name)
        {
            new SceneContextWrap(
                PlatformScene.Name, new IslandSceneInstaller(), new HudInstaller(EInstallerScene.Island)),
            new IslandController(),
            ground,
            new Node("SandSwitch") { new Game.Dev.FeatureActivator(EFeature.Terrain, ground) },
            Beach.Build(plan.Outline.Points, coast.WaterLine()),
            new Node("ShoreWall") { new WallCollider(plan.ShoreWall) },
            TrolleyLine.Build(plan.Station.x0y(), coast.TrolleyRoute),
            Buried.Build(plan.Buried, file.Thickness),
            new Node("Groves") { coast.Groves() },
            new Node("Props") { PropScatter.Over(plan, rng).Select(prop => Prop.Build(prop.Kind, prop.At, prop.Yaw)) },
        };
    }
}
