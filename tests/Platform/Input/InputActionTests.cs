/*
 * Feeds key events to the engine's input and checks which phases of an action are heard. The
 * constructor subscribes to the action's three events, which append to a shared list. Frame clears
 * that list, steps the rig and then polls the asset, so each returned string holds the events of
 * one frame in order.
 */
namespace Tests.PlatformTests;

public sealed class InputActionTests : IDisposable
{
    private const string Json = """
        { "name": "Keys", "maps": [{ "name": "Play", "actions": [{ "name": "Jump", "id": "j1" }], "bindings": [
          { "path": "<Keyboard>/space", "action": "Jump" }, { "path": "<Keyboard>/7", "action": "Jump" }] }] }
        """;

    private readonly Rig _rig = new();
    private readonly InputActionAsset _asset = new(Json);
    private readonly List<string> _heard = [];

    public InputActionTests()
    {
        var jump = _asset.FindAction("j1")!;
        jump.Started += _ => _heard.Add("started");
        jump.Performed += _ => _heard.Add("performed");
        jump.Canceled += _ => _heard.Add("canceled");
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_held_key_starts_and_performs_once_and_cancels_when_it_comes_up()
    {
        _asset.SetEnabled(true);
        _rig.Engine.Input.KeyDown(Key.Digit7);
        Assert.Equal("started performed", Frame());
        // A second KeyDown without a KeyUp, as a keyboard's auto-repeat sends, must not start the
        // action again.
        _rig.Engine.Input.KeyDown(Key.Digit7);
        Assert.Equal("", Frame());
        _rig.Engine.Input.KeyUp(Key.Digit7);
        Assert.Equal("canceled", Frame());
    }

    [Fact]
    public void Only_enabled_actions_unmasked_bindings_and_listed_devices_are_heard()
    {
        // Actions are silent until enabled, and this tap must not be heard later either.
        Assert.Equal("", Tap(Key.Space));
        _asset.SetEnabled(true);
        _asset.BindingMask = new InputBinding(Path: "<Keyboard>/space");
        Assert.Equal("", Tap(Key.Digit7));
        Assert.Equal("started performed canceled", Tap(Key.Space));
        // An empty list means that no device is heard, not that there is no restriction.
        _asset.Devices = [];
        Assert.Equal("", Tap(Key.Space));
    }

    [Theory]
    [InlineData("/space", "/spice")]
    [InlineData("<Keyboard>/7", "<Gamepad>/7")]
    [InlineData("\"name\": \"Jump\"", "\"name\": \"Hop\"")]
    public void A_binding_that_leads_nowhere_is_refused(string good, string bad) =>
        Assert.Throws<FormatException>(() => new InputActionAsset(Json.Replace(good, bad)));

    /// <summary>
    /// Both events arrive before the poll, so a press shorter than a frame must still give all
    /// three phases.
    /// </summary>
    private string Tap(Key key)
    {
        _rig.Engine.Input.KeyDown(key);
        _rig.Engine.Input.KeyUp(key);
        return Frame();
    }

    private string Frame()
    {
        _heard.Clear();
        _rig.Step();
        _asset.Poll(_rig.Engine.Input);
        return string.Join(' ', _heard);
    }
}
