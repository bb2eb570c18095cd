namespace Game.Hero;

/// <summary>One stage of a skin's wheels, with the body that stands on them.</summary>
public sealed class WheelsStage(
    CarBody carBody,
    IReadOnlyList<UpgradeFx> wheelsUpgradeFxs,
    IReadOnlyList<TrailRenderer> trails,
    IReadOnlyList<Node> tiltableParts) : Component
{
    public CarBody CarBody => carBody;
    public IReadOnlyList<UpgradeFx> WheelsUpgradeFxs => wheelsUpgradeFxs;
    public IReadOnlyList<TrailRenderer> Trails => trails;
    public IReadOnlyList<Node> TiltableParts => tiltableParts;
}
