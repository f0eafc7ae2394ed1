/*
 * Paints contact sheets of the animals, the farms and the theme pictures, without playing a game.
 * Each room lists its items, then hands ContactSheet a callback that builds one item under the
 * cell it is given; the sheet renders the cell and destroys it before the next. A callback that
 * shows something moving must therefore advance the stage itself before it returns.
 */
namespace Corvalen.Playtest;

internal sealed class ArtAnimalsRoom : IGalleryRoom
{
    private const int Frames = 5;
    private static readonly string[] Clips = ["idle", "walk", "tap", "extra"];

    public void Visit(Gallery gallery)
    {
        var animals = Enum.GetValues<AnimalType>();
        ContactSheet.Write(gallery.PathOf("art-animals"), animals, 8, new(440), 0.5f, (_, cell, animal) => Stand(cell, animal));
        foreach (var clip in Clips)
        {
            // Grouped by animal, so with 15 columns a row holds three animals of five frames.
            var frames = animals.SelectMany(animal => Enumerable.Range(0, Frames).Select(frame => (animal, frame))).ToList();
            ContactSheet.Write(gallery.PathOf($"art-clip-{clip}"), frames, Frames * 3, new(500), 0.4f, (stage, cell, at) =>
            {
                var figure = Stand(cell, at.animal);
                figure.Play(clip, loop: true);
                // Runs one whole loop first and then a fifth of the clip per frame: frame 0 is
                // taken after 1 duration, frame 2 after 1.4 and frame 4 after 1.8.
                stage.Wait(figure.ClipDuration(clip) * (1 + at.frame / (float)Frames));
            });
        }
    }

    // The first animals live in the built-in resources, behind a bundle that holds only their templates, so the
    // loader's first-bundle rule would miss them: the engine's own lookup falls through to where they are.
    private static SkeletonGraphic Stand(Node cell, AnimalType animal) =>
        new Node("Figure", cell) { LocalY = -190 }.Add(new SkeletonGraphic
        {
            Skeleton = Engine.Current.Assets.Find<Skeleton>($"Animals/{animal}") ?? throw new PlaytestException($"there is no skeleton for {animal}"),
        });
}

internal sealed class ArtFarmsRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        var farms = Enumerable.Range(HomeData.FirstFarm, 6).ToList();
        // Puts the six farms with "no" first, then the same six with "yes", so the six columns
        // give one row for each state.
        var states = ((string[])["no", "yes"]).SelectMany(built => farms.Select(farm => (farm, built))).ToList();
        ContactSheet.Write(gallery.PathOf("art-farms"), states, farms.Count, new(1080, 1920), 1 / 3f, (stage, cell, at) =>
        {
            LoaderHelper.Spawn($"bg{at.farm}_pre", cell);
            var buildings = BackgroundConfig.Get().GetConfiguration(at.farm)!.buildings
                .ConvertAll(building => LoaderHelper.Spawn($"build_{at.farm}_{building.Level}_{at.built}", cell));
            // Brings the building with the greatest Y forward first, so the one with the smallest
            // Y comes last and is drawn over the others.
            foreach (var building in buildings.OrderByDescending(building => building.At("root/pos").Position.Y)) building.BringToFront();
            stage.Wait(4);
        });
    }
}

internal sealed class ArtThemesRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        FileCacheConfig catalogue;
        // This stage is closed again before Sheet opens the next one; only the lists of paths are
        // used after that.
        using (Driver.Stage()) catalogue = FileCacheConfig.Get();
        Sheet("art-backs", catalogue.cards, 8, new(180, 240), 1);
        Sheet("art-celebrations", catalogue.card_anim, 7, new(180, 240), 1);
        Sheet("art-tables", catalogue.desktops, 6, new(1080, 1800), 0.25f);

        void Sheet(string name, List<string> paths, int columns, Vector2 size, float scale) =>
            ContactSheet.Write(gallery.PathOf(name), paths, columns, size, scale, (_, cell, path) =>
                new Node("Picture", cell) { SizeDelta = size * 0.92f }.Add(new Image { Sprite = LoaderHelper.Need<Sprite>(path), Fit = ImageFit.Contain }));
    }
}
