namespace Corvalen.State;

public sealed partial class HomeData
{
    private const int FirstBoxFace = 3;
    private const int SecondBoxBack = 8;
    private const int FirstWheelBack = 9;
    private const int ThemeOneIn = 10;
    private const int MostPlainBoxesInARow = 7;

    /// <summary>Draws a gift box's three prizes. The box grants them when the player collects.</summary>
    public List<BoxReward> GetBoxReward()
    {
        List<BoxReward> prizes = [Gold(), Gold(), DrawTheme() ?? Gold()];
        if (++open_card_theme_num >= 2)
            first_star_full = true;
        return prizes;

        static BoxReward Gold() => new(BoxRewardType.gold, Chance.Range(10, 16), 0);
    }

    /// <summary>Whether the prize is the first box's face or the second's back, which a guide goes on to show.</summary>
    public static bool IsGuidedTheme(BoxReward prize) =>
        (prize.reward_type, prize.index) is (BoxRewardType.card_face, FirstBoxFace) or (BoxRewardType.card_back, SecondBoxBack);

    /// <summary>Pays the stars for the box just opened; <paramref name="is_theme"/> says that it held a face or a back.</summary>
    public void SaveBoxOpen(bool is_theme)
    {
        var price = BoxRewardConfig.Get().GetStarNum(all_open_box_num);
        star_num -= price;
        before_star_num -= price;
        open_box_num = is_theme ? 0 : open_box_num + 1;
        AddAllOpenBoxNum();
    }

    public int AddAllOpenBoxNum() => ++all_open_box_num;

    /// <summary>How many card backs the wheel can still give.</summary>
    public int GetWhellCardBackRewardNum() => BacksToWin(FirstWheelBack).Count();

    /// <summary>One of those backs, of which there must be at least one.</summary>
    public BoxReward GetWhellCardBackReward() => BacksToWin(FirstWheelBack).ToList().AtRandom();

    private BoxReward? DrawTheme()
    {
        // The guides that follow the first two boxes point at these two themes.
        if (!card_face_list[FirstBoxFace])
            return new BoxReward(BoxRewardType.card_face, 1, FirstBoxFace);
        if (!card_back_list[SecondBoxBack])
            return new BoxReward(BoxRewardType.card_back, 1, SecondBoxBack);
        if (Chance.Range(0, ThemeOneIn) != 0 && open_box_num != MostPlainBoxesInARow)
            return null;

        List<BoxReward> themes = [.. FacesToWin(), .. BacksToWin(first: 0)];
        return themes.Count > 0 ? themes.AtRandom() : null;
    }

    private IEnumerable<BoxReward> FacesToWin() =>
        from index in Enumerable.Range(0, card_face_list.Count)
        where !card_face_list[index] && SolitaireConfig.Get().CheckPokerThemeSprite(index)
        select new BoxReward(BoxRewardType.card_face, 1, index);

    private IEnumerable<BoxReward> BacksToWin(int first) =>
        from index in Enumerable.Range(0, card_back_list.Count).Skip(first)
        where !card_back_list[index] && SolitaireConfig.Get().CheckBackground(small: true, index, Bg_Type.Card_Bg)
        select new BoxReward(BoxRewardType.card_back, 1, index);
}
