/*
 * Switches one boost entry between its offer, its countdown and an endless state that shows
 * neither. It does not count time itself: callers pass in the seconds and keep IsActivated, which
 * only ItemReset clears here.
 */
namespace Game.Ui;

/// <summary>A timed boost: a button that offers it for a video, then the time that is left of it.</summary>
public sealed class UiBoostItemView(
    Node timer, Node ads, NetButtonBase adsButton, Image timerIcon, Image adsIcon, Label timerValue) : Component
{
    public bool IsActivated { get; set; }
    public Observable<Unit> OnClick => adsButton.OnClick;
    public NetButtonBase NetButton => adsButton;

    public void SetActive(bool state) => Node.SetActive(state);

    public void SetTimerState(bool state)
    {
        timer.SetActive(state);
        ads.SetActive(!state);
    }

    /// <summary>
    /// A later SetTimerState ends this state, as it turns one of the two nodes back on.
    /// </summary>
    public void SetEndlessState()
    {
        timer.SetActive(false);
        ads.SetActive(false);
    }

    public void ItemReset()
    {
        SetActive(false);
        IsActivated = false;
    }

    public void SetTimerIcon(Sprite icon) => timerIcon.Sprite = icon;

    public void SetAdsIcon(Sprite icon) => adsIcon.Sprite = icon;

    /// <summary>
    /// 125 seconds read 2:05. Minutes do not roll over into hours, so 3600 read 60:00.
    /// </summary>
    public void SetTimerValue(int seconds) =>
        timerValue.Text = FormattableString.Invariant($"{seconds / 60:d1}:{seconds % 60:d2}");
}
