namespace Corvalen.Tests;

/// <summary>Pictures out of sight that are about to show have their pixels made ready, and kept, before they are drawn.</summary>
public class ForesightTests : SceneTest
{
    [Fact]
    public void APictureUnderAnOpaqueCoverCountsAsShownInEveryFrame()
    {
        var scene = Build("""<Node name="farm" size="300"/><Node name="table" anchor="stretch"><Image color="#204020"/></Node>""");
        var farm = scene.At("farm").Add(new Image { Sprite = new Sprite(new Texture(64, 64)) });
        for (var i = 0; i < 3; i++)
        {
            Game.Step();
            Game.Render().Dispose();
            Assert.Equal(Time.Frame, farm.Sprite!.Texture.Rasters.LastDrawnFrame);
        }
    }

    [Fact]
    public void ForeseeingAPageReadiesItsPicturesButNotThoseSwitchedOff()
    {
        var scene = Build("""<Node name="page" size="300" active="false"><Node name="on" size="100"/><Node name="off" size="100" active="false"/></Node>""");
        var (on, off) = (scene.At("page/on").Add(new Image { Sprite = new Sprite(new Texture(64, 64)) }), scene.At("page/off").Add(new Image { Sprite = new Sprite(new Texture(64, 64)) }));
        Game.Render().Dispose();
        var drawn = Time.Frame;
        Game.Step();
        Game.Engine.Foresee(scene.At("page"));
        Assert.Equal((drawn, 0), (on.Sprite!.Texture.Rasters.LastDrawnFrame, off.Sprite!.Texture.Rasters.LastDrawnFrame));
    }

    /// <summary>The pictures of every frame are foreseen, so pictures that are ready must cost nothing.</summary>
    [Fact]
    public void ForeseeingPicturesThatAreReadyAllocatesNothing()
    {
        var scene = Build("""<Node name="page" size="300"><Node name="small" size="100"/><Node name="large" size="900"/></Node>""");
        scene.At("page/small").Add(new Image { Sprite = new Sprite(new Texture(64, 64)) });
        scene.At("page/large").Add(new Image { Sprite = new Sprite(new Texture(900, 900)) });
        Game.Render().Dispose();
        Game.Render().Dispose();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Game.Engine.Foresee(scene);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Decoding a whole large picture again would hold up the frame that first wants it at another size.</summary>
    [Fact]
    public void ALargePictureAtANewSizeIsDrawnAtTheSizeItHasUntilTheNewOneIsMade()
    {
        var (large, small) = (new Texture(900, 900).Rasters, new Texture(64, 64).Rasters);
        var half = large.Drawn(0.5f, 1, gpu: null).Image;
        Assert.Same(half, large.Drawn(1, 2, gpu: null).Image);
        var frame = 3;
        Assert.True(SpinWait.SpinUntil(() => large.Drawn(1, frame++, gpu: null).Size.Width == 900, TimeSpan.FromSeconds(10)));

        // A picture of its own, which its caller keeps, and a small picture, which is quick to make, are made at once.
        Assert.Equal(225, large.At(0.25f, frame).Width);
        Assert.Equal(32, small.Drawn(0.5f, 1, gpu: null).Size.Width);
        Assert.Equal(64, small.Drawn(1, 2, gpu: null).Size.Width);
    }
}
