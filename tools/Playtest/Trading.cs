using Content.Pier;

namespace Playtest;

/// <summary>Short cuts to the buildings and the trolley, for scenes that are not about driving.</summary>
public static class Trading
{
    extension(Play game)
    {
        public TrolleyBuildingController Station => game.Find<TrolleyBuildingController>();
        public Vector3 StationPosition => game.Station.Node.Find<Zone>()!.Node.Position;

        /// <summary>Puts the vehicle somewhere, and gives the zones time to notice.</summary>
        public void Park(Vector3 at, float heading = 0)
        {
            game.Teleport(at);
            game.Hero.Transform.Rotation = Rotations.Yaw(heading);
            game.Step(2);
        }

        public void ParkAtHome() => game.Park(PierLayout.Home);

        /// <summary>Adds grains to the trunk, whatever its size. The last colour comes out first.</summary>
        public void Load(params (ESand Type, int Count)[] sand) =>
            game.Hero.SandCounter.Init(sand.ToDictionary(load => load.Type, load => load.Count));

        /// <summary>Takes the free trolley from its offer, and leaves the vehicle at the station.</summary>
        public void TakeTrolley()
        {
            game.Park(game.StationPosition, heading: -90);
            game.RunFor(0.5f);
            game.Press(game.Find<UiTrolleyScreen>().Node.FindAll<Button>()
                .First(button => button.Find<Label>()?.Text == "Take it free!"));
            game.RunFor(0.5f);
        }
    }
}
