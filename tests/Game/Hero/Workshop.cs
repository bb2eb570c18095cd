/*
 * Extension members on a running game write upgrade levels straight into the profile, fill and
 * drain the hero's sand, and list components under the hero whose nodes are active.
 */
namespace Tests.HeroTests;

/// <summary>Sets up the vehicle without the shop, and looks at what it shows.</summary>
internal static class Workshop
{
    extension(Play game)
    {
        public ICarBuilder Car => game.Find<CarBuilder>();

        public void SetLevel(EUpgrade type, int level) => game.Profile.Upgrades[type].Value = level;

        public void SetTopLevel(EUpgrade type)
        {
            var table = game.Config.Upgrades.Upgrades[type];
            // A cycling table uses its cycle length as the top level; otherwise it is the last
            // index, so 12 entries without a cycle give level 11.
            game.SetLevel(type, table.LevelsInCycle > 0 ? table.LevelsInCycle : table.Levels.Count - 1);
        }

        // Passes a dictionary with this one colour as its only entry.
        public void Load(ESand type, int grains) =>
            game.Hero.SandCounter.Init(new Dictionary<ESand, int> { [type] = grains });

        public List<ESand> UnloadAll()
        {
            var grains = new List<ESand>();
            for (game.Hero.Unload(out var type); type != ESand.None; game.Hero.Unload(out type))
                grains.Add(type);
            return grains;
        }

        public List<T> Shown<T>() where T : Component =>
            game.Hero.Transform.FindAll<T>().FindAll(component => component.Node.IsActive);
    }
}
