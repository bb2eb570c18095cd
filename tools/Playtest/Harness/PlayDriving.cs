using Content.Pier;

namespace Playtest;

/// <summary>Drives the vehicle as a player does, with a finger on the joystick.</summary>
public static class PlayDriving
{
    private const int Finger = 9;

    // Shares of the window: the finger moves to the high grip while a sheet covers the low one.
    private static readonly Vector2 LowGrip = new(0.76f, 0.24f);
    private static readonly Vector2 HighGrip = new(0.2f, 0.6f);

    /// <summary>Where the pier opens onto the beach.</summary>
    private static readonly Vector3 Gate = Vector3.Zero;

    /// <summary>Degrees from north of the lanes that are dug, one after the other.</summary>
    private static readonly float[] Lanes = [0, 20, -20, 40, -40, 10, -10, 30, -30, 55, -55];

    extension(Play game)
    {
        public bool HasControl => game.Get<Joystick>().IsActive;

        /// <summary>Holds the stick towards a direction of the world, (x, z); a length of 1 is a full lean.</summary>
        public void Steer(Vector2 direction)
        {
            var (joystick, input, screen) = (game.Get<Joystick>(), game.Engine.Input, game.Engine.Screen.Size);
            if (!joystick.IsActive)
                return;

            var grip = joystick.Origin;
            if (!joystick.IsPressed)
            {
                grip = screen * (game.Engine.Widgets.ControlAt(screen * LowGrip) == joystick ? LowGrip : HighGrip);
                input.Release(grip, Finger);
                input.Press(grip, Finger);
            }

            var lean = Rotations.Yaw(-game.Engine.MainCamera?.Node.EulerAngles.Y ?? 0).Rotate(direction.x0y()).xz();
            input.Move(grip + lean * joystick.Reach * joystick.ScreenRect.Height / joystick.Size.Y, Finger);
        }

        public void Release() => game.Engine.Input.Release(Vector2.Zero, Finger);

        /// <summary>Holds the stick for a time, then lets go.</summary>
        public void Drive(Vector2 direction, float seconds)
        {
            game.Steer(direction);
            game.RunFor(seconds);
            game.Release();
        }

        /// <summary>Drives straight there and stops; between pier and island it goes by the gate.</summary>
        public void DriveTo(Vector3 point, float within = 30)
        {
            if (game.HeroPosition.Z > Gate.Z + 1 != point.Z > Gate.Z + 1)
                game.RunUntil(() => game.Approach(Gate) < 1, within, "the gate is reached");

            // A screen that opens on arrival takes the joystick away.
            game.RunUntil(
                () => game.Approach(point) is var left && (left < 0.3f || (left < 3 && !game.HasControl)),
                within,
                $"{point} is reached");
            game.Release();
            game.RunFor(0.3f);
        }

        /// <summary>Digs lanes that fan out from the gate, so that the way back is always straight.</summary>
        public void DigUntilFull()
        {
            foreach (var lane in Lanes.TakeWhile(_ => !game.IsTrunkFull))
            {
                game.DriveTo(game.HeroPosition.Z < PierLayout.Home.Z - 1 ? PierLayout.Home : Gate);
                var end = Gate + Rotations.Yaw(lane).Rotate(Vector3.UnitZ * 60);
                for (var frame = 0; frame < 600 && !game.IsTrunkFull; frame++)
                {
                    game.Approach(end);
                    game.Step();
                }
            }

            game.Release();
            game.RunUntil(() => game.IsTrunkFull, within: 0);
        }

        /// <summary>Steers towards the point, easing off near it, and tells how far it is.</summary>
        public float Approach(Vector3 point)
        {
            var way = (point - game.HeroPosition).xz();
            game.Steer(way.Normalized() * Math.Clamp(way.Length(), 0.3f, 1));
            return way.Length();
        }
    }
}
