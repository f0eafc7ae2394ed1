using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// A texture resampled to the sizes it is drawn at. Shrinking once, carefully, is sharper than shrinking in every frame,
/// draws faster, and in a small window takes a fraction of the memory.
/// </summary>
internal sealed class RasterCache(Texture texture) : IPageWriter
{
    private const int MostKept = 6;
    private const int SmallPicture = 400_000;

    /// <summary>
    /// A new size goes on a page of the atlas only once it has been drawn for this many frames. Sizes that a moving or
    /// growing picture passes through are drawn from a picture of their own: putting one on a page in the middle of a frame
    /// that has drawn from the page already makes the GPU end its pass there, which costs more than the draw that it saves.
    /// </summary>
    private const int SteadyFrames = 30;

    private readonly List<Kept> recent = [];
    // The sizes that go onto a page at the end of the frame.
    private readonly List<SKSizeI> dueOnPage = [];
    private Task<SKImage>? prepared;
    private SKSizeI preparedSize;

    public long LastDrawnFrame { get; private set; }

    /// <summary>Large pictures take too long to resample for every size that they pause at.</summary>
    public bool IsSmall => texture.Width * texture.Height <= SmallPicture;

    /// <summary>A picture of its own, as a shader or a nine-slice needs it.</summary>
    /// <param name="scale">Wanted pixels to a pixel of the texture; it is never enlarged.</param>
    /// <param name="gpu">The context of the canvas that it is drawn on, or null for the CPU.</param>
    public SKImage At(float scale, long frame, GRContext? gpu = null) => Find(scale, frame, gpu, mayShare: false).Image!;

    /// <summary>The same to draw whole, which on the GPU for a small picture is its part of a page of the atlas.</summary>
    public Raster Drawn(float scale, long frame, GRContext? gpu)
    {
        var kept = Find(scale, frame, gpu, mayShare: true);
        return kept.Part?.Raster ?? new Raster(kept.Image!);
    }

    private Kept Find(float scale, long frame, GRContext? gpu, bool mayShare)
    {
        LastDrawnFrame = frame;
        var size = SizeAt(scale);
        TakePrepared(wait: !mayShare || IsSmall || recent.Count == 0 || preparedSize == size);
        var onPage = mayShare && gpu != null && IsSmall && size.Width <= Atlas.MostSide && size.Height <= Atlas.MostSide;
        if (IndexOf(size, onPage ? gpu : null) is var i and >= 0) return Renew(i, frame, gpu, onPage);

        // A large picture wanted at a new size, as one does that grows or shrinks, is drawn at a size that it has until the
        // new one is made: making it here would hold up the frame for as long as decoding the whole picture takes. Only a
        // picture drawn whole is asked for again in every frame; those who ask for one of its own keep what they get.
        if (mayShare && !IsSmall && StandInFor(size) is var standIn and >= 0)
        {
            if (prepared == null) Start(size);
            return Renew(standIn, frame, gpu, onPage: false);
        }
        return Add(size, frame, gpu, onPage);
    }

    /// <summary>A size that is drawn again goes to the front, and onto a page once it has kept still for long enough.</summary>
    private Kept Renew(int index, long frame, GRContext? gpu, bool onPage)
    {
        var kept = recent[index];
        recent.RemoveAt(index);
        recent.Insert(0, kept = Settle(kept with { Frame = frame }, gpu, onPage: false));
        if (onPage && kept.Image != null && frame - kept.Made >= SteadyFrames && !dueOnPage.Contains(kept.Size))
        {
            if (dueOnPage.Count == 0) Atlas.Of(gpu!).WriteAtEnd(this);
            dueOnPage.Add(kept.Size);
        }
        return kept;
    }

    /// <summary>This frame drew the sizes due from pictures of their own; the next draws them from the page.</summary>
    void IPageWriter.WriteOn(Atlas atlas)
    {
        foreach (var size in dueOnPage)
        {
            for (var i = 0; i < recent.Count; i++)
            {
                if (recent[i].Size != size || recent[i].Image == null) continue;
                recent[i] = Settle(recent[i], atlas.Gpu, onPage: true);
                break;
            }
        }
        dueOnPage.Clear();
    }

    /// <summary>The size kept that comes closest to this one, the smallest larger one first; -1 when none is kept.</summary>
    private int StandInFor(SKSizeI size)
    {
        var (larger, smaller) = (-1, -1);
        for (var i = 0; i < recent.Count; i++)
        {
            var width = recent[i].Size.Width;
            if (width >= size.Width)
            {
                if (larger < 0 || width < recent[larger].Size.Width) larger = i;
            }
            else if (smaller < 0 || width > recent[smaller].Size.Width)
            {
                smaller = i;
            }
        }
        return larger >= 0 ? larger : smaller;
    }

    /// <summary>Apart from <see cref="Find"/>, which would otherwise allocate this closure for every sprite in every frame.</summary>
    private Kept Add(SKSizeI size, long frame, GRContext? gpu, bool onPage)
    {
        var larger = IsSmall ? null : recent.Select(kept => kept.Image).Where(kept => kept != null && kept.Width > size.Width).MinBy(kept => kept!.Width);
        var source = (larger == null ? null : SKBitmap.FromImage(larger)) ?? texture.DecodeForDrawing();
        recent.Insert(0, Settle(new Kept(Resample(source, size), null, frame, frame), gpu, onPage: false));
        Trim(frame);
        return recent[0];
    }

    /// <summary>Starts on a size in the background, so that the frame that first shows it does not wait as long.</summary>
    /// <remarks>A picture that has its pixels already keeps them, as if it had been drawn.</remarks>
    public void Prepare(float scale, long frame)
    {
        LastDrawnFrame = Math.Max(LastDrawnFrame, frame);
        // A large picture that has pixels already is shrunk from them, which is quick.
        if (prepared != null || (recent.Count > 0 && !IsSmall)) return;
        if (SizeAt(scale) is var size && !Has(size)) Start(size);
    }

    /// <summary>Apart from <see cref="Prepare"/>, which is called for every graphic in every frame.</summary>
    private void Start(SKSizeI size) => (prepared, preparedSize) = (Task.Run(() => Resample(texture.DecodeForDrawing(), size)), size);

    public void Release()
    {
        TakePrepared();
        while (recent.Count > 0) Drop(0);
    }

    /// <param name="wait">Whether to wait for the size being made, rather than to take it only when it is ready.</param>
    private void TakePrepared(bool wait = true)
    {
        if (prepared == null || (!wait && !prepared.IsCompleted)) return;
        recent.Insert(0, new Kept(prepared.GetAwaiter().GetResult(), null, LastDrawnFrame, LastDrawnFrame));
        prepared = null;
        Trim(LastDrawnFrame);
    }

    /// <summary>Sizes that are on the screen stay, however many: each would otherwise be made again in every frame.</summary>
    private void Trim(long frame)
    {
        while (recent.Count > (IsSmall ? MostKept : 2) && recent[^1].Frame < frame - 1) Drop(recent.Count - 1);
    }

    /// <param name="page">The context whose atlas it is wanted on, or null for a picture of its own.</param>
    private int IndexOf(SKSizeI size, GRContext? page)
    {
        for (var i = 0; i < recent.Count; i++)
        {
            if (recent[i].Size == size && (recent[i].Part == null || recent[i].Part!.Atlas.Gpu == page)) return i;
        }
        return -1;
    }

    private bool Has(SKSizeI size)
    {
        foreach (var kept in recent)
        {
            if (kept.Size == size) return true;
        }
        return false;
    }

    /// <summary>Moves a picture onto a page of the atlas, or to where it is drawn.</summary>
    private static Kept Settle(Kept kept, GRContext? gpu, bool onPage)
    {
        if (kept.Image is not { } image) return kept;
        if (!onPage || Atlas.Of(gpu!).Add(image.Width, image.Height) is not { } part) return kept with { Image = MoveTo(gpu, image) };
        part.Write(image);
        image.Dispose();
        return kept with { Image = null, Part = part };
    }

    /// <summary>
    /// Keeps a picture where it is drawn. Drawn from main memory, the GPU would keep a copy of its own of each picture
    /// beside the one kept here; software OpenGL holds both in main memory.
    /// </summary>
    private static SKImage MoveTo(GRContext? gpu, SKImage image)
    {
        if (image.IsTextureBacked == (gpu != null)) return image;
        var moved = gpu == null ? image.ToRasterImage(ensurePixelData: true) : image.ToTextureImage(gpu);
        if (moved == null) return image;
        image.Dispose();
        return gpu == null ? moved : GpuObjects.Keep(moved);
    }

    /// <summary>Those in video memory are kept from their own finalisers; those in main memory are freed twice harmlessly.</summary>
    ~RasterCache()
    {
        foreach (var kept in recent)
        {
            GpuObjects.Leave(kept.Image);
            kept.Part?.Free();
        }
    }

    private void Drop(int index)
    {
        recent[index].Image?.Dispose();
        recent[index].Part?.Free();
        recent.RemoveAt(index);
    }

    /// <summary>One size of the picture: a picture of its own, or its part of a page of the atlas.</summary>
    /// <param name="Made">The frame that it was made in.</param>
    private readonly record struct Kept(SKImage? Image, AtlasPart? Part, long Frame, long Made)
    {
        // Kept rather than asked of the picture: it is compared for every part of every figure in every frame.
        public SKSizeI Size { get; init; } = Part is { } part ? part.Size : new(Image!.Width, Image.Height);
    }

    private SKSizeI SizeAt(float scale) => new(Scaled(texture.Width, scale), Scaled(texture.Height, scale));

    private static int Scaled(int pixels, float scale) => Math.Clamp((int)MathF.Round(pixels * scale), 1, pixels);

    /// <summary>Halves first: one filter step over a longer way would skip pixels.</summary>
    private static SKImage Resample(SKBitmap bitmap, SKSizeI size)
    {
        while (bitmap.Width != size.Width || bitmap.Height != size.Height)
        {
            using var source = bitmap;
            var step = source.Info.WithSize(Math.Max(size.Width, (source.Width + 1) / 2), Math.Max(size.Height, (source.Height + 1) / 2));
            bitmap = source.Resize(step, Painter.Smooth);
        }
        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
