namespace Content.Treasure;

/// <summary>The coin that blasts and mines scatter.</summary>
internal static class Coin
{
    /// <summary>Wide enough to be taken from the trench when it lies on the rim.</summary>
    private const float Reach = 1;

    public static Node Build()
    {
        // Gold that turns from the sun would look like copper without a glow of its own.
        var gold = new Material();
        gold.Set(PropertyBlock.Emission, 0.16f);
        var model = new Node("Model") { new MeshRenderer(Loot.Coin, gold) };
        var body = new RigidBody(isKinematic: true);
        var fx = Effects.Sparkle(size: 0.8f);
        return new Node("Coin")
        {
            body,
            new SphereCollider(Reach, isTrigger: true),
            new Node("Solid", layer: Layers.DestructiblesNoPlayer) { new BoxCollider(new Vector3(1)) },
            model,
            fx.Node,
            new CollectableProps(
                model, body, rotateDuration: 1.8f, flyUpDistance: 0.3f, flyDuration: new(0.6f, 0.9f), fx),
        };
    }
}
