namespace Game.Ui;

/// <summary>The arrangements of the HUD that the remote settings choose between.</summary>
public enum EUiCustomPosition
{
    Default = 0,
    GroupOne = 1,
}

/// <summary>An element of the HUD whose place depends on the arrangement.</summary>
public interface ICustomElementPosition
{
    void PlaceElement(EUiCustomPosition position);
}

/// <summary>The slot that holds an element in one arrangement.</summary>
public sealed record UiElementPosition(EUiCustomPosition Position, Widget Transform);

/// <summary>Moves an element into its slot; in an arrangement without one it is hidden with its parent.</summary>
public sealed class HudCustomElementPosition(Widget element, params UiElementPosition[] uiElementPositions)
    : Component, ICustomElementPosition
{
    public void PlaceElement(EUiCustomPosition position)
    {
        if (Array.Find(uiElementPositions, slot => slot.Position == position) is not { } found)
        {
            element.Parent?.SetActive(false);
            return;
        }

        element.SetParent(found.Transform);
        element.Place = element.Place with { OffsetMin = Vector2.Zero, OffsetMax = Vector2.Zero };
    }
}
