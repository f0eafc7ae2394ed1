namespace Corvalen.Game;

/// <summary>The hub's list of farms, headed by "Classic" for the plain table backgrounds.</summary>
public sealed partial class HomeFarm : CVHome
{
    /// <summary>How far the list scrolls from its first row to past its last.</summary>
    private const int ScrollRange = 1800;

    /// <summary>Whether the next showing plays the entrance.</summary>
    public bool is_anim = true;

    /// <summary>One for each row of the farm table.</summary>
    private readonly List<Entry> entries = [];

    private ScrollView List => Node.Need<ScrollView>("Scroll View");

    /// <summary>The row of the current farm; Classic stands for the player's own photo too.</summary>
    private Entry CurrentEntry => entries.Find(entry => entry.Row.backgroundIndexs.Contains(HomeData.Get().currentFarmIndex)) ?? entries[0];

    public override void OnStart()
    {
        base.OnStart();
        var template = List.Content.At("entry");
        foreach (var (index, row) in HomeFarmConfig.Get().FarmLockConfigs.Index())
            SetEntry(new(index == 0 ? template : template.Copy(List.Content), row, IsClassic: index == 0));
        entries.ForEach(RefreshEntry);
    }

    public override bool OnSelect()
    {
        if (base.OnSelect()) return true;
        // The guide takes the new farm's lock off itself.
        entries.ForEach(is_guide_join ? RefreshEntryNum : RefreshEntry);
        is_guide_join = false;
        ScrollToCurrent();
        return false;
    }

    public void anim()
    {
        if (!is_anim)
        {
            is_anim = true;
            return;
        }
        enable_anim();
        var title = Node.At("Title");
        Entrances.DropIn(title);
    }

    /// <summary>Skips the next entrance.</summary>
    public void close_anim() => is_anim = false;

    public void hide_mask(bool is_show)
    {
        foreach (var entry in entries.Skip(1)) entry.Node.Need<Mask>("show_root").Enabled = is_show;
    }

    protected override void OnEnable() => anim();

    protected override void OnFrame()
    {
        if (!is_guide_join && TakeBack(SubScene.Farm)) home_scene.Home_Button_Click();
    }

    private void enable_anim()
    {
        foreach (var (index, entry) in entries.Skip(1).Index()) Entrances.FadeIn(entry.Node, delay: index * 0.1f);
    }

    private void SetEntry(Entry entry)
    {
        var node = entry.Node;
        node.Name = entry.IsClassic ? "Classic" : $"{entries.Count}";
        node.Need<Text>("Title/Text").Value = Texts.Get(entry.IsClassic ? "Classic" : "Bottom_Farm");
        node.Need<Image>("show_root/Show").Sprite = LoaderHelper.Need<Sprite>($"textures/new_farm/{entry.Row.ShowSpriteName}");
        node.At("Progress").SetActive(!entry.IsClassic);
        node.Need<Button>().OnClick.Set(() => Choose(entry));
        entries.Add(entry);
    }

    private void RefreshEntry(Entry entry)
    {
        entry.Node.At("Lock").SetActive(entry.IsLocked);
        entry.Node.At("Using").SetActive(entry == CurrentEntry);
        RefreshEntryNum(entry);
    }

    private static void RefreshEntryNum(Entry entry)
    {
        // Classic holds no animals, and has no count to show.
        if (entry.IsClassic) return;
        var animals = HomeData.Get().farms.Find(farm => farm.index == entry.Farm)?.TotalAnimalCount() ?? 0;
        entry.Node.Need<Slider>("Progress").Value = (float)animals / entry.Row.animalLockCount;
        entry.Node.Need<Text>("Progress/Text").Value = $"{animals}/{entry.Row.animalLockCount}";
    }

    private void ScrollToCurrent()
    {
        var row = entries.IndexOf(CurrentEntry);
        var steps = row < 2 ? 0 : row >= entries.Count - 2 ? row + 1 : row;
        List.VerticalPosition = 0;
        // A tall window has less to scroll.
        List.Content.AnchoredPosition = new(0, MathF.Min(ScrollRange / entries.Count * steps, List.Content.AnchoredPosition.Y));
    }

    private sealed record Entry(Node Node, FarmLock Row, bool IsClassic)
    {
        public int Farm => Row.backgroundIndexs[0];

        public bool IsLocked => !HomeData.Get().UnLockFarm(Farm);
    }
}
