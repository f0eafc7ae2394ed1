namespace Corvalen.Game;

public sealed partial class HomeCard
{
    private const int Faces = 0, Backs = 1;
    private const float SlideSeconds = 0.1f, FadeGap = 0.1f;

    /// <summary>Where the tabs stand in the popup.</summary>
    private static readonly float[] all_pos = [-250, 0, 250];

    /// <summary>Where they stand on the hub's page.</summary>
    private static readonly float[] all_pos2 = [-330, 0, 330];

    public ScrollView Card_Bg_Panel = null!, Card_Front_Panel = null!, Card_Anim_Panel = null!;

    /// <summary>The tabs of the faces, the backs and the celebrations.</summary>
    public List<Button> tabs = [];

    /// <summary>The section shown, as an index of <see cref="tabs"/>.</summary>
    public int curr_btn_select;

    private Tween? slide;

    private ScrollView[] Panels => [Card_Front_Panel, Card_Bg_Panel, Card_Anim_Panel];

    /// <summary>Slides to a section on the hub's page.</summary>
    public void btn_anim(int k) => SlideTo(k, all_pos2, "select", "un_select");

    /// <summary>Slides to a section in the popup.</summary>
    public void btn_anim2(int k) => SlideTo(k, all_pos, "open", "close");

    /// <summary>Fades the backs in slowly, one by one.</summary>
    public void anim() => FadeIn(card_bg_model_list, atOnce: 1, gap: 0.3f);

    private void BindTabs()
    {
        foreach (var (section, tab) in tabs.Index()) tab.OnClick.Set(() => ShowSection(section));
    }

    private void ShowSection(int section)
    {
        if (section == curr_btn_select) return;
        if (is_home) btn_anim(section);
        else btn_anim2(section);
    }

    private void SlideTo(int section, float[] places, string chosenLook, string otherLook)
    {
        if (slide is { IsActive: true }) slide.Complete();
        foreach (var (index, button) in tabs.Index())
        {
            button.Node.At(chosenLook).SetActive(index == section);
            button.Node.At(otherLook).SetActive(index != section);
        }

        var tab = tabs[section].Node;
        tab.BringToFront();
        tab.LocalX = places[curr_btn_select];
        curr_btn_select = section;
        slide = tab.TweenLocalX(places[section], SlideSeconds).OnComplete(() =>
        {
            foreach (var (index, panel) in Panels.Index()) panel.Node.SetActive(index == section);
            start_anim(section);
        });
    }

    /// <summary>Shows the faces or the backs from the top, fading in. The celebrations stay as they were left.</summary>
    private void start_anim(int section)
    {
        if (!IsRunning || section > Backs) return;
        Panels[section].VerticalPosition = 1;
        if (section == Backs) enable_anim();
        else enable_anim2();
    }

    private void enable_anim() => FadeIn(card_bg_model_list, atOnce: Card_Bg_Content.Need<GridLayout>().Columns, FadeGap);

    private void enable_anim2() => FadeIn(Card_Front_Content.GetAllInChildren<ThemeCell>(includeInactive: true), atOnce: 1, FadeGap);

    private static void FadeIn(IEnumerable<ThemeCell> cells, int atOnce, float gap)
    {
        foreach (var (index, cell) in cells.Index()) Entrances.FadeIn(cell.Node, delay: index / atOnce * gap);
    }
}
