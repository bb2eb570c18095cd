namespace Content.Ui;

/// <summary>The canvases over the world, from back to front.</summary>
public enum UiLayer
{
    Joystick,
    Hud,
    Screens,

    /// <summary>The counters, which stay in sight over any screen.</summary>
    Counters,
    Effects,
    Hints,
    Popups,
    Developer,
    Veil,
    Ads,
    Splash,
}

/// <summary>Makes screen canvases: at least 540 by 960 units, growing in one direction with the window.</summary>
public static class Canvases
{
    /// <summary>The height at the bottom of the screen that is kept free for the banner.</summary>
    public const float BannerStrip = 44;

    public static readonly Vector2 ReferenceSize = new(540, 960);

    /// <summary>Of two canvases on one layer, the one shown later lies in front.</summary>
    public static Canvas Create(string name, UiLayer layer, params Node[] children) =>
        new Canvas(name, ReferenceSize, (int)layer).With(new UiBootstrap()).With(children);

    /// <summary>Holds its children clear of notches and system bars.</summary>
    public static Widget Safe(params Node[] children) =>
        new Widget(Place.Fill(), "SafeArea").With(new SafeArea()).With(children);
}
