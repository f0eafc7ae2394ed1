namespace Corvalen.State;

/// <summary>The player's saved record. The names and the order of its fields are the save format.</summary>
public sealed partial class GameData
{
    public const int Card_Bg_Won_Count = 10;
    public const int Desktop_Bg_Won_Count = 4;

    public const int DailyAdCount = 20;
    private const int VegasRecycles = 2;

    /// <summary>The day for which the daily counters were last refreshed.</summary>
    public GameDateTime today = new();

    /// <summary>Videos that can still be watched for a wand today.</summary>
    public int AdCount;

    /// <summary>Whether today's free wand is still to be had.</summary>
    public bool todayReward;

    /// <summary>Whether the statistics may be reset, which is between games.</summary>
    public bool resetUseAble;
    public int score;
    public float gameTime;

    /// <summary>The time penalties already taken from this deal's score.</summary>
    public int timeReduceScoreCount;
    public int gameStepNumber;
    public PokerMoveSpeed pokerMoveSpeed = PokerMoveSpeed.Slow;
    public GameState gameState = GameState.Send;
    public ThemeSuit customSuit = StartingSuit();
    public int themeSuitIndex;

    /// <summary>The game type to return to after a daily challenge.</summary>
    public GameType beforeChallengeType = GameType.Winning_Game;
    public GameType gameType = GameType.Winning_Game;

    /// <summary>The undo journal.</summary>
    public List<RecordStep> recordStep = [];
    public SettingData _SettingData = new();
    public HomeData _HomeData = new();
    public ChallengeData _ChallengeData = new();

    /// <summary>Whether the first-run guide is done.</summary>
    public bool HadGuide;

    /// <summary>Whether this deal is already booked in the statistics.</summary>
    public bool IsRecordStatsData;

    /// <summary>The saved table: 52 cards, then 13 piles.</summary>
    public List<PokerIndex> poker_index_list = [];
    public int video_count;
    public long last_video_time;

    /// <summary>Whether the player gave five stars, after which the rating prompt stays away.</summary>
    public bool isPopRate;
    public bool isRate;
    public int WinCount;

    /// <summary>The chosen card back; -1 is the player's own photo.</summary>
    public int card_background_index;
    public int desktop_background_index;
    public int card_front_index;
    public Draw_Card_Type currentGameDrawCardType;

    /// <summary>The recycles left in a Vegas draw-three deal.</summary>
    public int ThreePokerClickFlopCount = VegasRecycles;
    public int Vegas_Current_Won;
    public int Vegas_Cumulative_Score;
    public bool is_uploaded_Replay;

    /// <summary>How many more times the help opens by itself after a deal.</summary>
    public int is_tip_help_count = 2;

    /// <summary>The magic wands owned.</summary>
    public int magic_count;
    public bool IsNewPlayer;
    public int PlayCount;
    public bool IsNewPokerPlayer;
    public List<ThemeData> PokerThemes = [];

    /// <summary>The wins that count toward win-locked themes.</summary>
    public int WonCount;

    /// <summary>Whether the no-moves offer has been shown for this deal.</summary>
    public bool NoMovesHint;

    /// <summary>Clears what belongs to one deal, ahead of the next.</summary>
    public static void ResetData()
    {
        var game = CurrentGameData;
        game.Vegas_Current_Won = 0;
        game.ThreePokerClickFlopCount = VegasRecycles;
        game.gameTime = 0;
        game.timeReduceScoreCount = 0;
        game.score = 0;
        game.gameState = GameState.Send;
        game.IsRecordStatsData = false;
        game.gameStepNumber = 0;
        game.recordStep.Clear();
        game.NoMovesHint = false;
    }
}
