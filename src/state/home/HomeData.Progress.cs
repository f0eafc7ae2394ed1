namespace Corvalen.State;

public sealed partial class HomeData
{
    /// <summary>Makes the shown level and experience the real ones.</summary>
    public void init_before_level()
    {
        before_level = level;
        before_experience = experience;
        is_before_experience = true;
    }

    public void check_level()
    {
        if (!is_before_experience)
            init_before_level();
    }

    /// <summary>Adds one point, which gains at most one level.</summary>
    public void AddExperience()
    {
        experience++;
        if (level >= GameLevelConfig.Get().MaxLevel() || experience < GetCurrentLevelExperience())
            return;
        experience -= GetCurrentLevelExperience();
        level++;
    }

    public int GetCurrentLevelExperience() => GetTargetLevelExperience(level);

    public int GetTargetLevelExperience(int targetLevel) => GameLevelConfig.Get().LevelExperience(targetLevel);

    public void AddCoins(int amount) => coins += amount;

    /// <summary>Makes the shown coins the real ones.</summary>
    public void UpdateDeforeAddCoins() => before_add_coins = coins;

    public void AddDailyGame(int count) => dailyGame += count;

    public void RefreshDay()
    {
        dailyGame = 0;
        hadReward = false;
    }

    public void win()
    {
        add_top_ten_innings();
        wheel_win = true;
        first_win = true;
    }

    /// <summary>Moves on to the next opening deal, while there is one.</summary>
    public void add_top_ten_innings()
    {
        if (top_ten_innings < OpeningDeals)
            top_ten_innings++;
    }

    public void buy_card_anim(int index, int price)
    {
        if (card_anim_list[index])
            return;
        card_anim_list[index] = true;
        before_add_coins = coins -= price;
    }

    public void update_card_anim_select(int index) => card_anim_select_list[index] = !card_anim_select_list[index];
}
