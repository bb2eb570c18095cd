/*
 * Checks how the system's own reason is cut out of a window error: it is what follows the first
 * colon, later colons included, and null if nothing follows or there is no message.
 */
using System.Runtime.InteropServices;
using Rendering.Gpu;

namespace Tests.RenderingTests;

public sealed class GlWindowTests
{
    [Theory]
    [InlineData("Could not create GL context: GLXBadFBConfig", "GLXBadFBConfig")]
    [InlineData("Could not create GL context: BadMatch: invalid parameter", "BadMatch: invalid parameter")]
    [InlineData("Could not create GL context", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_refusal_gives_the_reason_that_the_system_gave(string? error, string? reason) =>
        Assert.Equal(reason, GlWindow.SystemReason(error));

    [Fact]
    public void The_system_s_words_for_no_error_are_no_reason()
    {
        // The wording for error code 0 differs between systems, so it is asked for here and tried
        // with and without a full stop.
        var none = Marshal.GetPInvokeErrorMessage(0);
        Assert.Null(GlWindow.SystemReason($"Could not create GL context: {none}"));
        Assert.Null(GlWindow.SystemReason($"Could not create GL context: {none}."));
    }
}
