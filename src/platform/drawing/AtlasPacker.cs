using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// Finds room for rectangles on a page, in shelves: rows, each as high as the first rectangle that opened it, filled from
/// the left. Pictures of a kind, such as cards, share a height, so a freed place is soon taken again by one of its kind.
/// </summary>
internal sealed class AtlasPacker(int width, int height)
{
    private readonly List<Shelf> shelves = [];

    // How far down shelves have ever reached: below it, the page is as clear as it was made.
    private int touchedBottom;

    public int Width => width;
    public int Height => height;

    /// <summary>How many rectangles are placed and not freed.</summary>
    public int Count { get; private set; }

    /// <summary>Room for a rectangle of this size, on the shelf that wastes least of its height; false when none has it.</summary>
    /// <param name="untouched">Whether no rectangle has ever been placed where this one is.</param>
    public bool TryPlace(int w, int h, out SKRectI place, out bool untouched)
    {
        (place, untouched) = (default, false);
        if (w <= 0 || h <= 0 || w > width || h > height) return false;
        var shelf = Best(w, h) ?? Open(h) ?? BestEmpty(w, h);
        if (shelf == null) return false;
        place = SKRectI.Create(shelf.Take(w, out untouched), shelf.Y, w, h);
        Count++;
        return true;
    }

    /// <summary>Gives back a place that <see cref="TryPlace"/> gave. Shelves left empty at the top are closed.</summary>
    public void Free(SKRectI place)
    {
        var shelf = shelves.Find(shelf => shelf.Y == place.Top) ?? throw new ArgumentException("Not placed here.", nameof(place));
        shelf.Give(place.Left, place.Width);
        Count--;
        while (shelves.Count > 0 && shelves[^1].IsEmpty) shelves.RemoveAt(shelves.Count - 1);
    }

    /// <summary>A shelf not much higher than the rectangle, so that little above it is wasted.</summary>
    private Shelf? Best(int w, int h)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < h || shelf.Height > h + Math.Max(4, h / 4) || !shelf.HasRoom(w)) continue;
            if (best == null || shelf.Height < best.Height) best = shelf;
        }
        return best;
    }

    private Shelf? Open(int h)
    {
        var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + h > height) return null;
        var shelf = new Shelf(top, h, width, untouched: top >= touchedBottom);
        touchedBottom = Math.Max(touchedBottom, top + h);
        shelves.Add(shelf);
        return shelf;
    }

    /// <summary>When the page is full to the top, an empty shelf lower down takes anything that it is high enough for.</summary>
    private Shelf? BestEmpty(int w, int h)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= h && shelf.IsEmpty && (best == null || shelf.Height < best.Height)) best = shelf;
        }
        return best;
    }

    /// <summary>A row of the page, with the stretches across it that are free, from left to right.</summary>
    private sealed class Shelf(int y, int height, int width, bool untouched)
    {
        private readonly List<(int X, int Width)> free = [(0, width)];

        // Right of this, nothing has been placed on the shelf yet.
        private int untouchedFrom = untouched ? 0 : width;

        public int Y => y;
        public int Height => height;

        public bool IsEmpty => free.Count == 1 && free[0].Width == width;

        public bool HasRoom(int w) => free.Exists(stretch => stretch.Width >= w);

        public int Take(int w, out bool untouched)
        {
            var i = free.FindIndex(stretch => stretch.Width >= w);
            var (x, room) = free[i];
            if (room == w) free.RemoveAt(i);
            else free[i] = (x + w, room - w);
            (untouched, untouchedFrom) = (x >= untouchedFrom, Math.Max(untouchedFrom, x + w));
            return x;
        }

        /// <summary>Joins the stretch to free neighbours, so that a wider rectangle fits there later.</summary>
        public void Give(int x, int w)
        {
            var i = free.FindIndex(stretch => stretch.X > x);
            if (i < 0) i = free.Count;
            if (i > 0 && free[i - 1].X + free[i - 1].Width == x)
            {
                (x, w) = (free[i - 1].X, free[i - 1].Width + w);
                free.RemoveAt(--i);
            }
            if (i < free.Count && x + w == free[i].X)
            {
                w += free[i].Width;
                free.RemoveAt(i);
            }
            free.Insert(i, (x, w));
        }
    }
}
