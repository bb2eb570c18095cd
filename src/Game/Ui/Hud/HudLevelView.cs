/*
 * Puts the level title and the two travel buttons behind one interface, with clicks going out as
 * observables. The onward button grows from nothing and then pulses until its state is set again.
 * The title is shown at once and hidden by a fade, and each of these calls first kills the title's
 * running tweens, so the last call wins.
 */
namespace Game.Ui;

/// <summary>The island's title, and the buttons that lead onward and home.</summary>
public interface IHudLevelView
{
    Observable<Unit> OnNextLevelClick { get; }
    Observable<Unit> OnHomeClick { get; }

    void SetActive_NextLevelButton(bool state);

    void SetLevelName(string value);

    void ShowLevelTitle();

    void HideLevelTitle(float delay, float duration);

    void SetActiveHomeButton(bool value);
}

/// <inheritdoc cref="IHudLevelView"/>
public sealed class HudLevelView(
    Widget levelCanvasGroup,
    Label levelTitle,
    Button nextLevelButton,
    Button homeButton,
    float nextLevelButtonAnimationScaleSize,
    float nextLevelButtonAnimationDuration,
    float nextLevelButtonAnimationAriseDuration) : Component, IHudLevelView
{
    /// <summary>
    /// Holds the growth first and the pulse after it, so one Kill stops whichever is running.
    /// </summary>
    private Tween? _tween;

    public Observable<Unit> OnNextLevelClick => nextLevelButton.OnClick;
    public Observable<Unit> OnHomeClick => homeButton.OnClick;

    public void SetActive_NextLevelButton(bool state)
    {
        // Also needed when the button is already on, or the old tween would fight the new one over
        // its scale.
        _tween?.Kill();
        nextLevelButton.SetActive(state);
        if (!state)
            return;

        nextLevelButton.LocalScale = Vector3.Zero;
        _tween = nextLevelButton
            .ScaleTo(nextLevelButtonAnimationScaleSize, nextLevelButtonAnimationAriseDuration, Ease.InOutSine)
            .Then(Pulse);
    }

    public void SetLevelName(string value) => levelTitle.Text = value;

    public void ShowLevelTitle()
    {
        Engine.Tweener.KillAll(levelCanvasGroup);
        levelCanvasGroup.Opacity = 1;
    }

    public void HideLevelTitle(float delay, float duration)
    {
        Engine.Tweener.KillAll(levelCanvasGroup);
        levelCanvasGroup.FadeTo(0, duration, Ease.OutSine).Delay(delay);
    }

    public void SetActiveHomeButton(bool value) => homeButton.SetActive(value);

    /// <summary>
    /// Starts from the size the growth reached: with a scale size of 1.2 it swings between 1.2 and
    /// 1.
    /// </summary>
    private void Pulse() =>
        _tween = nextLevelButton.ScaleTo(1, nextLevelButtonAnimationDuration, Ease.InOutSine).Loop(LoopMode.Yoyo);
}
