namespace Game.Level;

/// <summary>Whether the hero is on the home platform.</summary>
public interface IBuildingsZone
{
    ReadOnlyReactiveProperty<bool> IsHeroInside { get; }
}

/// <summary>The one zone that covers the whole home platform.</summary>
public sealed class BuildingsZone : Zone, IBuildingsZone;
