/*
 * Measures how much nearer the second character of a pair stands than an H would after the same
 * first one, which is the kerning.
 */
using Rendering.Widgets;

namespace Tests.RenderingTests;

public sealed class TypesetterTests
{
    [Theory]
    [InlineData("To", true)]
    [InlineData("AV", true)]
    [InlineData("r.", true)]
    [InlineData("HN", false)]
    [InlineData("74", false)]
    public void Letters_that_fit_into_each_other_stand_closer_but_digits_never_do(string pair, bool closer)
    {
        using var typeface = InterFont.Load();
        using var typesetter = new Typesetter(typeface);

        var gain = Step($"{pair[0]}H") - Step(pair);

        // Text of size 100 must gain 2 to 20 units, or else exactly none.
        Assert.InRange(gain, closer ? 2 : 0, closer ? 20 : 0);

        float Step(string text) => typesetter
            .Lay(new Label(Place.Center(500, 200), text, new TextStyle(100, Color.White).Left)).Characters[1].Pen.X;
    }
}
