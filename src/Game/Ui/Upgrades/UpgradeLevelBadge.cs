namespace Game.Ui;

/// <summary>Writes a row's level, counted from 1, and makes its picture jump when the level rises.</summary>
public sealed class UpgradeLevelBadge(EUpgrade type, Label text, Node picture) : Component
{
    private const float JumpScale = 1.25f;
    private const float JumpSeconds = 0.35f;

    [Inject] private readonly GameProfile _gameProfile = null!;

    protected override void OnCreate()
    {
        var level = _gameProfile.Upgrades[type];
        level.Subscribe(value => text.SetNumber(value + 1, prefix: "Lv ")).AddTo(this);
        level.Skip(1).Subscribe(_ => Jump()).AddTo(this);
    }

    private void Jump()
    {
        Engine.Tweener.KillAll(picture);
        picture.LocalScale = new(JumpScale);
        picture.ScaleTo(1, JumpSeconds, Ease.OutBack);
    }
}
