namespace Game.Level;

/// <summary>
/// The coins that a buyer has earned and not yet paid out, whole ones and the part of one. The sell building and the
/// trolley station each keep theirs in the save file, so that the part of a coin carries over to the buyer's next sale
/// whatever stops the game, and the station's from one island to the next.
/// </summary>
public sealed class CoinFraction
{
    private readonly Func<float> _read;
    private readonly Action<float> _write;

    private CoinFraction(Func<float> read, Action<float> write) => (_read, _write) = (read, write);

    public float Value
    {
        get => _read();
        set => _write(value);
    }

    public static CoinFraction OfSellBuilding(SaveProfile save) =>
        Resume(() => save.SaleRemainder, value => save.SaleRemainder = value);

    public static CoinFraction OfStation(SaveProfile save) =>
        Resume(() => save.StationRemainder, value => save.StationRemainder = value);

    /// <summary>
    /// Takes up what the save file keeps, less its whole coins: they wait in the held reward, which the start has paid,
    /// and which a station made on travel leaves for the next start to pay.
    /// </summary>
    private static CoinFraction Resume(Func<float> read, Action<float> write)
    {
        write(read() - MathF.Floor(read()));
        return new(read, write);
    }
}
