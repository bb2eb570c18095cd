namespace Game.Level;

/// <summary>
/// The coins that a buyer has earned and not yet paid out, whole ones and the part of one. The sell building keeps
/// them in the save file, so that the part of a coin carries over to its next sale whatever stops the game.
/// </summary>
public sealed class CoinFraction(SaveProfile? save = null)
{
    private float _own;

    public float Value
    {
        get => save?.SaleRemainder ?? _own;
        set
        {
            if (save is null)
                _own = value;
            else
                save.SaleRemainder = value;
        }
    }

    /// <summary>
    /// Takes up what the save file keeps, less its whole coins: the start has paid those out of the held reward.
    /// </summary>
    public static CoinFraction Resume(SaveProfile save)
    {
        save.SaleRemainder -= MathF.Floor(save.SaleRemainder);
        return new(save);
    }
}
