namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>Repaints the face-down cards with another back, if its picture is there.</summary>
    public void SetCardBackground(int index) => SolitaireConfig.Get().GetBackground(false, index, back =>
    {
        GameConfig.CardBackgroundSprite = back;
        foreach (var card in poker_List.Where(card => !card.isFace)) card.Set_Poker_Face_Texture();
    }, Bg_Type.Card_Bg);

    /// <summary>Repaints the face-up cards in the face that the record names, whatever the argument.</summary>
    public void SetCardFront(int index)
    {
        foreach (var card in poker_List.Where(card => card.isFace)) card.SetFace_Texture();
    }

    /// <summary>Paints the chosen farm, plain background or photo.</summary>
    public void PaintBackground() => SolitaireConfig.Get().GetDefaultBackground(
        HomeData.Get().currentFarmIndex, picture => Background_Image.Sprite = picture, Bg_Type.Desktop_Bg);

    /// <summary>Coins appear on the table and fly to <see cref="new_button"/>.</summary>
    public void PlayCoinAnim()
    {
        canvas.SetRaycaster(false);
        CoinBurst.Fly(canvas.Node, new_button).OnComplete(() => canvas.SetRaycaster(true));
        HomeData.Get().UpdateDeforeAddCoins();
    }

    /// <summary>Lays the built-in settings canvas over the table, in a build that has one.</summary>
    public void Btn_Setting_Game() => Engine.Current.Assets.Builtin.Load<Template>("Prefabs/Set_Canvas")?.Instantiate(mainCanvas.Node);

    private void PaintThemes()
    {
        PaintBackground();
        if (GameConfig.CardBackgroundSprite != null) return;
        SolitaireConfig.Get().GetDefaultBackground(
            Game.card_background_index, back => GameConfig.CardBackgroundSprite = back, Bg_Type.Card_Bg);
    }
}
