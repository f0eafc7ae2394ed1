/*
 * Draws one picture for each celebration flight, with the whole deck laid at rest along the
 * flight's curve. The flights are read in a short stage that closes first, and ContactSheet then
 * composes the cells in a stage of its own.
 */
namespace Corvalen.Playtest;

/// <summary>Each celebration as a whole deck strung along its smoothed path, where the cards will fly.</summary>
internal sealed class ArtFlightsRoom : IGalleryRoom
{
    private const float FlyingScale = 0.6f;

    public void Visit(Gallery gallery)
    {
        List<AnimationConfig> flights;
        using (Driver.Stage()) flights = CelebrateAnimControl.Get().poker_animations;
        ContactSheet.Write(gallery.PathOf("art-celebration-paths"), flights, 7, new(1080, 1920), 0.25f, (_, cell, flight) =>
        {
            cell.Add<Image>().Sprite = LoaderHelper.Need<Sprite>("textures/desktops/plain_1");
            GameData.CurrentGameData.card_front_index = 1;
            var curve = Route.Smooth(flight.running_paths);
            foreach (var card in Enumerable.Range(0, Poker.DeckSize))
            {
                var poker = LoaderHelper.Spawn("Poker", cell).Need<Poker>();
                (poker.index, poker.Node.Scale) = (card, new(FlyingScale));
                poker.Turn(faceUp: true);
                // With 52 cards, card 0 sits at 1/52 of the curve and card 51 at its very end.
                poker.Node.Position = curve.PointAt((card + 1) / (float)Poker.DeckSize);
            }
        });
    }
}
