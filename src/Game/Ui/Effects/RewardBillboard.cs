namespace Game.Ui;

/// <summary>A "+5$" that stands in the world.</summary>
public sealed class RewardBillboard(Label rewardValue) : Component
{
    public Label Text => rewardValue;

    public void Reset(Vector3 position, int value)
    {
        Node.Position = position;
        rewardValue.SetNumber(value, "+", "$");
        rewardValue.Opacity = 1;
    }

    /// <summary>The billboards that wait to be shown.</summary>
    public sealed class Pool : NodePool<RewardBillboard>
    {
        public RewardBillboard Spawn(Vector3 position, int value)
        {
            var billboard = Take(position);
            billboard.Reset(position, value);
            return billboard;
        }
    }
}
