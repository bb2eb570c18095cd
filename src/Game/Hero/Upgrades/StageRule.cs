namespace Game.Hero;

/// <summary>The one rule by which an upgrade's ratio picks a stage of the vehicle.</summary>
public static class StageRule
{
    public static int Index(int stages, float ratio) => Scalar.FloorToInt((stages - 1) * Scalar.Clamp01(ratio));

    /// <summary>Shows the child for the ratio, hides the others and returns it.</summary>
    public static Node ShowStage(this Node stages, float ratio, bool playFx)
    {
        var shown = stages.Children[Index(stages.Children.Count, ratio)];
        foreach (var stage in stages)
            stage.SetActive(stage == shown);
        if (playFx)
            shown.FindAll<IUpgradeFx>().ForEach(fx => fx.Play());
        return shown;
    }
}
