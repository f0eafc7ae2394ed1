using System.Collections;

namespace Corvalen.Game;

// Cell 0 of the grid is the default picture, and cell k the animal of row k - 1.
public sealed partial class UserInfo
{
    private const string Viewport = "Canvas/root/Scroll View/Viewport";

    /// <summary>For each cell, whether its animal has never been owned.</summary>
    public readonly List<bool> all_lock = [false];

    /// <summary>For each cell, the marker of the choice.</summary>
    public readonly List<Node> all_avatar_select = [];

    /// <summary>The animal row that is chosen in the grid; -1 for the default picture.</summary>
    public int curr_select_avatar_index;

    /// <summary>A tap on a cell.</summary>
    public void select_avatar(int index)
    {
        if (all_lock.ElementAtOrDefault(index)) WatchVideoScene.ShowMessage("UI_hint", "Profileunlock");
        else Choose(index);
    }

    public void SetAvatarCell(Node cell, AnimalLevel row, int index)
    {
        if (Player.farms.Exists(farm => farm.animals.Contains(row.animal))) Player.AddBuyAnimal(row.animal);
        var locked = !Player.all_buy_animal.Contains(row.animal);
        all_lock.Insert(index + 1, locked);
        cell.At("lock").SetActive(locked);
        AnimalFigure.Avatar(cell.At("3"), row, live: !locked && SystemInfoHelper.system_available);
    }

    /// <summary>A cell at a time, so that the popup opens smoothly.</summary>
    private IEnumerator BuildGrid()
    {
        var (grid, sample) = (Node.At($"{Viewport}/content"), Node.At($"{Viewport}/avatar_sample"));
        Portrait.Show(grid.At("default"), avatar: -1);
        refresh_ui();
        yield return null;

        foreach (var (index, row) in AnimalConfig.Get().animalLevels.Index())
        {
            var cell = sample.Copy(grid);
            cell.Name = "animal";
            cell.SetActive(true);
            SetAvatarCell(cell, row, index);
            yield return null;
            if (!SystemInfoHelper.system_available) yield return null;
        }

        foreach (var (index, cell) in grid.Children.Index())
        {
            all_avatar_select.Add(cell.At("select"));
            cell.Need<Button>().OnClick.Set(() => select_avatar(index));
        }
        Choose(curr_select_avatar_index + 1);
    }

    private void Choose(int chosen)
    {
        curr_select_avatar_index = chosen - 1;
        foreach (var (index, marker) in all_avatar_select.Index()) marker.SetActive(index == chosen);
    }
}
