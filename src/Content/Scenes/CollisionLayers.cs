namespace Content.Scenes;

/// <summary>The game's layer matrix.</summary>
public static class CollisionLayers
{
    /// <summary>Only the hero reaches zones, props and coins, and it drives through what it has broken.</summary>
    public static void Apply(LayerMatrix matrix)
    {
        matrix.TriggerVisitors = Layers.Mask(Layers.Hero);
        matrix.Ignore(Layers.DestructiblesNoPlayer, Layers.Hero)
            .Ignore(Layers.DestructiblesNoPlayer, Layers.DestructiblesNoPlayer)
            .Ignore(Layers.Diggable, Layers.Hero)
            .Ignore(Layers.Diggable, Layers.DestructiblesNoPlayer);
    }
}
