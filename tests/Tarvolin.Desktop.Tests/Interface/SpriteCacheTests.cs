/*
 * Shows eight pages of three portraits each through a sprite cache and counts how often a portrait
 * is painted. The cache has to keep the pages just left ready without holding more than twice what
 * one page needs, and its count of frames moves on only with EndFrame.
 */
using SkiaSharp;

namespace Tarvolin.Desktop.Tests;

public sealed class SpriteCacheTests
{
    const int Side = 1000;

    [Fact]
    public void Pages_shown_in_turn_keep_their_pictures_while_the_ones_held_stay_within_two_busy_pictures()
    {
        var painted = 0;
        using var cache = new SpriteCache((_, width, height) =>
        {
            painted++;
            return SKImage.Create(new SKImageInfo(width, height));
        });
        Portrait[][] pages = [.. Enumerable.Range(0, 8).Select(page => Enumerable.Range(0, 3)
            .Select(item => new Portrait(new Template($"Page {page}, item {item}", _ => { }))).ToArray())];

        void Show(Portrait[] page)
        {
            for (var frame = 0; frame < 3; frame++)
            {
                foreach (var portrait in page)
                    Assert.NotNull(cache.Get(portrait, new(Side), ImageFit.Stretch, pixelsPerUnit: 1));
                cache.EndFrame();
                // A page needs 3 * 1000 * 1000 = 3,000,000 pixels, so after each frame the cache
                // holds from 3 to 6 million: the page on show and at most as much again.
                Assert.InRange(cache.Pixels, page.Length * Side * Side, 2 * page.Length * Side * Side);
            }
        }

        foreach (var page in pages)
        {
            Show(page);
            // A new page is painted in its first frame and kept through the next two, so the count
            // is 3 after the first page and 24 after the eighth.
            Assert.Equal(3 * (Array.IndexOf(pages, page) + 1), painted);
        }

        // Going back a page finds it as it was left; one left long ago is painted again.
        Show(pages[^2]);
        Show(pages[^1]);
        Assert.Equal(pages.Length * 3, painted);
        Show(pages[0]);
        Assert.Equal(pages.Length * 3 + 3, painted);
    }
}
