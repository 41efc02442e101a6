/*
 * Loads one poster at several shown scales and checks that its decoded size covers the size on the
 * screen without going far beyond it.
 */
namespace Zorvelkan.Art.Tests;

public sealed class PosterTests
{
    [Theory]
    [InlineData(1, 1080, 1920)]
    [InlineData(2, 1080, 1920)]
    [InlineData(0.5f, 540, 960)]
    [InlineData(0.55f, 594, 1056)]
    public void A_poster_shown_smaller_than_itself_is_decoded_at_no_less_than_its_size_on_the_screen(float shownScale, int leastWidth, int leastHeight)
    {
        var poster = Posters.LoadTexture("Loading", shownScale);

        // At 0.55 the width may run from 594 to 1080, because 5 / 4 of 594 is less than 1080; at 1
        // it may run from 1080 to 1350.
        Assert.InRange(poster.Width, leastWidth, Math.Max(leastWidth * 5 / 4, 1080));
        Assert.InRange(poster.Height, leastHeight, Math.Max(leastHeight * 5 / 4, 1920));
        Assert.Equal((poster.Width * 16, byte.MaxValue), (poster.Height * 9, poster.Pixels[^1]));
    }
}
