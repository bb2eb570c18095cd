using Content.Pier;

namespace Playtest;

/// <summary>Digs buried objects out with the real vehicle, and works their features as a player does.</summary>
public static class PlayTreasure
{
    /// <summary>Offsets across a buried object of the lanes that free all of it.</summary>
    private static readonly float[] Lanes = [-1.1f, 0.9f, -0.1f, -1.8f, 1.8f];

    extension(Play game)
    {
        public EMineState MineState => game.ScopedTo<MineFeatureView, MineFeatureModel>().State.CurrentValue;

        public EDynamiteState DynamiteState =>
            game.ScopedTo<DynamiteFeatureView, DynamiteFeatureModel>().State.CurrentValue;

        public IFossilStandFacade Stand(EFossil type) =>
            game.FindAll<IFossilStandFacade>().First(stand => stand.Type == type);

        public Diggable Buried(EDiggable id) => game.FindAll<Diggable>().First(buried => buried.ID == id);

        /// <summary>Digs until the object is discovered.</summary>
        public void Uncover(EDiggable id) => Sweep(game, id, game.Get<IFossilDigger>().IsDiscovered[id]);

        /// <summary>Digs until the frame in which the object comes free.</summary>
        public void Excavate(EDiggable id) => Sweep(game, id, game.Get<IFossilDigger>().IsComplete[id]);

        /// <summary>Digs the detonator out and stays by it until it fires.</summary>
        public void Detonate(EDiggable id)
        {
            game.Excavate(id);
            game.ParkBy(id);
            game.RunUntil(() => !game.HasControl);
        }

        /// <summary>Drives up to an object and stops where the vehicle does not hide it.</summary>
        public void ParkBy(EDiggable id)
        {
            var place = game.Buried(id).Transform.Position + new Vector3(1.3f, 0, 1);
            game.RunUntil(() => !game.HasControl || Plough(game, place) < 0.6f);
            game.Release();
        }

        public void TapMine()
        {
            var pixel = game.Engine.MainCamera!.WorldToScreen(game.Find<MineFeatureView>().CameraTarget.Position);
            game.Tap(new Vector2(pixel.X, pixel.Y));
            game.RunFor(0.2f);
        }

        /// <summary>Drives over every scattered coin, digging a way to it where it must.</summary>
        public void CollectCoins() => game.RunUntil(
            () =>
            {
                var coins = game.FindAll<CollectableProps>().Where(coin => coin.IsRunning);
                if (coins.MinBy(coin => Vector3.Distance(coin.Node.Position, game.HeroPosition)) is not { } nearest)
                    return true;

                Plough(game, nearest.Node.Position);
                return false;
            },
            within: 90,
            "all coins are picked up");

        public void VisitStand(PierSpot stand)
        {
            game.Teleport(stand.Zone);
            game.RunFor(1.5f);
        }
    }

    private static void Sweep(Play game, EDiggable id, ReadOnlyReactiveProperty<bool> isDone)
    {
        var center = game.Buried(id).Transform.Position.WithY(0);
        var side = 1;
        Vector3[] route =
        [
            .. Lanes.SelectMany(lane => (Vector3[])
                [center + new Vector3(lane, 0, 2.6f * (side = -side)), center + new Vector3(lane, 0, -2.2f * side)]),
        ];
        var leg = 0;
        game.RunUntil(
            () =>
            {
                if (!isDone.CurrentValue && Plough(game, route[leg % route.Length]) < 0.6f)
                    leg++;
                return isDone.CurrentValue;
            },
            within: 120,
            $"{id} is dug free");
        game.Release();
    }

    /// <summary>Steers towards the point with a trunk that never fills.</summary>
    private static float Plough(Play game, Vector3 point)
    {
        game.EmptyTrunk();
        return game.Approach(point);
    }
}
