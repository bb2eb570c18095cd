/*
 * Checks layout, presses, drags, scrolling and text input of widgets in a window of 540 by 960.
 * Show puts a test's widgets on a front canvas and the joystick on one behind it, so a press in
 * the middle reaches the stick only if nothing in front takes it. Tests queue input on the engine
 * and then step it, as widgets react during a frame.
 */
namespace Tests.PlatformTests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Rig _rig = new();
    private readonly Joystick _stick = new(new(Place.Center(100, 100)), new(Place.Center(40, 40)), reach: 50);

    private InputQueue Input => _rig.Engine.Input;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(540, 960, 430, 890, 1)]
    [InlineData(1080, 2400, 860, 2260, 2)]
    [InlineData(960, 480, 905, 445, 0.5f)]
    public void Anchors_hold_when_the_window_changes_shape(int width, int height, float x, float y, float scale)
    {
        var inner = new Widget(Place.Fill(10));
        var corner = new Widget(Place.TopRight(100, 50, -10, -20)) { inner };
        Show(corner);

        _rig.Engine.Screen.Resize(width, height);
        _rig.Step();

        // Y grows upwards and the smaller ratio sets the scale. At 1080 by 2400 that is min(2,
        // 2.5) = 2, so x = 1080 - 20 - 200 = 860 and y = 2400 - 40 - 100 = 2260.
        Assert.Equal(new Rect(x, y, 100 * scale, 50 * scale), corner.ScreenRect);
        Assert.Equal(new Rect(x + 10 * scale, y + 10 * scale, 80 * scale, 30 * scale), inner.ScreenRect);
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 200, 0)]
    [InlineData(false, 0, 0)]
    public void A_button_clicks_when_lifted_over_it_and_never_starts_the_stick(
        bool interactable, float drag, int clicks)
    {
        var button = new Button(Place.Center(100, 100)) { Interactable = interactable };
        var heard = button.OnClick.Record();
        Show(button);

        Input.Press(Middle);
        Input.Move(Middle + new Vector2(drag, 20));
        _rig.Step();
        // Holds for a disabled button too: it gives no click but still keeps the press from the
        // stick behind.
        Assert.False(_stick.IsPressed);
        Input.Release(Middle + new Vector2(drag, 20));
        _rig.Step();

        Assert.Equal(clicks, heard.Count);
    }

    [Theory]
    [InlineData("lifted")]
    [InlineData("focus lost")]
    [InlineData("hidden")]
    [InlineData("taken away")]
    public void The_stick_follows_its_own_finger_until_it_is(string how)
    {
        Show();
        Input.Press(Middle, pointer: 1);
        Input.Move(Middle + new Vector2(300, 400), pointer: 1);
        Input.Press(Vector2.One, pointer: 2);
        Input.Release(Vector2.One, pointer: 2);
        _rig.Step();
        // The finger is 500 away with a reach of 50, so the direction is cut to length 1: (300,
        // 400) / 500. The second finger changes nothing.
        Assert.Equal(new Vector2(0.6f, 0.8f), _stick.Direction);

        Action end = how switch
        {
            "lifted" => () => Input.Release(Middle, pointer: 1),
            "focus lost" => Input.LoseFocus,
            "hidden" => () => _stick.SetActive(false),
            _ => _stick.Release,
        };
        end();
        Input.Move(Middle + new Vector2(50, 0), pointer: 1);
        _rig.Step();

        Assert.Equal(Vector2.Zero, _stick.Direction);
    }

    [Fact]
    public void A_scroll_view_takes_over_a_drag_clips_presses_and_stops_at_its_ends()
    {
        var view = new ScrollView(Place.Center(200, 200), contentHeight: 600);
        var (first, last) = (new Button(Place.Top(200, 200)), new Button(Place.Bottom(200, 200)));
        view.Content.With(first, last);
        var clicks = first.OnClick.Record();
        Show(view);
        Assert.False(_rig.Engine.Widgets.CanPress(last));

        Input.Press(Middle);
        Input.Move(Middle + new Vector2(0, 60));
        _rig.Step(30);
        Input.Release(Middle + new Vector2(0, 60));
        _rig.Step(30);
        Assert.Equal(60, view.Offset, 0.1f);
        // The button moved up 60 along with the finger, which is thus lifted over it; there is no
        // click because the scroll took the drag.
        Assert.Empty(clicks);

        Input.Scroll(Middle, notches: -20);
        _rig.Step(120);
        // The end is the content's height less the view's, 600 - 200, however far the wheel asks
        // to go.
        Assert.Equal(400, view.Offset);
        Assert.True(_rig.Engine.Widgets.CanPress(last));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_field_takes_keys_only_while_it_has_the_focus()
    {
        var slider = new Slider(Place.Bottom(200, 40), track: null, min: 10, max: 20);
        var field = new TextField(Place.Center(200, 40), null, new TextStyle(20, Color.Black)) { Text = "1" };
        Show(slider, field);

        Input.Press(Middle);
        Input.Release(Middle);
        Input.Type("27");
        Input.KeyDown(Key.Backspace);
        Input.Press(new(270, 20));
        Input.Move(new(320, 300));
        Input.Type("9");
        _rig.Step();

        // The slider spans x 170 to 370, so 320 is three quarters along: 10 + 0.75 * 10 = 17.5,
        // even with the pointer far above it. The field went from "1" to "127" to "12" and lost
        // the focus before the "9".
        Assert.Equal(("12", 17.5f), (field.Text, slider.Value));
    }

    private void Show(params Node[] widgets) => _rig.Load(new Node("Scene")
    {
        new Canvas("Front", new(540, 960), sortOrder: 1) { MatchMode = ScreenMatchMode.Expand }.With(widgets),
        new Canvas("Back", new(540, 960), sortOrder: 0) { _stick },
    });
}
