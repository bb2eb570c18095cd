namespace Game.Ui;

/// <summary>Keeps a button, or a node that carries an <see cref="IBlockable"/>, from being used.</summary>
public sealed class ButtonBlockerHint(ETutorialHint type, Button? button = null, Node? refreshable = null)
    : TutorialHintBase(type)
{
    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        button?.Interactable = !isActive;
        refreshable?.Get<IBlockable>()!.IsBlocked.Value = isActive;
    }
}
