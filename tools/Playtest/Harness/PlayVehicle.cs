using Content.Pier;

namespace Playtest;

/// <summary>Looks at the vehicle, and moves, loads and upgrades it without the work.</summary>
public static class PlayVehicle
{
    /// <summary>The upgrades that show on the vehicle.</summary>
    public static IReadOnlyList<EUpgrade> Parts { get; } =
        [EUpgrade.WheelCount, EUpgrade.TrunkSize, EUpgrade.PipesSize, EUpgrade.NozzleSize, EUpgrade.EnginePower];

    extension(Play game)
    {
        public IHeroFacade Hero => game.Get<IHeroFacade>();
        public Vector3 HeroPosition => game.Hero.Transform.Position;
        public int Trunk => game.Hero.Resource.CurrentValue;
        public bool IsTrunkFull => game.Hero.IsFull.CurrentValue;

        /// <summary>The components on those parts of the vehicle that are shown.</summary>
        public List<T> OnVehicle<T>() where T : Component =>
            game.Hero.Transform.FindAll<T>().FindAll(component => component.Node.IsActive);

        public void Teleport(Vector3 point) => game.Find<VehicleBody>().Position = point.WithY(0);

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

        /// <summary>Spills the load, unpaid.</summary>
        public void EmptyTrunk()
        {
            while (game.Trunk > 0)
            {
                game.Hero.Unload(out var type);
                game.Hero.SandCounter.Settle(type);
            }
        }

        public void SetLevel(EUpgrade type, int level) => game.Profile.Upgrades[type].Value = level;

        /// <summary>The last level of the first cycle, at which a part has its grandest look.</summary>
        public int TopLevel(EUpgrade type)
        {
            var table = game.Config.Upgrades.Upgrades[type];
            return table.LevelsInCycle > 0 ? table.LevelsInCycle : table.Levels.Count - 1;
        }

        public void SetTopLevel(EUpgrade type) => game.SetLevel(type, game.TopLevel(type));
    }
}
