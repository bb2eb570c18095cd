/*
 * Checks a video button in the garage by setting its three inputs directly and reading the button,
 * its veil and its loader after a quarter of a second.
 */
namespace Tests.UiTests;

public sealed class NetButtonTests
{
    /// <summary>
    /// The button is clickable when it is wanted, ready and not blocked. It waits when it is wanted
    /// but not ready, and a block does not change that.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true, false)]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, false, true)]
    [InlineData(true, false, true, false, true)]
    [InlineData(true, true, true, false, false)]
    public void A_video_button_is_veiled_unless_it_can_play_and_spins_only_while_it_waits_for_a_video(
        bool isWanted, bool isReady, bool isBlocked, bool isClickable, bool isWaiting)
    {
        using var game = Play.NewGame();
        game.WaitForVideos();
        game.OpenGarage();
        var button = game.ShowRow(EUpgrade.TrunkSize).FreeButton;
        var (video, loader) = (button.Get<NetButtonBase>()!, Part("Loader"));

        video.SetActiveState(isWanted);
        video.SetConnectedState(isReady);
        video.IsBlocked.Value = isBlocked;
        // Taken before time passes, so that a changed rotation proves the loader turns.
        var turn = loader.LocalRotation;
        game.RunFor(0.25f);

        Assert.Equal(isClickable, button.Interactable);
        Assert.Equal(!isClickable, Part("Veil").IsActive);
        Assert.Equal(isWaiting, loader.IsActive);
        Assert.Equal(isWaiting, loader.LocalRotation != turn);

        Node Part(string name) => button.Branch().First(node => node.Name == name);
    }
}
