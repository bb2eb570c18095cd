namespace Playtest;

/// <summary>A finger and a keyboard for a game without a window.</summary>
public static class PlayInput
{
    extension(Play game)
    {
        /// <summary>The buttons that a player could press now.</summary>
        public IEnumerable<Button> Buttons => game.FindAll<Button>().Where(game.Engine.Widgets.CanPress);

        /// <summary>Presses for one frame at a pixel, counted from the bottom left corner.</summary>
        public void Tap(Vector2 pixel)
        {
            game.Engine.Input.Press(pixel);
            game.Step();
            game.Engine.Input.Release(pixel);
            game.Step();
        }

        /// <summary>Waits until a player could press the control, and taps its middle.</summary>
        public void Press(Control control)
        {
            game.RunUntil(() => game.Engine.Widgets.CanPress(control), within: 3, $"\"{control}\" can be pressed");
            game.Tap(control.ScreenRect.Center);
        }

        /// <summary>Presses the control of that name.</summary>
        public void Click(string control, int times = 1)
        {
            for (var click = 0; click < times; click++)
                game.Press(game.Named<Control>(control));
        }

        public void Press(Key key)
        {
            game.Engine.Input.KeyDown(key);
            game.Step();
            game.Engine.Input.KeyUp(key);
            game.Step();
        }
    }
}
