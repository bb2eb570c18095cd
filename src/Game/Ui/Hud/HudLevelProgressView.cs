namespace Game.Ui;

/// <summary>The bar that shows how much of the island has been dug.</summary>
public interface IHudLevelProgressView
{
    void SetProgressRate(float value);

    void SetAcitve(bool value);

    /// <summary>An index beyond the last star is ignored.</summary>
    void SetStarActive(int index);

    void PlayNextLevel();

    void ResetStars();
}

/// <summary>One star mark: how it looks when it is earned, and until then.</summary>
public sealed record LevelProgressStar(Node ActiveStar, Node Reward);

/// <inheritdoc cref="IHudLevelProgressView"/>
public sealed class HudLevelProgressView(
    Image progressRate,
    Label percent,
    IReadOnlyList<LevelProgressStar> progressStars,
    UiNextLevelEffect nextLevelEffect) : Component, IHudLevelProgressView
{
    public void SetProgressRate(float value)
    {
        progressRate.FillAmount = value;
        percent.SetNumber(Scalar.FloorToInt(progressRate.FillAmount * 100), suffix: "%");
    }

    public void SetAcitve(bool value) => Node.SetActive(value);

    public void SetStarActive(int index)
    {
        if (index < progressStars.Count)
            Show(progressStars[index], isEarned: true);
    }

    public void PlayNextLevel() => nextLevelEffect.Play();

    public void ResetStars()
    {
        foreach (var star in progressStars)
            Show(star, isEarned: false);
    }

    private static void Show(LevelProgressStar star, bool isEarned)
    {
        star.ActiveStar.SetActive(isEarned);
        star.Reward.SetActive(!isEarned);
    }
}
