namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>Until a player has won this often, even a random deal can be won.</summary>
    private const int WinsWithWinnableDeals = 5;

    /// <summary>A sign-in is due today, which keeps the help from opening after the deal.</summary>
    public bool is_show_sign_in;

    /// <summary>Ends the game on the table, or the deal under way, and deals another. Before there are cards it waits for them.</summary>
    /// <param name="isReplay">Deal the same cards again.</param>
    /// <param name="deck">For a Winning game or a challenge: the identity for each position of the card list.</param>
    public void NewGame(bool isReplay, GameType gameType, int[]? deck = null)
    {
        if (!hasCards)
        {
            waitingDeal = () => NewGame(isReplay, gameType, deck);
            return;
        }

        StopPlay();
        BottomHelper.UpdateBottomUI(true);
        ScreenOrientationManager.Get().RemoveBusy(GameOverKey);
        if (Game.gameState != GameState.Send) Game.PlayCount++;
        SettleAbandonedGame();

        GameData.ResetData();
        GameConfig.SetGameState(GameState.Send);
        Game.gameType = gameType;
        if (IsVegas) Game.Vegas_Cumulative_Score -= VegasStake;
        ChooseDrawMode();
        RefreshHintButton();
        RefreshUndoButton();
        UpdateUI();

        if (!isReplay) ChooseDeck(gameType is GameType.Winning_Game or GameType.Challenge_Game ? deck : null);
        ResetPokerStack();
        ResetPokerState();
        check_is_show_sign_in(dealPoker: false, not_judge: true);
        CreateGame();
        GoogleAdHelper.Get().ShowInterstitialAd();
        ArrangeForHand();
    }

    public void ShufflePoker()
    {
        if (Game.WinCount < WinsWithWinnableDeals && SolutionHelper.Get().GetSolution() is { } winnable)
        {
            Log.Info($"通关{Game.WinCount} 次，少于5次 使用活局排列");
            SolutionPoker(winnable);
            return;
        }
        poker_List = GameConfig.RandomSortList(poker_List);
        foreach (var (position, card) in poker_List.Index()) card.index_at_list = position;
    }

    /// <summary>Gives the cards the identities of a deck.</summary>
    public void SolutionPoker(int[] deck)
    {
        foreach (var (position, card) in poker_List.Index()) (card.index, card.index_at_list) = (deck[position], position);
        Log.Info($"{Game.gameType}");
    }

    /// <param name="not_judge">Look at the sign-in whether or not a saved game is being continued.</param>
    public void check_is_show_sign_in(bool dealPoker, bool not_judge)
    {
        var (home, server) = (HomeData.Get(), ServerHelper.Get());
        var continuesGame = dealPoker && Game.poker_index_list.Count == SavedTable.RecordCount;
        if (!home.first_win || !server.IsConnect || !(not_judge || continuesGame)) return;
        if (home.last_sign_in_num == 0 || SavedTime.Parse(home.last_sign_in_time)?.Date != server.Now.Date) is_show_sign_in = true;
    }

    /// <summary>A deal from the library of the types that promise a winnable one.</summary>
    private static int[]? LibraryDeal(GameType type) => type switch
    {
        GameType.Winning_Game => SolutionHelper.Get().GetSolution(),
        GameType.Challenge_Game => SolutionConfig.GetDailyConfig().RandomSolution()?.cards,
        _ => null,
    };

    private static void ChooseDrawMode() => Game.currentGameDrawCardType = DrawMode(Game._SettingData._DrawCardType);

    /// <summary>A challenge's task decides over the player's choice.</summary>
    private static Draw_Card_Type DrawMode(Draw_Card_Type chosen) => !IsChallenge ? chosen
        : ChallengeData.Get().current_taskID == TaskDrawingThree ? Draw_Card_Type.Three_Card : Draw_Card_Type.One_Card;

    private void ChooseDeck(int[]? given)
    {
        if (given is { Length: Card.DeckSize }) SolutionPoker(given);
        else ShufflePoker();
    }

    private void StopPlay()
    {
        PointerEndDelegate();
        nextStage?.Stop();
        poker_List.ForEach(card => card.StopMoving());
        (IsDealt, move_Count, auto_count) = (false, 0, 0);
    }
}
