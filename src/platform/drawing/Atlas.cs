using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>
/// The pages of small pictures of one GPU context. A picture that is drawn from a page shares it with those drawn before
/// and after it, so Skia draws a row of them at once instead of one by one.
/// </summary>
internal sealed class Atlas
{
    /// <summary>Larger pictures are few, and would leave much of a page empty around them.</summary>
    public const int MostSide = 384;

    private const int PageSide = 2048;

    /// <summary>Each page takes 16 MB of video memory, which a software renderer keeps in main memory.</summary>
    private const int MostPages = 3;

    private static readonly ConditionalWeakTable<GRContext, Atlas> OfContext = [];

    private readonly GRContext gpu;
    private readonly List<AtlasPage> pages = [];
    private readonly ConcurrentQueue<AtlasPart> freed = new();
    private AtlasPart? white;
    private readonly List<IPageWriter> writers = [];

    private Atlas(GRContext gpu) => this.gpu = gpu;

    public GRContext Gpu => gpu;

    /// <summary>The shared pages, as many as there are now.</summary>
    public int PageCount => pages.Count(page => page.IsShared);

    /// <summary>
    /// Called before a picture is put on a page. What was gathered to be drawn from the page must be drawn first: the
    /// page's picture is let go when it is written on.
    /// </summary>
    public Action? BeforeWrite { get; set; }

    /// <summary>
    /// One white pixel, kept for as long as the atlas: a fill is the pixel stretched over a rectangle and tinted, and is
    /// drawn with the pictures from its page around it. Null when not even a page of its own can be made for it.
    /// </summary>
    public AtlasPart? White
    {
        get
        {
            if (white != null || Add(1, 1) is not { } part) return white;
            using var bitmap = new SKBitmap(1, 1);
            bitmap.Erase(SKColors.White);
            using var image = SKImage.FromBitmap(bitmap);
            part.Write(image);
            return white = part;
        }
    }

    public static Atlas Of(GRContext gpu) => OfContext.GetValue(gpu, static gpu => new Atlas(gpu));

    /// <summary>Room for a picture of this size: on a shared page when it is small and there is room, else on a page of its own.</summary>
    public AtlasPart? Add(int width, int height)
    {
        var (w, h) = (width + 2, height + 2);
        if (width <= MostSide && height <= MostSide)
        {
            foreach (var page in pages)
            {
                if (page.IsShared && page.Packer.TryPlace(w, h, out var room, out var untouched)) return new AtlasPart(this, page, room, untouched);
            }
            if (PageCount < MostPages && Open(PageSide, PageSide, isShared: true) is { } opened && opened.Packer.TryPlace(w, h, out var first, out _))
                return new AtlasPart(this, opened, first, isClear: true);
        }
        if (Open(w, h, isShared: false) is not { } own) return null;
        own.Packer.TryPlace(w, h, out var whole, out _);
        return new AtlasPart(this, own, whole, isClear: true);
    }

    /// <summary>Has the writer put its pictures on pages once the frame is drawn.</summary>
    public void WriteAtEnd(IPageWriter writer) => writers.Add(writer);

    /// <summary>On the thread that draws, once it has drawn the frame.</summary>
    public void WriteDue()
    {
        foreach (var writer in writers) writer.WriteOn(this);
        writers.Clear();
    }

    /// <summary>From any thread: the room is given back on the thread that draws, before the next frame.</summary>
    public void Free(AtlasPart part) => freed.Enqueue(part);

    /// <summary>
    /// On the thread that draws, before it draws. A page left empty is freed, but for one shared page that is kept for
    /// the next pictures, as a label that changes its text in every frame frees one part and takes another.
    /// </summary>
    public void Tidy()
    {
        if (freed.IsEmpty) return;
        while (freed.TryDequeue(out var part)) part.Page.Packer.Free(part.Room);
        var spare = false;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (page.Packer.Count > 0) continue;
            if (page.IsShared && !spare)
            {
                spare = true;
                continue;
            }
            page.Dispose();
            pages.RemoveAt(i);
        }
    }

    private AtlasPage? Open(int width, int height, bool isShared)
    {
        var page = AtlasPage.Create(this, width, height, isShared);
        if (page != null) pages.Add(page);
        return page;
    }
}
