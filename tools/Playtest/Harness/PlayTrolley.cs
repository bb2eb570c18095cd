namespace Playtest;

/// <summary>Finds the island's station, and takes its trolley.</summary>
public static class PlayTrolley
{
    extension(Play game)
    {
        public TrolleyBuildingController Station => game.Find<TrolleyBuildingController>();
        public Vector3 StationPosition => game.Station.Node.Find<Zone>()!.Node.Position;

        /// <summary>Takes the free trolley from its offer, and leaves the vehicle at the station.</summary>
        public void TakeTrolley()
        {
            game.Park(game.StationPosition, heading: -90);
            game.RunFor(0.5f);
            game.Press(game.ButtonOf<UiTrolleyScreen>("Take it free!"));
            game.RunFor(0.5f);
        }
    }
}
