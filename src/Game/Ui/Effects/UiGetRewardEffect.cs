namespace Game.Ui;

/// <summary>Shows an amount of coins rising from a point in the world.</summary>
public interface IUiGetRewardEffect
{
    void TweenBillboard(int value, Vector3 position);
    void TweenBillboard(int value, Vector3 position, Vector3 offset);
}
