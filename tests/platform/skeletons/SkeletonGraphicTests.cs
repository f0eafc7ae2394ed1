/*
 * Draws animal figures on a real stage and reads single pixels back, then checks the animals'
 * assets against their config table. Place hangs a figure on the shared canvas, and PixelAt
 * renders the stage anew at each call, so a test compares pixels taken before and after a change.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Corvalen.Tests;

public sealed class SkeletonGraphicTests : IDisposable
{
    /// <summary>
    /// The position in this list is the animal's id in the table and the number in its still's file
    /// name, so the order matters.
    /// </summary>
    private static readonly string[] Animals =
    [
        "Chicken", "CaoNiMa", "Eyu", "HaoNiu", "HuoJi", "HuangNiu", "KeAiYang", "KongQue", "NaiNiu", "Piggy", "Rabbit", "ShanYang",
        "Sheep", "TuoNiao", "HongPangXie", "XunLu", "YeZhu", "ZhenZhuJi", "Dog", "Ddh", "ZongXiong", "LuoTuo", "XiaoHuLi", "CiWei",
        "XiaoHuanXiong", "HuMeng", "LaoYing", "HuoLieNiao", "DaiShu", "XingXing", "XiYi", "Panda",
    ];

    /// <summary>
    /// Field initialisers run in textual order, so the stage exists before the canvas node is made.
    /// </summary>
    private readonly Driver stage = Driver.Stage();
    private readonly Node canvas = new Node("Stage").Add<Canvas>().Node;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFigureStandsOnItsOriginAndJumpsUpwards()
    {
        var ground = PixelAt(0, 0);
        var cow = Place("NaiNiu");
        // Without a shadow, the pixel near the origin can return to the bare ground colour once
        // the figure has left it.
        cow.CastsShadow = false;
        Assert.True(PixelAt(50, 170) is { Red: > 240, Green: > 170 and < 210 }, "its pink muzzle is at the upper right");
        Assert.NotEqual(ground, PixelAt(10, 12));

        cow.Speed = 2;
        cow.Play("tap", loop: false);
        // At double speed, a quarter of the clip's duration plays half of the clip.
        stage.Wait(cow.ClipDuration("tap") / 4);
        Assert.Equal(ground, PixelAt(10, 12));
    }

    [Fact]
    public void AFadedFigureDoesNotShowWhatItsPartsHide()
    {
        var ground = PixelAt(50, 170);
        var cow = Place("NaiNiu");
        var solid = PixelAt(50, 170);
        cow.Alpha = 0.5f;
        // The figure must fade as one picture: half ground and half solid colour. Parts blended
        // one by one would let the hidden ones alter the mix.
        Assert.Equal((ground.Red + solid.Red) / 2f, PixelAt(50, 170).Red, 3f);
    }

    [Fact]
    public void EveryAnimalHasItsStillItsPartsAndTheClipsThatTheTableNames()
    {
        var assets = stage.Engine.Assets;
        var rows = JsonNode.Parse(assets.Find<TextAsset>("AnimalAnimConfig.json")!.Text)!["anim"]!.AsArray();
        // Ids must run 0, 1, 2 and so on in row order, because the loop below uses the list
        // position as the row index.
        Assert.Equal(Enumerable.Range(0, Animals.Length), rows.Select(row => (int)row!["id"]!));
        foreach (var (number, type) in Animals.Index())
        {
            var (figure, row) = (Place(type), rows[number]!);
            Assert.NotNull(assets.Find<Sprite>($"animal_{number}.png"));
            Assert.All(figure.Skeleton!.Parts, part => Assert.NotNull(assets.Find<Sprite>(part.Sprite)));
            Assert.All([row["idle"], row["click"], row["move"], .. row["info"]!.AsArray()],
                clip => Assert.True(figure.HasClip((string)clip!), $"{type} lacks {clip}"));
        }
    }

    private SkeletonGraphic Place(string animal) =>
        stage.Engine.Assets.Find<Template>($"Animals/{animal}.prefab")!.Instantiate(canvas).Get<SkeletonGraphic>()!;

    /// <summary>The colour at a point in units from the centre; the window is half the canvas's size.</summary>
    private SKColor PixelAt(int x, int y)
    {
        using var picture = stage.Render();
        // Two canvas units make one pixel, and picture rows count downwards. With a picture 540
        // wide, x = 50 gives (540 + 50) / 2 = 295, which is 25 pixels right of the centre.
        return picture.GetPixel((picture.Width + x) / 2, (picture.Height - y) / 2);
    }
}
