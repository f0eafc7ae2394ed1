namespace Corvalen.Platform;

/// <summary>
/// Something that puts pictures on pages of the atlas at the end of a frame, all together. Written on one by one as the
/// frame is drawn, each page would make the GPU end its pass over the window and take it up again after.
/// </summary>
internal interface IPageWriter
{
    void WriteOn(Atlas atlas);
}
