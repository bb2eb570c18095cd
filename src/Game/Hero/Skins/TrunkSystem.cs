namespace Game.Hero;

/// <summary>The stages of a skin's flask.</summary>
public interface ITrunkSystem
{
    Node Transform { get; }

    /// <summary>The flask of the stage that is shown.</summary>
    ISandContainerView SandContainerView { get; }

    void SetStage(float ratio, bool playFx);
}

/// <inheritdoc cref="ITrunkSystem"/>
public sealed class TrunkSystem(Node stagesParent) : Component, ITrunkSystem
{
    public Node Transform => Node;
    public ISandContainerView SandContainerView { get; private set; } = null!;

    public void SetStage(float ratio, bool playFx) =>
        SandContainerView = stagesParent.ShowStage(ratio, playFx).Get<ISandContainerView>()!;
}
