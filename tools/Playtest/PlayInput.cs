namespace Playtest;

/// <summary>A finger and a keyboard for a game without a window.</summary>
public static class PlayInput
{
    extension(Play game)
    {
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

        public void Press(Key key)
        {
            game.Engine.Input.KeyDown(key);
            game.Step();
            game.Engine.Input.KeyUp(key);
            game.Step();
        }
    }
}
