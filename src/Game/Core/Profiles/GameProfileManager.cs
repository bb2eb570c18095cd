namespace Game.Core;

/// <summary>Holds the player's profile for the whole run, and saves it.</summary>
public interface IGameProfileManager
{
    GameProfile GameProfile { get; }

    /// <summary>Asks for a write. Requests are gathered into one, unless it is forced.</summary>
    void Save(bool forceInstant = false);

    /// <summary>Swaps in a new profile, which only scopes built afterwards see.</summary>
    void ResetProfile();
}
