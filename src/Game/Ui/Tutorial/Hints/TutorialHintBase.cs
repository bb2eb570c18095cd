namespace Game.Ui;

/// <summary>A view of one hint.</summary>
public interface ITutorialHint
{
    ETutorialHint Type { get; }
    bool IsActive { get; }

    /// <summary>Called whenever any hint changes, and so mostly with the value that it has already.</summary>
    void SetActive(bool isActive);

    /// <summary>Whether the player can see it while this screen is open (<see cref="EScreen.None"/>: none is).</summary>
    bool IsSeenIn(EScreen screen);
}

/// <summary>The base of every hint view.</summary>
public abstract class TutorialHintBase(ETutorialHint type) : Component, ITutorialHint
{
    private bool _isActive;

    public virtual ETutorialHint Type => type;
    public virtual bool IsActive => _isActive;

    public virtual void SetActive(bool isActive) => _isActive = isActive;

    // A view inside a screen shows only with it. Every other one is on the pier, in the world or over it, which an
    // open screen covers or takes the player's attention from.
    public virtual bool IsSeenIn(EScreen screen) => screen == (Node.FindAbove<IUiScreen>()?.Screen ?? EScreen.None);
}
