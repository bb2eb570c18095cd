/*
 * Puts one map entry behind plain setters and a single travel stream. The setters don't affect one
 * another: showing the unlocked image does not hide the locked one, so a caller must set each part
 * of the state. Presses reach OnTravel through a subject, so it can be subscribed to before the
 * first frame connects the button.
 */
namespace Game.Ui;

/// <summary>One island on the map.</summary>
public interface IMapIslandView
{
    Observable<Unit> OnTravel { get; }

    /// <summary>The rectangle to scroll to.</summary>
    Widget Ancor { get; }

    void SetIslandNumber(int number);
    void SetActive_UnlockedImage(bool isActive);
    void SetActive_LockedImage(bool isActive);
    void SetActive_Stars(bool isActive);
    void SetStars(int stars);
    void SetActive_YouAreHere(bool isActive);
}

/// <summary>An island's number, stars and state. It takes a press only while it shows its unlocked image.</summary>
public sealed class MapIslandView(
    Label islandNumber,
    Node unlockedImage,
    Node lockedImage,
    Node youAreHere,
    Node starsBG,
    IReadOnlyList<Node> stars,
    Button travelButton,
    Widget ancor) : Component, IMapIslandView
{
    private readonly IReadOnlyList<Node> _stars = stars;
    private readonly Subject<Unit> _onTravel = new();

    public Button TravelButton => travelButton;
    public Observable<Unit> OnTravel => _onTravel;
    public Widget Ancor => ancor;

    public void SetIslandNumber(int number) => islandNumber.SetNumber(number);

    public void SetActive_UnlockedImage(bool isActive)
    {
        unlockedImage.SetActive(isActive);
        travelButton.Interactable = isActive;
    }

    public void SetActive_LockedImage(bool isActive) => lockedImage.SetActive(isActive);

    public void SetActive_Stars(bool isActive) => starsBG.SetActive(isActive);

    public void SetStars(int stars)
    {
        // A star is on while its zero-based index is below the count: with three nodes and stars =
        // 2, nodes 0 and 1 light and node 2 goes dark. Zero darkens the whole row, and a count
        // above the row's length lights all of it.
        for (var index = 0; index < _stars.Count; index++)
            _stars[index].SetActive(stars > index);
    }

    public void SetActive_YouAreHere(bool isActive) => youAreHere.SetActive(isActive);

    protected override void OnFirstFrame() => travelButton.OnClick.Subscribe(_onTravel.OnNext).AddTo(this);
}
