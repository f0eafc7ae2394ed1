namespace Corvalen.State;

/// <summary>The part of the save that lies around the card table: level, coins, farms, themes and daily rewards.</summary>
/// <remarks>A <c>before_</c> field is the value on show, from which the hub animates to the real one.</remarks>
public sealed partial class HomeData
{
    public const int FirstFarm = 5;
    public const int CardFaceCount = 11;
    public const int CardBackCount = 22;
    public const int CelebrationCount = 13;
    public const int SignInDays = 7;
    public const int OpeningDeals = 10;

    private const int StartingCoins = 300;
    private const int DefaultAvatar = -1;

    public int level = 1;
    public int before_level = 1;
    public int experience;
    public int before_experience;

    /// <summary>Whether the shown level and experience have been taken from the real ones.</summary>
    public bool is_before_experience;
    public string user_name = "Player";
    public string uid = "";

    /// <summary>A row of the animal table, or -1 for the default picture.</summary>
    public int user_avatar = DefaultAvatar;
    public string player_id = Guid.NewGuid().ToString();
    public string device_id = "";

    /// <summary>When the player began, as a <see cref="SavedTime"/>.</summary>
    public string player_time_str = SavedTime.Format(ServerHelper.Get().Now);
    public int play_daily = 1;
    public int coins = StartingCoins;

    /// <summary>The games won today.</summary>
    public int dailyGame;

    /// <summary>Whether today's daily-task reward has been collected.</summary>
    public bool hadReward;

    /// <summary>The current farm, which is also the table background; -1 is the player's own photo.</summary>
    public int currentFarmIndex = FirstFarm;
    public List<IndexFarm> farms = HomeFarmConfig.Get().FarmLockConfigs.ConvertAll(IndexFarm.For);

    /// <summary>Whether the newest animal has yet to fly into the farm view.</summary>
    public bool need_creat_ani;
    public int before_add_coins = StartingCoins;
    public bool had_show_farm_guide;

    /// <summary>The animals acquired, by type; a sale does not lower these.</summary>
    public List<AnimalForm> animalForms = [];
    public List<AnimalForm> animalSellForms = [];

    /// <summary>Whether the magic wand's guide has been started or is not needed.</summary>
    public bool magic_store_guide;

    /// <summary>The last sign-in, as a <see cref="SavedTime"/>.</summary>
    public string last_sign_in_time = "";

    /// <summary>The days in the current sign-in streak.</summary>
    public int last_sign_in_num;
    public float whell_time = 600;

    /// <summary>The last spin of the wheel, as a <see cref="SavedTime"/>.</summary>
    public string whell_time_str = "";
    public int star_num;
    public int before_star_num;
    public bool first_win;
    public bool wheel_win;
    public bool wheel_is_guide;

    // What the player owns, by catalogue index, and which of the celebrations are chosen to play.
    public List<bool> card_face_list = Flags(CardFaceCount, set: 3);
    public List<bool> card_back_list = Flags(CardBackCount, set: 8);
    public List<bool> card_anim_list = Flags(CelebrationCount, set: 1);
    public List<bool> card_anim_select_list = Flags(CelebrationCount, set: 1);
    public int all_open_box_num;

    /// <summary>The gift boxes opened since the last one that held a theme.</summary>
    public int open_box_num;

    /// <summary>How many times a gift box's contents have been drawn.</summary>
    public int open_card_theme_num;

    /// <summary>For each day of the sign-in streak, whether its reward was taken.</summary>
    public bool[] is_receive_award_list = new bool[SignInDays];
    public bool first_star_full;

    /// <summary>Whether the one-time reset of the theme choices has been done.</summary>
    public bool old_version_is_clear;

    /// <summary>How many of the fixed opening deals are behind the player.</summary>
    public int top_ten_innings;
    public string today_cancel_login = "";
    public bool user_selected_data;
    public List<AnimalType> all_buy_animal = [];

    public static HomeData Get()
    {
        var home = GameData.CurrentGameData._HomeData;
        home.check_level();
        return home;
    }

    private static List<bool> Flags(int count, int set) => [.. Enumerable.Range(0, count).Select(index => index < set)];
}
