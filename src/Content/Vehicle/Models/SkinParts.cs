namespace Content.Vehicle;

/// <summary>The meshes of one skin; each list holds the stages of an upgrade, lowest first.</summary>
public sealed record SkinParts(Chassis[] Chassis, Flask[] Flasks, Mesh[] Nozzles)
{
    public const int Stages = 4;
    public const int NozzleStages = 6;

    public static SkinParts Of(Func<int, Chassis> chassis, Func<int, Flask> flask, Func<int, Mesh> nozzle) =>
        new(Each(Stages, chassis), Each(Stages, flask), Each(NozzleStages, nozzle));

    public static T[] Each<T>(int count, Func<int, T> stage) => [.. Enumerable.Range(0, count).Select(stage)];
}
