namespace Corvalen.Playtest;

/// <summary>Saves to start from. Pass one as <see cref="RunOptions.Prepare"/>; a restart keeps what was played since.</summary>
public static class LivedIn
{
    /// <summary>A new player's record, with the first-run guides behind them.</summary>
    public static Action<Engine> Guided(Action<GameData>? adjust = null) => FirstStartOnly(game =>
    {
        var home = game._HomeData;
        (game.HadGuide, game.is_tip_help_count) = (true, 0);
        home.old_version_is_clear = home.magic_store_guide = home.first_win = home.wheel_is_guide = home.first_star_full = true;
        adjust?.Invoke(game);
        home.init_before_level();
        home.UpdateDeforeAddCoins();
        home.before_star_num = home.star_num;
    });

    /// <summary>Some weeks in: the first farm is full and built up, and the second, where the player is, under way.</summary>
    public static Action<Engine> Settled(Action<GameData>? adjust = null) => Guided(game =>
    {
        var home = game._HomeData;
        (game.WinCount, game.WonCount, game.PlayCount, game.magic_count) = (24, 24, 31, 3);
        (home.level, home.experience, home.coins, home.star_num, home.dailyGame) = (9, 1, 2450, 2, 1);
        (home.top_ten_innings, home.wheel_win, home.all_open_box_num) = (HomeData.OpeningDeals, true, 4);
        Stock(home, HomeData.FirstFarm, animals: int.MaxValue, buildings: 4);
        Stock(home, HomeData.FirstFarm + 1, animals: 4, buildings: 1);
        home.had_show_farm_guide = true;
        StatisticsData.Get()._OneCardStats =
            new() { GameCount = 31, VictoryGameCount = 24, BestScore = 4820, LeastStepCount = 96, BestGameTime = 167, TotalTime = 7450 };
        adjust?.Invoke(game);
    });

    /// <summary>Near the end: every animal unlocked, five farms done and the last nearly so, and coins to spare.</summary>
    public static Action<Engine> Veteran(Action<GameData>? adjust = null) => Settled(game =>
    {
        var home = game._HomeData;
        (home.level, home.coins, home.star_num) = (AnimalConfig.Get().animalLevels.Max(row => row.level), 9000, 12);
        var farms = BackgroundConfig.Get().configurations.ConvertAll(farm => farm.BackGroundIndex);
        foreach (var farm in farms[..^1]) Stock(home, farm, animals: int.MaxValue, buildings: 4);
        Stock(home, farms[^1], animals: 14, buildings: 3);
        adjust?.Invoke(game);
    });

    /// <summary>Makes a farm current and puts up to this many of the unlocked animals on it.</summary>
    public static void Stock(HomeData home, int farm, int animals, int buildings)
    {
        var unlocked = AnimalConfig.Get().animalLevels.FindAll(row => row.level <= home.level);
        home.SetBackGround(farm);
        (home.Current_Farm!.unlock, home.Current_Farm.building_level) = (true, buildings);
        for (var i = 0; i < animals && !home.FarmFull(); i++) home.AddAnimal(unlocked[(farm * 5 + i) % unlocked.Count].animal);
    }

    private static Action<Engine> FirstStartOnly(Action<GameData> write)
    {
        var written = false;
        return _ =>
        {
            if (written) return;
            written = true;
            write(GameData.CurrentGameData);
            GameData.CurrentGameData.Save();
            StatisticsData.Save();
        };
    }
}
