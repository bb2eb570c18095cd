/*
 * Pins how ErrorBox.Wrap breaks a sentence: at a space where the line has one, else after a
 * folder's separator, else in mid-word at the limit.
 */
using Desktop;

namespace Tests.DesktopTests;

public sealed class ErrorBoxTests
{
    /// <summary>
    /// A space just past a full line is dropped: at 5, "abcde fghij" gives two lines of five.
    /// </summary>
    [Theory]
    [InlineData("A short one.", 20, "A short one.")]
    [InlineData("The game is already running here; close it first.", 20,
        "The game is already\nrunning here; close\nit first.")]
    [InlineData("abcde fghij", 5, "abcde\nfghij")]
    [InlineData("The folder /home/player/games/dunes is here", 16, "The folder\n/home/player/\ngames/dunes is\nhere")]
    [InlineData(@"In C:\Users\Player\AppData\Local", 12, "In\nC:\\Users\\\nPlayer\\\nAppData\\\nLocal")]
    [InlineData("abcdefghij", 4, "abcd\nefgh\nij")]
    public void A_sentence_breaks_into_lines_at_spaces_and_a_long_path_after_its_folders(
        string sentence, int length, string lines) =>
        Assert.Equal(lines, ErrorBox.Wrap(sentence, length));
}
