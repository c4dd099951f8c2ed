using Brisola.Resources.Art;
using SkiaSharp;
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Tests.Art;

/// <summary>A picture is painted only when first shown, so a slip in an outline would otherwise wait for a player to find it.</summary>
public class PictureTests
{
    const byte Faint = 40;

    [Theory]
    [InlineData(typeof(Glyphs))]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Logo))]
    [InlineData(typeof(Badges))]
    [InlineData(typeof(TrophyArt))]
    [InlineData(typeof(AchievementArt))]
    [InlineData(typeof(LevelArt))]
    [InlineData(typeof(RewardArt))]
    [InlineData(typeof(LookArt))]
    public void A_cut_out_picture_shows_something_and_is_not_cropped_by_its_edge(Type set) => Assert.All(PicturesOf(set), picture =>
    {
        using var bitmap = picture.Render((int)picture.Size.X, (int)picture.Size.Y);
        Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > Faint), $"{picture.Name} is blank");
        Assert.True(Border(bitmap).All(pixel => pixel.Alpha < byte.MaxValue), $"{picture.Name} is cropped");
    });

    [Fact]
    public void An_illustration_fills_its_card() => Assert.All(PicturesOf(typeof(Illustrations)), picture =>
    {
        using var bitmap = picture.Render(280, 200);
        Assert.True(bitmap.Pixels.All(pixel => pixel.Alpha == byte.MaxValue), $"{picture.Name} has a gap");
    });

    /// <summary>
    /// A look prize is a picture of the footballer wearing it, as the shop shows him: pictures of one kind differ, pair by pair, where the
    /// item is worn, and match where it is not. Points are in the picture's units, about 100 across, y down from the middle.
    /// </summary>
    [Theory]
    [InlineData(Charactaristic.Hair, 0, -27, 0, 12)]
    [InlineData(Charactaristic.Beard, 0, 11, 7, -6)]
    [InlineData(Charactaristic.Skin, 0, -16, 0, -27)]
    public void A_look_prize_shows_the_footballer_wearing_it(Charactaristic kind, float wornX, float wornY, float elsewhereX, float elsewhereY)
    {
        var pictures = LookArt.Of(kind).Select(picture => picture.Render((int)picture.Size.X, (int)picture.Size.Y)).ToList();
        foreach (var (one, other) in pictures.SelectMany((one, index) => pictures.Skip(index + 1), (one, other) => (one, other)))
        {
            Assert.True(Difference(one, other, wornX, wornY) > 5, $"Two pictures of a {kind} look alike where it is worn.");
            Assert.True(Difference(one, other, elsewhereX, elsewhereY) < 1, $"Two pictures of a {kind} differ where it is not worn.");
        }

        pictures.ForEach(picture => picture.Dispose());
    }

    /// <summary>The mean difference of the colour channels of two pictures over a patch about a point of them.</summary>
    static double Difference(SKBitmap one, SKBitmap other, float x, float y)
    {
        const float Scale = 1.12f, Half = 4;
        var (total, count) = (0.0, 0);
        for (var dy = -Half; dy <= Half; dy++)
        {
            for (var dx = -Half; dx <= Half; dx++)
            {
                var (column, row) = ((int)(one.Width / 2 + (x + dx) * Scale), (int)(one.Height / 2 + (y + dy) * Scale));
                var (a, b) = (one.GetPixel(column, row), other.GetPixel(column, row));
                total += (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
                count++;
            }
        }

        return total / count;
    }

    static IEnumerable<Texture> PicturesOf(Type set) => set.GetFields()
        .Select(field => field.GetValue(null))
        .SelectMany(value => value is Texture picture ? [picture] : value as IEnumerable<Texture> ?? [])
        .Distinct();

    static IEnumerable<SKColor> Border(SKBitmap bitmap) => bitmap.Pixels.Where((_, index) =>
        index < bitmap.Width || index >= bitmap.Width * (bitmap.Height - 1) || (index + 1) % bitmap.Width <= 1);
}
