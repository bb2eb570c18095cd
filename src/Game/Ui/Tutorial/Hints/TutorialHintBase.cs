namespace Game.Ui;

/// <summary>A view of one hint.</summary>
public interface ITutorialHint
{
    ETutorialHint Type { get; }
    bool IsActive { get; }

    /// <summary>Called whenever any hint changes, and so mostly with the value that it has already.</summary>
    void SetActive(bool isActive);
}

/// <summary>The base of every hint view.</summary>
public abstract class TutorialHintBase(ETutorialHint type) : Component, ITutorialHint
{
    private bool _isActive;

    public virtual ETutorialHint Type => type;
    public virtual bool IsActive => _isActive;

    public virtual void SetActive(bool isActive) => _isActive = isActive;
}
