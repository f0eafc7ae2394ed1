namespace Corvalen.Playtest;

/// <summary>Every animal as a round avatar, live and as a still, to check the framing in the animal table.</summary>
internal sealed class AnimalPortraitRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Stage(gallery.Options with { Width = 1080, Height = 1920 });
        var sheet = new Node("Portraits");
        sheet.Add<UICanvas>();
        sheet.Add(new GridLayout { Columns = 6, CellSize = new(166), Spacing = new(8) });
        foreach (var row in AnimalConfig.Get().animalLevels)
        {
            foreach (var live in (bool[])[true, false])
            {
                var slot = new Node($"{row.animal}", sheet) { Size = new(166) };
                slot.Add(new Image { Sprite = LoaderHelper.Need<Sprite>("kit/avatar_sky.png") });
                slot.Add(new Mask { CornerRadius = 83 });
                AnimalFigure.Avatar(slot, row, live);
            }
        }
        game.Step();
        gallery.Shot(game, "art-animal-portraits");
    }
}
