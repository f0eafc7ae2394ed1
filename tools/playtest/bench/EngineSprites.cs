/*
 * Builds a scene of sprite nodes once and then steps and draws it once per Frame. The nodes belong
 * to the stage that the constructor opens, and a Mover on each part and card sets its place from
 * the engine's frame count during the step. Dispose closes the stage.
 */
using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>The crowd as nodes, stepped and drawn by the engine. Each card has a sorting order of its own, as on the table.</summary>
internal sealed class EngineSprites : IBenchScene
{
    private readonly Driver stage;

    public EngineSprites(RunOptions options)
    {
        // The stage must come first, because the art is looked up in its engine's assets.
        stage = Driver.Stage(options);
        Art = new SpriteCrowd(stage.Engine.Assets);
        var root = new Node("Crowd").Add<Canvas>().Node;
        Show(root, Art.Background, Screen.Size);
        for (var i = 0; i < SpriteCrowd.Parts; i++) Show(root, Art.Part, SpriteCrowd.PartSize).Add(new Mover(i));
        for (var i = 0; i < SpriteCrowd.Cards; i++)
        {
            var card = Show(root, Art.Card, SpriteCrowd.CardSize);
            // Movers number the cards after the parts, so card 0 has index 100 and no card turns.
            card.Add(new Mover(SpriteCrowd.Parts + i));
            card.Add<Canvas>().SortingOrder = i + 1;
            // As a child of the card, the pip needs no Mover to travel with it.
            Show(card, Art.Pip, SpriteCrowd.PipSize);
        }
    }

    public string Name => "205 sprites, engine";
    public SpriteCrowd Art { get; }

    public void Frame(SKCanvas canvas)
    {
        stage.Engine.MakeCurrent();
        stage.Step();
        stage.Engine.Draw(canvas);
    }

    public void Dispose() => stage.Dispose();

    private static Node Show(Node parent, Sprite sprite, Vector2 size) => new Node(sprite.Name, parent) { Size = size }.Add(new Image { Sprite = sprite }).Node;

    private sealed class Mover(int index) : Component
    {
        protected override void OnFrame()
        {
            Node.LocalPosition = SpriteCrowd.Place(index, Time.Frame);
            if (index < SpriteCrowd.Parts) Node.Rotation = SpriteCrowd.Turn(index, Time.Frame);
        }
    }
}
