namespace Content.Scenes;

/// <summary>What the player sees while the game starts.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static Node Build() => new(Name)
    {
        new SceneContextWrap(parentScene: null),
        TitleCanvases.Splash(),
    };
}
