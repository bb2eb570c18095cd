/*
 * Pairs each stand with the buried parts that belong to it, and keeps the timings of a part's
 * flight there. GetFossilByPart scans the stands and their part lists on each call, so there is no
 * index to refresh after a change. When no stand lists the part, the result is the key of an empty
 * pair, which is the zero value of EFossil.
 */
namespace Game.Core;

/// <summary>Buried objects, and their flight to the stands.</summary>
public sealed class FossilsConfig
{
    /// <summary>The share of a silhouette to uncover, from 0 to 1.</summary>
    public float PercentToExcavateComplete { get; set; } = 0.9f;

    /// <summary>
    /// A share like PercentToExcavateComplete, and by default the lower of the two: 0.3 against
    /// 0.9.
    /// </summary>
    public float PercentDiscovered { get; set; } = 0.3f;
    public Material SilhouetteMaterial { get; set; } = null!;
    /// <summary>
    /// Every value must be non-null, since GetFossilByPart reads Parts on each entry that it
    /// visits.
    /// </summary>
    public Dictionary<EFossil, FossilConfig> Fossil { get; set; } = [];
    public float PartUpDistance { get; set; }
    public float PartUpDuration { get; set; }
    public float FossilStandCameraDelay { get; set; }
    public float PartFlyDuration { get; set; }
    public float PartGetDownDuration { get; set; }
    public float PartPauseOnStand { get; set; }
    public float CompleteFxDuration { get; set; }
    public float CompleteScreenDuration { get; set; }
    public float RewardScreenDuration { get; set; }
    public float RewardAnimationDuration { get; set; }
    public float RewardScreenAppearDuration { get; set; }
    public Ease PartUpMoveEase { get; set; } = Ease.OutQuad;
    public Ease PartUpScaleEase { get; set; } = Ease.OutQuad;
    public Ease PartFlyMoveEase { get; set; } = Ease.InSine;
    public Ease PartFlyScaleEase { get; set; } = Ease.Linear;
    public Ease PartFlyRotationEase { get; set; } = Ease.InOutSine;
    public Ease PartDownMoveEase { get; set; } = Ease.OutSine;

    /// <summary>The first stand that takes the part, or <see cref="EFossil.None"/>.</summary>
    public EFossil GetFossilByPart(EDiggable part) =>
        Fossil.FirstOrDefault(stand => stand.Value.Parts.Contains(part)).Key;
}

/// <summary>One stand and its reward.</summary>
public sealed class FossilConfig
{
    public string Title { get; set; } = "";
    public EReward RewardType { get; set; }
    public Sprite? RewardIcon { get; set; }
    public string RewardText { get; set; } = "";
    public ESkin RewardSkin { get; set; }
    public int RewardSoftCurrency { get; set; }
    public float ScaleDecreaseFromSand { get; set; }
    public float FossilCameraDistance { get; set; } = 30;
    public float StandCameraDistance { get; set; } = 10;
    /// <summary>
    /// List a part under one stand only. With two, the lookup returns whichever the dictionary
    /// yields first, and that order is not guaranteed.
    /// </summary>
    public List<EDiggable> Parts { get; set; } = [];
}
