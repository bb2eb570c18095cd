namespace Game.Ui;

/// <summary>Keeps a sheet at the foot of a tall window and on the right of a wide one, clear of the vehicle.</summary>
/// <param name="sheet">A child of this component's widget, of a fixed size.</param>
/// <param name="footMargin">What stays free below it.</param>
public sealed class SheetDock(Widget sheet, float footMargin) : Component
{
    private const float SideShare = 0.4f;
    private const float SideMargin = 16;
    private const float LargestScale = 1.3f;

    private Vector2 _room;

    protected override void OnEnable() => Dock();

    protected override void OnLateUpdate() => Dock();

    private void Dock()
    {
        var room = ((Widget)Node).Size;
        if (room == _room)
            return;

        _room = room;
        var (width, height) = (sheet.Size.X, sheet.Size.Y);
        var isWide = room.X > room.Y;
        sheet.LocalScale = new(isWide ? MathF.Min((room.X * SideShare - SideMargin) / width, LargestScale) : 1);
        sheet.Place = isWide
            ? Place.Right(width, height, x: -SideMargin).Pivoted(1, 0.5f)
            : Place.Bottom(width, height, y: footMargin);
    }
}
