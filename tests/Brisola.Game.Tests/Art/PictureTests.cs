using Brisola.Resources.Art;
using SkiaSharp;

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

    static IEnumerable<Texture> PicturesOf(Type set) => set.GetFields()
        .Select(field => field.GetValue(null))
        .SelectMany(value => value is Texture picture ? [picture] : value as IEnumerable<Texture> ?? [])
        .Distinct();

    static IEnumerable<SKColor> Border(SKBitmap bitmap) => bitmap.Pixels.Where((_, index) =>
        index < bitmap.Width || index >= bitmap.Width * (bitmap.Height - 1) || (index + 1) % bitmap.Width <= 1);
}
