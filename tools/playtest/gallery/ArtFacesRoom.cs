namespace Corvalen.Playtest;

/// <summary>Every card of every face, a suit to a row, painted by the table's own card.</summary>
internal sealed class ArtFacesRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        var cards = Enumerable.Range(0, Poker.DeckSize).ToList();
        foreach (var face in Enumerable.Range(0, HomeData.CardFaceCount))
        {
            ContactSheet.Write(gallery.PathOf($"art-face-{face}"), cards, Rules.King, new(164, 224), 1, (_, cell, card) =>
            {
                GameData.CurrentGameData.card_front_index = face;
                var poker = LoaderHelper.Spawn("Poker", cell).Need<Poker>();
                poker.index = card;
                poker.Turn(faceUp: true);
            });
        }
    }
}
