/*
 * Checks that a cache entry asked for in each frame stays the same object, while one left idle
 * beyond the limit is disposed and made anew when next asked for.
 */
using Rendering.Gpu;

namespace Tests.RenderingTests;

public sealed class GpuCacheTests
{
    [Fact]
    public void The_card_keeps_what_is_used_and_frees_what_is_not()
    {
        using var cache = new GpuCache<string, BooleanDisposable>(_ => new BooleanDisposable(), idleFrames: 3);
        var (used, forgotten) = (cache["used"], cache["forgotten"]);

        // Six frames are twice the idle limit of 3.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Same(used, cache["used"]);
            cache.EndFrame();
        }

        Assert.Equal((false, true), (used.IsDisposed, forgotten.IsDisposed));
        Assert.NotSame(forgotten, cache["forgotten"]);
    }
}
