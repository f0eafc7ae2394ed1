namespace Corvalen.State;

public sealed partial class GameData
{
    internal const string StorageKey = "_SOLITAIRE_GAME_DATA_2";

    private static readonly PerEngine<GameData?> Current = new();

    private readonly Signal saving = new();

    /// <summary>The running game's record, read from the save on first use.</summary>
    public static GameData CurrentGameData
    {
        get => Current.Value ??= Load();
        set => Current.Value = value;
    }

    /// <summary>Stores the record and the statistics, and writes them to disk in one piece.</summary>
    /// <remarks>
    /// The record says whether its game has been booked in the statistics, so the two are only ever written together: a game
    /// settled on the way from the hub to the table would otherwise count as booked and be missing from the statistics.
    /// </remarks>
    public void Save()
    {
        saving.Invoke();
        StatisticsData.Store();
        MyStateManager.SetString(StorageKey, RecordJson.Write(this));
        _ChallengeData.Save();
    }

    /// <summary>The listener runs before every save, to bring up to date what it keeps outside the record.</summary>
    public void AddSavingListener(Action listener) => saving.Add(listener);

    public void RemoveSavingListener(Action listener) => saving.Remove(listener);

    private static GameData Load()
    {
        if (StoredRecord.Load<GameData>(StorageKey) is not { } game)
            return NewPlayer();
        game.RepairIndices();
        return game;
    }

    private static GameData NewPlayer()
    {
        var game = new GameData { IsNewPlayer = true, AdCount = DailyAdCount, todayReward = true };
        game._HomeData.init_before_level();
        return game;
    }

    /// <summary>Screens index tables with these values unchecked, so none may point outside its table.</summary>
    private void RepairIndices()
    {
        var suit = StartingSuit();
        card_background_index = card_background_index.Within(SolitaireConfig.OwnPhoto, HomeData.CardBackCount - 1, otherwise: 0);
        card_front_index = card_front_index.Within(0, HomeData.CardFaceCount - 1, otherwise: 0);
        customSuit.PokerBackIndex =
            customSuit.PokerBackIndex.Within(SolitaireConfig.OwnPhoto, HomeData.CardBackCount - 1, suit.PokerBackIndex);
        customSuit.FrontIndex = customSuit.FrontIndex.Within(0, HomeData.CardFaceCount - 1, suit.FrontIndex);
        _HomeData.RepairIndices();
        _ChallengeData.RepairIndices();
    }
}
