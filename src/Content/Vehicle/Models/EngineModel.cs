using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>The blower that every skin carries: one more funnel for each stage of the engine.</summary>
public static class EngineModel
{
    public static readonly Mesh[] Stages = SkinParts.Each(SkinParts.Stages, Stage);

    private static Mesh Stage(int stage)
    {
        var color = stage switch { 0 => Iron, 1 => Orange, 2 => Red, _ => Gold };
        var (width, height) = (0.15f * (stage + 1), 0.1f + 0.03f * stage);
        var funnel = Cone(0.045f, 0.07f, height, Steel, sides: 7) + Disc(0.048f, Ink, 7).At(0, height / 2 + 0.005f, 0);
        return Box(width + 0.08f, 0.16f, 0.22f, color, round: 0.035f)
            + Gear.Row(stage + 1, width, funnel.At(0, 0.07f + height / 2, 0));
    }
}
