using System.Collections;

namespace Corvalen.Game;

public sealed partial class GameControl
{
    private bool isEntered, hasCards;

    /// <summary>A new game that was asked for before there were cards to deal.</summary>
    private Action? waitingDeal;

    /// <summary>Builds the table over the next few frames.</summary>
    /// <param name="dealPoker">Go on with the saved game, or deal one; when false, the caller deals with <see cref="NewGame"/>.</param>
    public void InitGame(bool dealPoker)
    {
        // Each table is entered once. The loading screen's last step can come after another opener has entered it, and a
        // second entry would make a second set of cards.
        if (isEntered) return;
        isEntered = true;
        StartRoutine(Enter(dealPoker));
    }

    /// <summary>Hears the hub's background, for which the table has no use: it paints its own.</summary>
    public void OnInit(Sprite? sprite) { }

    /// <summary>A navigation that brings the hub's background enters the table itself, with the saved game.</summary>
    public override void OnBackgroundGiven(Sprite sprite)
    {
        OnInit(sprite);
        gameControl?.InitGame(true);
    }

    private IEnumerator Enter(bool dealPoker)
    {
        BottomHelper.Init(Node.At("Canvas/parent/Dibu_background_image"), Node.At("Canvas/parent/GameModePannel"));
        Log.Info($"进入游戏------{dealPoker}   {Game.gameState}  {Game.gameType}  {Game.poker_index_list.Count}");
        CreatePokerStack();
        is_show_sign_in = false;
        if (dealPoker && IsChallenge && Game.gameState == GameState.Celebrate_Finish) Game.gameType = Game.beforeChallengeType;

        var restores = dealPoker && CheckSavedTable();
        yield return restores ? ReadData() : Create_Poker();
        yield return null;
        hasCards = true;
        if (waitingDeal != null) waitingDeal();
        else if (restores) GoOnWithSavedGame();
        else if (dealPoker) DealFirstGame();

        SetAutoHintDelay(byPlayCount: true);
        Add_Poker_Listener();
        Set_ReFlop_Texture();
        RefreshBars();
        BottomHelper.UpdateBottomUI(true);
    }

    private void CreatePokerStack()
    {
        foreach (var (pile, slot) in poker_Stack_List.Index()) slot.SetIndex(pile);
        SetReFlop_Button_Position();
    }

    private void SetReFlop_Button_Position()
    {
        reFlop_Button.Node.SetParent(poker_Stack_List[Piles.Stock].Node);
        reFlop_Button.Node.LocalPosition = default;
    }

    private IEnumerator Create_Poker()
    {
        yield return MakeCards((card, position) => card.index = position);
        if (Game.WinCount < WinsWithWinnableDeals) Log.Info("通关少于5次，使用活局排列");
        ShufflePoker();
    }

    /// <summary>Fills the card list, a few cards to a frame. They wait on the stock.</summary>
    private IEnumerator MakeCards(Action<Poker, int> setUp)
    {
        var template = LoaderHelper.Need<Template>("Assets/Builds/local/Prefabs/Poker.prefab");
        var perFrame = SystemInfoHelper.system_available ? 10 : 2;
        for (var position = 0; position < Card.DeckSize; position++)
        {
            var card = template.Instantiate(poker_Stack_List[Piles.Stock].Node).Need<Poker>();
            (card.Node.Name, card.index_at_list) = ($"Poker_{position}", position);
            setUp(card, position);
            card.Set_Poker_Face_Texture();
            poker_List.Add(card);
            if (position % perFrame == 0) yield return null;
        }
    }

    /// <summary>The deal for lack of a saved table. It counts as no play, and nothing is booked.</summary>
    private void DealFirstGame()
    {
        // A record that has lost its table may still hold that game's score, journal and state.
        GameData.ResetData();
        GameConfig.SetGameState(GameState.Send);
        ChooseDrawMode();
        if (LibraryDeal(Game.gameType) is { } deck) SolutionPoker(deck);
        CreateGame();
    }

    private void GoOnWithSavedGame()
    {
        if (Game.gameState == GameState.Send) NewGame(false, Game.gameType, LibraryDeal(Game.gameType));
        else if (Game.gameState == GameState.Celebrate && JudgeGameWin()) StartRoutine(FinishInterruptedWin());
        else if (Game.gameState is not (GameState.Ready or GameState.Gaming) || JudgeGameWin()) DealAfterEndedGame();
        else
        {
            IsDealt = true;
            if (Game.gameState == GameState.Gaming) OfferAutoWin();
        }
    }

    /// <summary>
    /// A game left during its celebration is booked, but its win is not yet counted and its popup has not paid: a new
    /// deal in its place would lose them. It ends as if the celebration had been skipped.
    /// </summary>
    private IEnumerator FinishInterruptedWin()
    {
        IsDealt = true;
        ScreenOrientationManager.Get().AppendBusy(GameOverKey);
        // After the rest of the entry, which sets the bars up for play.
        yield return null;
        BottomHelper.UpdateBottomUI(false);
        CelebrateAnimationComplete();
    }

    private void DealAfterEndedGame()
    {
        if (Game.gameState == GameState.AutomaticCollectPoker) GameWin(false);
        if (IsChallenge) Game.is_uploaded_Replay = false;
        var type = IsChallenge ? GameType.Random_Game : Game.gameType;
        NewGame(false, type, LibraryDeal(type));
    }
}
