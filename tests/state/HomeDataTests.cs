/*
 * Exercises the player's home: levels, gift boxes, the wheel, purchases and farms. Tests work on
 * the one HomeData of the running game, and several change a shared configuration table first to
 * get round numbers or missing art. Several calls depend on order: a box is offered by
 * GetBoxReward and settled by SaveBoxOpen, and JudgeGuide looks at the farm as the preceding
 * AddAnimal calls left it.
 */
using Corvalen.State;

namespace Corvalen.Tests;

public sealed class HomeDataTests : IDisposable
{
    private readonly Driver game = Driver.Stage();

    private static HomeData Home => HomeData.Get();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstWinUnlocksAnAnimalAndTheTopLevelOnlyGathersExperience()
    {
        GameData.CurrentGameData.gameState = GameState.Celebrate_Finish;
        // The first gain is enough for level 2 and leaves no experience over; the second merely
        // counts up.
        Home.AddExperience();
        Assert.Equal((2, 0, true), (Home.level, Home.experience, Home.NeedShowAnimalUnLock()));
        Home.AddExperience();
        Assert.Equal((2, 1, false), (Home.level, Home.experience, Home.NeedShowAnimalUnLock()));

        var top = GameLevelConfig.Get().MaxLevel();
        (Home.level, Home.experience) = (top, 50);
        // At the top level the experience goes from 50 to 51 and the level stays.
        Home.AddExperience();
        Assert.Equal((top, 51), (Home.level, Home.experience));
    }

    [Fact]
    public void GiftBoxesGiveEveryThemeOnceWithNoLongDrought()
    {
        var themes = new List<(BoxRewardType, int)>();
        for (var box = 0; box < 200; box++)
        {
            var prizes = Home.GetBoxReward();
            // The flag is still false while the first box is being offered and true from the
            // second on.
            Assert.Equal(box > 0, Home.first_star_full);
            Assert.All(prizes.Where(prize => prize.reward_type == BoxRewardType.gold), gold => Assert.InRange(gold.count, 10, 15));
            var third = prizes[2];
            var isTheme = third.reward_type != BoxRewardType.gold;
            if (isTheme)
            {
                // GetBoxReward only offers a theme. Marking it as owned is left to the caller, and
                // without that the same theme could be offered again.
                themes.Add((third.reward_type, third.index));
                (third.reward_type == BoxRewardType.card_face ? Home.card_face_list : Home.card_back_list)[third.index] = true;
            }
            Home.SaveBoxOpen(isTheme);
            // SaveBoxOpen is told whether the box held a theme. The count may pass 7 only when the
            // 22 themes have all been given and no box can hold another.
            Assert.True(Home.open_box_num <= 7 || themes.Count == 22);
        }

        Assert.Equal([(BoxRewardType.card_face, 3), (BoxRewardType.card_back, 8)], themes[..2]);
        Assert.Equal(22, themes.Count);
        Assert.DoesNotContain(false, Home.card_face_list.Concat(Home.card_back_list));
    }

    [Fact]
    public void ABoxIsPaidAtItsOwnPriceAndTheLastPriceRepeats()
    {
        // Four boxes cost 5, 10, 20 and again 20, which takes 55 of the 100 stars and leaves 45.
        BoxRewardConfig.Get().srat_num = [5, 10, 20];
        Home.star_num = Home.before_star_num = 100;

        for (var box = 0; box < 4; box++)
            Home.SaveBoxOpen(is_theme: false);

        Assert.Equal((45, 45, 4), (Home.star_num, Home.before_star_num, Home.all_open_box_num));
    }

    [Fact]
    public void TheWheelOffersOnlyUnownedBacksFromNineThatHaveArt()
    {
        // Of the backs from 9 on, 9 is owned, 10 has no file and 12 to 21 leave the catalogue, so
        // 11 is the one left to offer.
        Home.card_back_list[9] = true;
        FileCacheConfig.Get().cards.RemoveRange(12, 10);
        FileCacheConfig.Get().cards[10] = "not-downloaded.png";

        Assert.Equal((1, 11), (Home.GetWhellCardBackRewardNum(), Home.GetWhellCardBackReward().index));
    }

    [Fact]
    public void ACelebrationIsPaidForOnce()
    {
        // The player starts with 300 coins, so one payment of 120 leaves 180. The repeated call
        // finds the celebration owned and takes nothing.
        Home.buy_card_anim(4, 120);
        Home.buy_card_anim(4, 120);

        Assert.Equal((true, 180, 180), (Home.card_anim_list[4], Home.coins, Home.before_add_coins));
    }

    [Fact]
    public void FillingAFarmUnlocksTheNextAndEndsItsGuide()
    {
        Assert.All(Enumerable.Range(0, 5), _ => Assert.True(Home.AddAnimal(AnimalType.Sheep)));
        Home.JudgeGuide();
        // Five animals do not fill the farm, so farm 6 stays locked and the guide goes on.
        Assert.False(Home.FarmFull() || Home.UnLockFarm(6) || Home.had_show_farm_guide);

        Assert.True(Home.AddAnimal(AnimalType.Sheep));
        // The seventh sheep is refused but still counted: the farm holds 6 while the tally says 7.
        Assert.False(Home.AddAnimal(AnimalType.Sheep));
        Home.JudgeGuide();

        Assert.True(Home.FarmFull() && Home.Current_Farm!.full && Home.UnLockFarm(6) && Home.had_show_farm_guide);
        // Farm 6 is open now but not full, so 7 stays locked.
        Assert.False(Home.UnLockFarm(7));
        Assert.Equal((6, 7), (Home.Current_Farm!.TotalAnimalCount(), Home.GetOneAnimalCount(AnimalType.Sheep)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void APlainBackgroundOrAPhotoCountsAnAnimalWithoutPlacingIt(int background)
    {
        Home.currentFarmIndex = background;

        // Such a background counts as full from the start, so AddAnimal returns false although it
        // records the dog as bought.
        Assert.True(Home.IsOneColor() && Home.FarmFull());
        Assert.False(Home.AddAnimal(AnimalType.Dog));
        Assert.Equal(1, Home.GetOneAnimalCount(AnimalType.Dog));
        Assert.Equal([AnimalType.Dog], Home.all_buy_animal);
        Assert.All(Home.farms, farm => Assert.Empty(farm.animals));
    }

    [Fact]
    public void AnOldSavesTallyIsRebuiltFromItsFarmsAndSalesDoNotLowerIt()
    {
        // Sets the list directly, past AddAnimal, so the farm has animals that no tally knows of.
        // The count of 2 sheep must come from the farm, and the sale is kept in a count of its
        // own.
        Home.Current_Farm!.animals = [AnimalType.Sheep, AnimalType.Chicken, AnimalType.Sheep];

        Home.RecordDeletionAnimal(AnimalType.Sheep);

        Assert.Equal((2, 1), (Home.GetOneAnimalCount(AnimalType.Sheep), Home.GetDeletionAnimalNum(AnimalType.Sheep)));
    }
}
