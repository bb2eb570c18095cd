/*
 * Checks how widgets are drawn, by their pixels and by the work they cost. Photograph shows one
 * widget on a black backdrop, so a bright red channel is enough to tell where it is. The two HUD
 * tests run a whole game instead, with its main camera switched off, and count the memory or the
 * label layouts that its frames need.
 */
using Content.Ui;
using Playtest.Shots;

namespace Tests.RenderingTests;

[Collection<GraphicsCard>]
public sealed class WidgetPassTests
{
    private static readonly Vector2Int Size = new(540, 960);

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, "#.#.")]
    [InlineData(FillMethod.Radial, 0.75f, ".###")]
    public void A_fill_covers_its_share(FillMethod method, float amount, string quarters)
    {
        var image = new Image(Place.Center(200, 200), Faces.Flat) { FillMethod = method, FillAmount = amount };

        var picture = Photograph(image);

        // The image covers x 170 to 370 and y 380 to 580, and each probe is the centre of a
        // quarter. The expected string has the two at y 530 first, left before right.
        Vector2Int[] probes = [new(220, 530), new(320, 530), new(220, 430), new(320, 430)];
        Assert.Equal(quarters, string.Concat(probes.Select(at => picture[at.X, at.Y].R > 128 ? '#' : '.')));
    }

    [Theory]
    [InlineData("9999999999", false)]
    [InlineData("A sentence that is much too long for a single line", true)]
    public void Text_shrinks_or_wraps_to_fill_its_box_and_no_more(string text, bool wraps)
    {
        var label = new Label(Place.Center(120, 60), text, new TextStyle(30, Color.White) { Wraps = wraps });

        var picture = Photograph(label);

        // Pixels are stored row by row, so index 259,470 is x 270 in row 480.
        var lit = Enumerable.Range(0, Size.X * Size.Y).Where(index => picture.Pixels[index].R > 128).ToList();
        // The box spans x 210 to 330 and y 450 to 510. The text must come within 15 pixels of both
        // sides without crossing them, and may leave the rows only slightly.
        Assert.InRange(lit.Min(index => index % Size.X), 210, 225);
        Assert.InRange(lit.Max(index => index % Size.X), 315, 330);
        Assert.All(lit, index => Assert.InRange(index / Size.X, 445, 511));
    }

    [Fact]
    public void The_hud_allocates_nothing_even_while_a_counter_runs()
    {
        using var studio = new Studio();
        using var game = Play.NewGame();
        game.RunFor(4);
        var counters = game.Get<IHudCurrencyView>();
        counters.SetSoftCurrencyAmount(12_345);
        counters.SetHardCurrencyAmount(67_890);
        game.Engine.MainCamera!.IsEnabled = false;
        // One drawing before the measurement keeps work that is done only once out of it.
        studio.Renderer.DrawUnseen(game.Engine);

        // The cheapest frame counts, since other parts of the game wake now and then.
        var least = Enumerable.Range(20_000, 30).Min(coins => Allocation.Of(() =>
        {
            // A different amount in each round makes the counter change its text while it is
            // measured.
            counters.SetSoftCurrencyAmount(coins);
            game.Step();
            studio.Renderer.DrawUnseen(game.Engine);
        }));

        Assert.Equal(0, least);
    }

    [Fact]
    public void A_hud_frame_lays_out_only_the_text_that_changed()
    {
        using var studio = new Studio();
        using var game = Play.NewGame();
        game.RunFor(4);
        game.Engine.MainCamera!.IsEnabled = false;
        // Lays out all that is new after the start, so that the next count can be 0.
        Frames(1);

        Assert.Equal(0, Frames(30));
        game.Profile.SoftCurrency.Value += 7;
        // The new amount is laid out once, not again in each of the 30 frames.
        Assert.Equal(1, Frames(30));

        int Frames(int count)
        {
            // The renderer's count runs on, so only the difference belongs to these frames.
            var before = studio.Renderer.LabelsLaid;
            for (var frame = 0; frame < count; frame++)
            {
                game.Step();
                studio.Renderer.DrawUnseen(game.Engine);
            }

            return studio.Renderer.LabelsLaid - before;
        }
    }

    private static Texture Photograph(Widget widget)
    {
        using var studio = new Studio();
        var backdrop = new Image(Place.Fill(), Sprite.Solid, Color.Black);
        using var stage = new Stage(Size, Canvases.Create("Canvas", UiLayer.Hud, backdrop, widget));
        return studio.Photograph(stage.Engine);
    }
}
