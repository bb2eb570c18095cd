namespace Game.Hero;

/// <summary>The grains in the trunk, in all and by colour.</summary>
public interface IHeroSandCounter
{
    ReadOnlyReactiveProperty<int> Resource { get; }
    ReadOnlyReactiveProperty<bool> IsFull { get; }

    /// <summary>Holds every colour, in ascending order.</summary>
    IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInTrunk { get; }

    int TrunkCapacity { get; }

    /// <summary>Adds saved grains, whatever the capacity.</summary>
    void Init(IReadOnlyDictionary<ESand, int> sand);

    /// <summary>Takes out one grain of the newest colour; <see cref="ESand.None"/> from an empty trunk.</summary>
    void Unload(out ESand type);

    /// <summary>Adds grains of the island's first colour, whatever the capacity.</summary>
    void LoadSand(int value);
}
