namespace Game.Hero;

/// <summary>One look of the vehicle, with all its upgrade stages.</summary>
public interface ISkin
{
    ITrunkSystem TrunkSystem { get; }

    void SetWheels(float ratio, bool playFx);

    void SetTrailColor(Gradient? gradient);

    void SetParent(Node parent);

    Node GetTrunkParent();

    Node? GetDriverParent();

    void SetTilt(float angle);

    void SetBodyColliderScale(Vector3 scale);

    void SetPipesAndNozzle(float pipesStageRatio, float nozzleStageRatio, bool playPipesFx, bool playNozzleFx);
}

/// <inheritdoc cref="ISkin"/>
public sealed class Skin(IReadOnlyList<WheelsStage> stages, TrunkSystem trunkSystem) : Component, ISkin
{
    private WheelsStage _stage = stages[0];
    private Vector3 _bodyColliderScale = Vector3.One;
    private Gradient? _trailColor;

    public ITrunkSystem TrunkSystem => trunkSystem;

    private CarBody Body => _stage.CarBody;

    public void SetWheels(float ratio, bool playFx)
    {
        _stage = stages[StageRule.Index(stages.Count, ratio)];
        foreach (var stage in stages)
            stage.Node.SetActive(stage == _stage);
        SetBodyColliderScale(_bodyColliderScale);
        SetTrailColor(_trailColor);
        if (!playFx)
            return;

        foreach (var fx in _stage.WheelsUpgradeFxs)
            fx.Play();
    }

    public void SetTrailColor(Gradient? gradient)
    {
        _trailColor = gradient;
        foreach (var trail in _stage.Trails)
            trail.ColorGradient = gradient ?? trail.ColorGradient;
    }

    // Keeping the world pose would bake a pop, a shake or a hover of that moment into the skin.
    public void SetParent(Node parent) => Node.SetParent(parent, keepWorldPose: false);

    public Node GetTrunkParent() => Body.TrunkParent;

    public Node? GetDriverParent() => Body.DriverParent;

    public void SetTilt(float angle)
    {
        // Through the local pose, since a round trip through world angles lets the heading drift.
        for (var i = 0; i < _stage.TiltableParts.Count; i++)
            _stage.TiltableParts[i].LocalRotation = Rotations.Euler(0, 0, angle);
    }

    public void SetBodyColliderScale(Vector3 scale)
    {
        _bodyColliderScale = scale;
        Body.BodyCollider.Size = scale * Body.BodyColliderDefaultSize;
    }

    public void SetPipesAndNozzle(float pipesStageRatio, float nozzleStageRatio, bool playPipesFx, bool playNozzleFx)
    {
        var pipes = Body.PipeSystem?.ShowStage(pipesStageRatio, playPipesFx);
        var nozzle = Body.NozzleSystem?.ShowStage(nozzleStageRatio, playNozzleFx);
        if (nozzle is not null && pipes is { Children: [var end, ..] })
            nozzle.Position = end.Position;
    }

    /// <summary>Builds skins on the vehicle, where its scope injects them.</summary>
    public sealed class Factory(Node hero)
    {
        public Skin Create(Template template)
        {
            var node = template.Build();
            hero.Add(node);
            return node.Get<Skin>()!;
        }
    }
}
