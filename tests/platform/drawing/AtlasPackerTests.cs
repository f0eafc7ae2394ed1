/*
 * Tests how rectangles are placed on a page of fixed size and freed again. Two tests run long
 * random sequences and compare the packer with their own lists of places. The others fill small
 * pages whose sums can be done by hand, free chosen places and check where the next picture lands.
 * Place and Fill do the setting up: Place insists on success, while Fill goes on until the packer
 * refuses.
 */
using SkiaSharp;

namespace Corvalen.Tests;

public class AtlasPackerTests
{
    [Fact]
    public void PlacesOfMixedSizesStayOnThePageAndNeverOverlap()
    {
        var packer = new AtlasPacker(256, 256);
        // The fixed seed repeats the same sequence in every run, so a failure can be reproduced.
        var random = new Random(7);
        var placed = new List<SKRectI>();
        for (var i = 0; i < 400; i++)
        {
            if (placed.Count > 0 && random.Next(3) == 0)
            {
                var gone = placed[random.Next(placed.Count)];
                placed.Remove(gone);
                packer.Free(gone);
            }
            // A refusal is no failure here: the page is often too full, and only what was placed
            // is recorded.
            if (packer.TryPlace(random.Next(1, 60), random.Next(1, 60), out var place, out _)) placed.Add(place);
        }

        Assert.True(placed.Count > 10);
        Assert.Equal(placed.Count, packer.Count);
        Assert.All(placed, place => Assert.True(place is { Left: >= 0, Top: >= 0, Right: <= 256, Bottom: <= 256 }, $"{place} is off the page"));
        for (var i = 0; i < placed.Count; i++)
        {
            // Each pair is compared once. Places that merely share an edge do not intersect.
            for (var j = i + 1; j < placed.Count; j++) Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }
    }

    /// <summary>A place said to be untouched is left uncleared, so it must lie where no place has ever been.</summary>
    [Fact]
    public void OnlyPlacesWhereNothingHasEverLainAreUntouched()
    {
        var packer = new AtlasPacker(256, 256);
        var random = new Random(11);
        // Freed places leave the first list but stay in the second, which remembers all ground
        // ever used.
        var (placed, ever) = (new List<SKRectI>(), new List<SKRectI>());
        var untouchedCount = 0;
        for (var i = 0; i < 600; i++)
        {
            if (placed.Count > 0 && random.Next(2) == 0)
            {
                var gone = placed[random.Next(placed.Count)];
                placed.Remove(gone);
                packer.Free(gone);
            }
            if (!packer.TryPlace(random.Next(1, 60), random.Next(1, 60), out var place, out var untouched)) continue;
            if (untouched)
            {
                untouchedCount++;
                // This must run before the new place joins the list, or it would be found to
                // overlap itself.
                Assert.DoesNotContain(ever, earlier => earlier.IntersectsWith(place));
            }
            (placed, ever) = ([.. placed, place], [.. ever, place]);
        }

        // The first places on an empty page are all untouched, and freed ones are taken again.
        Assert.InRange(untouchedCount, 10, ever.Count - 10);
    }

    [Fact]
    public void AFullPageTakesAPictureAgainWhereOneOfItsSizeWasFreed()
    {
        var packer = new AtlasPacker(100, 100);
        var placed = Fill(packer, 30, 40);
        // Three widths of 30 fit into 100 and two heights of 40, which makes six. The strips left
        // over, 10 wide and 20 high, are too small for another.
        Assert.Equal(6, placed.Count);
        Assert.False(packer.TryPlace(30, 40, out _, out _));

        packer.Free(placed[4]);
        Assert.True(packer.TryPlace(30, 40, out var again, out _));
        Assert.Equal(placed[4], again);
    }

    [Fact]
    public void NeighboursFreedSideBySideMakeRoomForAWiderPicture()
    {
        var packer = new AtlasPacker(100, 40);
        var placed = Fill(packer, 20, 40);
        Assert.False(packer.TryPlace(50, 40, out _, out _));

        // The middle place goes last, so it has to join free room on both sides. The three
        // together are 60 wide, enough for 50, while any two give only 40.
        foreach (var i in (ReadOnlySpan<int>)[2, 4, 3]) packer.Free(placed[i]);
        Assert.True(packer.TryPlace(50, 40, out var wide, out _));
        Assert.Equal(SKRectI.Create(40, 0, 50, 40), wide);
    }

    [Theory]
    [InlineData(70, true)]
    [InlineData(71, false)]
    public void AShelfEmptiedAtTheTopGivesBackItsHeight(int height, bool fits)
    {
        // The lower shelf keeps 30 of the 100, so 70 fits above it only if the emptied shelf of 40
        // gives up its height; 71 is one too many.
        var packer = new AtlasPacker(100, 100);
        Place(packer, 100, 30);
        packer.Free(Place(packer, 100, 40));
        Assert.Equal(fits, packer.TryPlace(100, height, out var tall, out _));
        if (fits) Assert.Equal(30, tall.Top);
    }

    [Fact]
    public void WhenThePageIsFullToTheTopAnEmptyShelfTakesAShorterPicture()
    {
        var packer = new AtlasPacker(100, 100);
        var low = Place(packer, 100, 30);
        Place(packer, 100, 70);
        // Shelves of 30 and 70 use up the whole height, so no new shelf can open and the picture
        // of 20 must go into the emptied one at the bottom.
        packer.Free(low);
        Assert.True(packer.TryPlace(100, 20, out var place, out _));
        Assert.Equal(0, place.Top);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    public void RefusesWhatCannotLieOnThePage(int w, int h)
    {
        var packer = new AtlasPacker(100, 100);
        Assert.False(packer.TryPlace(w, h, out _, out _));
        Assert.Equal(0, packer.Count);
    }

    [Fact]
    public void AShortPictureDoesNotTakeRoomOnAMuchHigherShelf()
    {
        var packer = new AtlasPacker(100, 100);
        Assert.True(packer.TryPlace(10, 60, out _, out _));
        Assert.True(packer.TryPlace(10, 10, out var shortOne, out _));
        // The first shelf still has room 90 wide, but a picture 10 high would waste 50 of its
        // height, so a new shelf starts at 60.
        Assert.Equal(60, shortOne.Top);
    }

    private static SKRectI Place(AtlasPacker packer, int w, int h)
    {
        Assert.True(packer.TryPlace(w, h, out var place, out _));
        return place;
    }

    private static List<SKRectI> Fill(AtlasPacker packer, int w, int h)
    {
        var placed = new List<SKRectI>();
        while (packer.TryPlace(w, h, out var place, out _)) placed.Add(place);
        return placed;
    }
}
