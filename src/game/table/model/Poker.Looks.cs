namespace Corvalen.Game;

public sealed partial class Poker
{
    private const int CourtPicturesTheme = 1, FirstThemeWithRedBody = 6;

    private static readonly Vector2 SuitPlace = new(0, -36), CourtPlace = new(0, -41.6f);

    public Image number_image = null!;
    public Image small_suit_image = null!;
    public Image big_suit_image = null!;

    /// <summary>The card's body, or its back.</summary>
    public Image background_image = null!;

    /// <summary>Shown while the card is in the player's hand.</summary>
    public Node shadow = null!;

    /// <summary>Shows a shadow under the card and the run that it carries.</summary>
    public void CastShadow(Card lastOfRun)
    {
        var runLength = -Node.ToLocal(lastOfRun.Node.Position).Y;
        shadow.Size = shadow.Need<Image>().Sprite!.Size + new Vector2(0, runLength);
        shadow.SetActive(true);
    }

    /// <summary>Repaints the side that is up.</summary>
    public void Set_Poker_Face_Texture()
    {
        SetPokerSuitAndNumber();
        if (isFace) SetFace_Texture();
        else SetBlack_Texture();
    }

    /// <summary>Paints the face in the chosen theme.</summary>
    public void SetFace_Texture()
    {
        var theme = GameData.CurrentGameData.card_front_index;
        var folder = theme is 0 or 3 ? $"Assets/Builds/local/theme/cardface_{theme}/" : $"Assets/Builds/theme/cardface/cardface_{theme}/";
        var isRed = Rules.IsRed(index);
        var isCourt = theme == CourtPicturesTheme && pokerNumber >= Rules.Jack;

        ShowMarks(true);
        Paint(background_image, isRed && theme >= FirstThemeWithRedBody ? "poker_front_2" : "poker_front");
        Paint(number_image, $"{(isRed ? "red" : "black")}_poker_{pokerNumber}");
        Paint(small_suit_image, $"{pokerSuit}");
        Paint(big_suit_image, isCourt ? $"{pokerSuit}_{pokerNumber}" : $"{pokerSuit}");
        big_suit_image.Node.LocalPosition = isCourt ? CourtPlace : SuitPlace;

        void Paint(Image image, string name)
        {
            image.Sprite = GameConfig.LoadUITextures($"{folder}{name}.png");
            image.SetNativeSize();
        }
    }

    /// <summary>Paints the back.</summary>
    public void SetBlack_Texture()
    {
        ShowMarks(false);
        background_image.Sprite = GameConfig.CardBackgroundSprite;
        // Not the picture's own size: the player's photo is larger than a card.
        background_image.Node.Size = new(GameConfig.Poker_Width, GameConfig.Poker_Height);
    }

    private void ShowMarks(bool shown)
    {
        number_image.Node.SetActive(shown);
        small_suit_image.Node.SetActive(shown);
        big_suit_image.Node.SetActive(shown);
    }
}
