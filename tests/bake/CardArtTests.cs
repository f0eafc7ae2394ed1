/*
 * Runs the bake's converters over the card face drawings and the celebration flight paths in the
 * assets folder, then checks the results pixel by pixel and point by point. Source locates an
 * asset, a converter turns it into named results, and the tests look those up by name, so a
 * missing picture or path fails at the lookup.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Corvalen.Bake;
using SkiaSharp;

namespace Corvalen.Tests;

public sealed class CardArtTests
{
    private static readonly string[] Suits = ["Spade", "Heart", "Club", "Diamond"];

    public static TheoryData<int> Faces => [.. Enumerable.Range(0, 11)];

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_has_every_picture_that_a_card_asks_for_and_none_is_blank_or_cut_off(int face)
    {
        var folder = face is 0 or 3 ? "local/theme" : "cardface";
        var sprites = SpriteConverter.Sprites(Source($"{folder}/cardface_{face}/face.svg")).ToDictionary(s => s.Name, s => s.Pixels);

        Assert.Contains("poker_front", sprites.Keys);
        // Compared both ways: faces 6 to 10 must have the second front and faces 0 to 5 must not.
        Assert.Equal(face >= 6, sprites.ContainsKey("poker_front_2"));
        var ranks = Enumerable.Range(1, 13).SelectMany(rank => new[] { $"red_poker_{rank}", $"black_poker_{rank}" });
        // The filter ignores the suit and tests the face, so face 1 yields 4 suits times 3 ranks,
        // 12 names, and other faces yield none.
        var courts = Suits.Where(_ => face == 1).SelectMany(suit => Enumerable.Range(11, 3).Select(rank => $"{suit}_{rank}"));
        Assert.All([.. ranks, .. Suits, .. courts], (string name) =>
        {
            var picture = sprites[name];
            var pixels = picture.Pixels;
            Assert.True(pixels.Count(IsInked) > pixels.Length / 10, $"{name} is blank");
            Assert.False(pixels.Contains(SKColors.Magenta), $"{name} names a colour that no palette has");
            // Pixels lie row by row, so the terms pick the left column, right column, top row and
            // bottom row. At a width of 10, pixel 19 is on the right edge because 20 % 10 is 0.
            var border = pixels.Where((_, i) => i % picture.Width == 0 || (i + 1) % picture.Width == 0 || i < picture.Width || i >= pixels.Length - picture.Width);
            Assert.False(border.Any(IsInked), $"{name} is cut off");
        });

        static bool IsInked(SKColor pixel) => pixel.Alpha > 200;
    }

    [Fact]
    public void Every_priced_celebration_has_a_closed_upright_path_on_the_canvas()
    {
        var paths = new FlightPathConverter().Convert(Source("local/config/paths/celebrations.flights.svg"))
            .ToDictionary(file => file.Name, file => Points(file.Bytes));

        Assert.All(File.ReadLines(Source("local/config/poker_paths_config.csv").Path), row =>
        {
            var points = paths[row.Split(',')[0]];
            Assert.Equal(points[0], points[^1]);
            // The allowed area runs from 36 to 1044 across and from 200 to 1720 in height.
            Assert.All(points, point => Assert.True(SKRect.Create(36, 200, 1008, 1520).Contains(point)));
        });
        // The smallest Y is the tip only while Y grows upwards. In a heart turned over it would
        // lie on a lobe, away from the middle at 540.
        var tipOfTheHeart = paths["heart.txt"].MinBy(point => point.Y);
        Assert.Equal(540, tipOfTheHeart.X, tolerance: 2f);
    }

    /// <summary>
    /// Reads numbers in pairs, X before Y, with the invariant culture so that a decimal point means
    /// the same on every machine. An odd count of numbers throws at the last pair.
    /// </summary>
    private static SKPoint[] Points(byte[] file) =>
    [
        .. Encoding.UTF8.GetString(file).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)).Chunk(2).Select(pair => new SKPoint(pair[0], pair[1])),
    ];

    private static SourceFile Source(string name, [CallerFilePath] string here = "")
    {
        // The compiler fills in the path of the calling source file, so the assets are found
        // whatever the working directory is.
        var assets = Path.GetFullPath("../../assets", Path.GetDirectoryName(here)!);
        return new(Path.Combine(assets, name), assets);
    }
}
