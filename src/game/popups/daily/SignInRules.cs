namespace Corvalen.Game;

public enum SignInPrize { Coins, Wands, Animal }

/// <summary>The streak of the seven-day sign-in, and what each of its days gives.</summary>
public static class SignInRules
{
    private const int FirstAnimalRow = 2, LastAnimalRow = 6;

    /// <summary>The day whose coins stand in for an animal that has no room.</summary>
    private const int SpareCoinsDay = 5;

    /// <summary>The first sign-in of a day carries on yesterday's streak, or starts a new one after a gap or a full week.</summary>
    public static void SignIn(HomeData player, DateTime now)
    {
        if (DailyRules.SignedInOn(player, now)) return;
        if (player.last_sign_in_num >= HomeData.SignInDays || !DailyRules.SignedInOn(player, now.AddDays(-1)))
            (player.last_sign_in_num, player.is_receive_award_list) = (0, new bool[HomeData.SignInDays]);
        player.last_sign_in_num++;
        player.last_sign_in_time = SavedTime.Format(now);
    }

    /// <param name="day">From 1 to 7.</param>
    public static (SignInPrize Prize, int Amount) PrizeOf(HomeData player, int day)
    {
        var amounts = SignInHelper.GetSignInRewardConfig().datas;
        return day switch
        {
            2 or 6 => (SignInPrize.Wands, amounts[day - 1]),
            3 or 7 => HasRoom(NewestFarm(player)) ? (SignInPrize.Animal, 1) : (SignInPrize.Coins, amounts[SpareCoinsDay - 1]),
            _ => (SignInPrize.Coins, amounts[day - 1]),
        };
    }

    public static AnimalType AnimalOf(int day) => AnimalConfig.Get().animalLevels[day == HomeData.SignInDays ? LastAnimalRow : FirstAnimalRow].animal;

    /// <summary>Plain backgrounds and the own photo have farm records too, but take no animals.</summary>
    public static IndexFarm NewestFarm(HomeData player) => player.farms.Where(farm => farm.unlock && CapacityOf(farm) > 0).MaxBy(farm => farm.index)!;

    private static bool HasRoom(IndexFarm farm) => farm.TotalAnimalCount() < CapacityOf(farm);

    private static int CapacityOf(IndexFarm farm) => HomeFarmConfig.Get().RowOf(farm.index)?.animalLockCount ?? 0;
}
