namespace Game.Ui;

/// <summary>An unseen area that takes presses: a label without text.</summary>
public sealed class Touchable : Label
{
    public Touchable(Place place)
        : base(place, "", new TextStyle(1, Color.Clear)) => BlocksPointer = true;
}
