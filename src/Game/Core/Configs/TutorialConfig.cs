/*
 * Keeps the order, timing and level thresholds of the hints as plain data. The collections start
 * empty and the numbers at zero.
 */
namespace Game.Core;

/// <summary>When the hints show, and how they move.</summary>
public sealed class TutorialConfig
{
    /// <summary>
    /// A list of lists, so order can matter both between the groups and inside each one.
    /// </summary>
    public List<List<ETutorialHint>> Priorities { get; set; } = [];
    public Template ArrowPrefab { get; set; } = null!;
    public float BlinkPeriod { get; set; }
    /// <summary>
    /// A float, while the similar ToMapPointerShowWithLevel is a separate int; changing one leaves
    /// the other alone.
    /// </summary>
    public float ToMapShowWithLevel { get; set; }
    public float HandDownDuration { get; set; }
    public float PauseAfterDownDuration { get; set; }
    public float FadeElementDuration { get; set; }
    public float PauseBeforRepeatDuration { get; set; }
    /// <summary>
    /// Starts empty, so a reader must allow for a hint without an entry.
    /// </summary>
    public Dictionary<ETutorialHint, float> CameraHintTransition { get; set; } = [];
    public int ToUploadCounts { get; set; }
    public int ToMapPointerShowWithLevel { get; set; }
    public int MapScreenBlockWithLevel { get; set; }
    public float HintPointerOffset { get; set; }
    public float PointerAnimationDuration { get; set; }
    public float PointerAnimationScale { get; set; }
    public float PointerAnimationOffset { get; set; }
    public float FingerAnimationDuration { get; set; }
    public float FingerAnimationScale { get; set; }
    public float ButtonAnimationDuration { get; set; }
    public float ButtonAnimationScale { get; set; }
}
