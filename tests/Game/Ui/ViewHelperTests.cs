/*
 * Checks small helpers of the interface on a bare Rig with one canvas and no game. Each test
 * builds its widgets, hands them to Show, steps frames by hand and reads size, rotation, scale or
 * a counter.
 */
using Content.Ui;

namespace Tests.UiTests;

public sealed class ViewHelperTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Panels_keep_clear_of_a_notch_and_a_system_bar()
    {
        // The safe area ends at 120 + 1680 = 1800 of 1920, which leaves 120 pixels at the bottom.
        // The canvas is 540 wide for 1080 pixels, so these are 60 units, and the panel grows from
        // 100 to 160.
        _rig.Engine.Screen.Resize(1080, 1920, safeArea: new(0, 120, 1080, 1680));
        var (safe, bottom) = (Canvases.Safe(), new Widget(Place.AcrossBottom(100)) { new SafeBottomPanel() });

        Show(safe, bottom);

        Assert.Equal(_rig.Engine.Screen.SafeArea, safe.ScreenRect);
        Assert.Equal(new Vector2(540, 160), bottom.Size);
    }

    /// <summary>
    /// The longer wait follows the ninth tap. After 20 frames the run goes on, and taps ten and
    /// eleven give the two events. After 35 it is broken into runs of nine and two, both too short.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(35, 0)]
    public void Only_an_unbroken_run_of_taps_triggers(int pauseFrames, int expected)
    {
        var (button, events) = (new Button(Place.Fill()), 0);
        Show(button.With(new TapXtimes(button, () => events++)));

        for (var tap = 1; tap <= 11; tap++)
        {
            _rig.Engine.Input.Press(Vector2.One);
            _rig.Engine.Input.Release(Vector2.One);
            _rig.Step(tap == 9 ? pauseFrames : 5);
        }

        Assert.Equal(expected, events);
    }

    [Fact]
    public void Hiding_stops_a_spinner_where_it_is_and_puts_a_pulse_back()
    {
        var widget = new Widget(Place.Center(10, 10)) { new Preloader(rotateOnStart: true) };
        Show(widget.With(new UiScaleTween(widget, animationScale: 2, animationDuration: 1)));
        _rig.Step(10);
        var turned = widget.LocalRotation;
        Assert.NotEqual(Quaternion.Identity, turned);
        Assert.True(widget.LocalScale.X > 1);

        widget.SetActive(false);
        _rig.Step(15);

        // The rotation stays as it was when the widget was hidden, but the scale returns to one,
        // even though 15 more frames have run.
        Assert.Equal((turned, Vector3.One), (widget.LocalRotation, widget.LocalScale));
    }

    private void Show(params Node[] widgets) => _rig.Load(Canvases.Create("Canvas", UiLayer.Hud, widgets));
}
