/*
 * Puts a long caption on a button of the kit's showcase screen and checks that icon and caption
 * still fit inside it without overlapping.
 */
using Corvalen.Platform;
using Corvalen.Playtest;
using Velmora;

namespace Corvalen.Tests;

public sealed class KitTests
{
    [Fact]
    public void A_long_caption_shrinks_beside_its_icon_and_stays_on_the_button()
    {
        using var stage = Driver.Stage();
        var screen = LoaderHelper.Spawn("kit/showcase", null);
        var button = screen.GetAllInChildren<RowLayout>().First(row => row.Node.Get<Button>() != null).Node;
        var (icon, caption) = (button.At("Icon"), button.At("Text"));

        caption.Need<Text>().Value = "Belohnung verdoppeln";
        stage.Step(2);

        Assert.Empty(stage.ClippedLabels());
        // The upper limit is the caption's left edge less the icon's width, so the icon's right
        // edge cannot reach into the caption.
        Assert.InRange(icon.LocalX + icon.Rect.Min.X, button.Rect.Min.X, caption.LocalX + caption.Rect.Min.X - icon.Size.X);
        Assert.True(caption.LocalX + caption.Rect.Max.X < button.Rect.Max.X);
    }
}
