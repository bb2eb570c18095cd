namespace Content.Props;

/// <summary>The things on the sand that burst or jump when the vehicle meets them.</summary>
public enum EProp
{
    Shell,
    Cactus,
    Crate,
    Flower,
    BeachBall,
}
