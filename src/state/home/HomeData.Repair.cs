/*
 * Mends the home part of a loaded save, taking what is missing from a fresh HomeData. The current
 * farm comes last, because its lookup needs the completed farm list.
 */
namespace Corvalen.State;

public sealed partial class HomeData
{
    /// <summary>Brings a record just read in line with the tables: lists long enough, indices inside them.</summary>
    internal void RepairIndices()
    {
        var defaults = new HomeData();
        Extend(card_face_list, defaults.card_face_list);
        Extend(card_back_list, defaults.card_back_list);
        Extend(card_anim_list, defaults.card_anim_list);
        Extend(card_anim_select_list, defaults.card_anim_select_list);
        // Missing days become false, and days beyond the seventh are cut.
        Array.Resize(ref is_receive_award_list, SignInDays);

        level = Math.Max(level, 1);
        // Needs the level corrected first, as that is its upper bound.
        before_level = before_level.Within(1, level, otherwise: level);
        user_avatar = user_avatar.Within(0, AnimalConfig.Get().animalLevels.Count - 1, DefaultAvatar);
        last_sign_in_num = last_sign_in_num.Within(0, SignInDays, otherwise: 0);
        top_ten_innings = Math.Clamp(top_ten_innings, 0, OpeningDeals);
        RepairFarms(defaults.farms);

        // Saved entries keep their values: a list of 20 backs gains only defaults 20 and 21.
        static void Extend(List<bool> owned, List<bool> starting) => owned.AddRange(starting.Skip(owned.Count));
    }

    private void RepairFarms(List<IndexFarm> starting)
    {
        foreach (var (row, farm) in starting.Index().Where(entry => FindFarm(entry.Item.index) == null))
        {
            // Filling a farm unlocks the next only once, so a farm that joins later must catch up.
            farm.unlock |= FindFarm(farm.index - 1) is { full: true };
            // Inserting at the table's row keeps the table's order; Min covers a shorter list.
            farms.Insert(Math.Min(row, farms.Count), farm);
        }

        foreach (var farm in farms)
        {
            // A farm without a configuration gets 0, which resets its building level.
            var buildings = BackgroundConfig.Get().GetConfiguration(farm.index)?.buildings.Count ?? 0;
            farm.building_level = Math.Clamp(farm.building_level, 0, buildings);
        }

        // The photo's -1 has no farm, and SetBackGround would create one for it.
        if (currentFarmIndex != SolitaireConfig.OwnPhoto)
            SetBackGround(HomeFarmConfig.Get().RowOf(currentFarmIndex) == null ? FirstFarm : currentFarmIndex);
    }
}
