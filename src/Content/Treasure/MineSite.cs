/*
 * Sets up a mine that is tapped for coins, under a root that carries its feature's installer.
 * Everything visible sits below the "Mine" node, relative to the object's spot. The effects, the
 * hint and the spawn point are siblings of the model, so its stretched height does not distort or
 * move them.
 */
namespace Content.Treasure;

/// <summary>Builds a buried mine and its feature.</summary>
internal static class MineSite
{
    public static Node Build(BuriedObject buried, float sandHeight)
    {
        var renderer = new MeshRenderer(Loot.Mine);
        // Stretches only the height, so that the top ends 0.3 above the sand at any depth. For a
        // mesh 2 high and sand at 1.5 the factor is 1.8 / 2 = 0.9. This relies on the mesh
        // standing on y = 0.
        var model = new Node("Model", scale: new(1, (sandHeight + 0.3f) / Loot.Mine.Bounds.Max.Y, 1)) { renderer };
        var spawnPoint = new Node("CoinSpawnPoint", at: new(0, 2.2f, 0));
        var cameraTarget = new Node("CameraTarget", at: new(0, 1, 0));
        var hint = TapHint();
        var tapFx = Effects.Chips(Palette.Gold, size: 1.2f, at: new(0, 1.4f, 0));
        var completeFx = Effects.Reveal(size: 2.4f, at: new(0, 1.2f, 0));
        return new Node(buried.Feature.ToString())
        {
            new ScopeRoot(new MineFeatureInstaller(buried.Feature)),
            new Node("Mine", buried.At.x0y(), euler: new(0, buried.Yaw, 0))
            {
                new Mine(buried.Id, renderer),
                new MineFeatureView(model, cameraTarget, hint, spawnPoint, tapFx, completeFx),
                new Node("TapTarget", layer: Layers.Diggable) { new SphereCollider(2.3f, new(0, 0.8f, 0)) },
                Buried.Clue(sandHeight + 0.3f),
                model, spawnPoint, cameraTarget, hint, tapFx.Node, completeFx.Node,
            },
        };
    }

    private static Node TapHint() => new("Hint", at: new(0, 1.6f, 0), active: false)
    {
        new Billboard(),
        Canvas.InWorld("TapHint", new Vector2(200, 300), worldWidth: 3.4f).With(
            new Label(Place.Top(200, 70), "Tap!", Lettering.Gold(58)).With(new UiPopIn(from: 0.2f)),
            new Image(Place.Center(110, 110, 30, -55).Pivoted(0.4f, 0.95f), Icons.Hand)
                .With(new Throb(scale: 0.78f, seconds: 0.28f))),
    };
}
