/*
 * Shows the help page by page from one piece of state, current_display_index. The arrow buttons
 * change it through TurnBy, and Set_Left_Right_Click redraws text, buttons, dots and picture from
 * it, as it also does at the start and on return to the app. The table of points is a component of
 * its own, shown over the pages until its button hides it.
 */
namespace Corvalen.Game;

/// <summary>How to play, a picture and a few lines to a page.</summary>
public sealed class Help_Part_Pop : BaseScene
{
    private const float IdeographSize = 50, SmallestIdeographSize = 40;

    public Text content_text = null!, right__button_text = null!;
    public Button left_button = null!, right_button = null!;
    public List<Image> help_image_list = [];
    public Scoring_Rules scoringRules = null!;
    /// <summary>
    /// Counts from 0, while the text keys count from 1: page 0 shows Tip_Help_1.
    /// </summary>
    public int current_display_index;

    private bool OnLastPage => current_display_index == help_image_list.Count - 1;

    public void Left_Btn_Click() => TurnBy(-1);

    public void Right_Btn_Click()
    {
        if (OnLastPage) Close();
        else TurnBy(1);
    }

    public void ShowScoringRules() => scoringRules.Node.SetActive(true);

    /// <summary>Shows the current page.</summary>
    public void Set_Left_Right_Click()
    {
        Set_Content_Text();
        // TurnBy checks no range, so this is what keeps the left button from going below page 0;
        // at the other end the right button closes the help instead.
        left_button.Interactable = current_display_index > 0;
        right__button_text.Value = Texts.Get(OnLastPage ? "Tip_Help_beginGame" : "Tip_Help_next");
        Update_Point_UI();
        help_image_list.ForEvery((page, picture) => picture.Node.SetActive(page == current_display_index));
    }

    public void Set_Content_Text()
    {
        // For these languages the scale comes to 40 / 50 = 0.8; others keep the sizes the text
        // already has.
        if (PlatformTools.GetLanguage() is SystemLanguage.Chinese or SystemLanguage.ChineseTraditional or SystemLanguage.Japanese)
            (content_text.FontSize, content_text.MinScale) = (IdeographSize, SmallestIdeographSize / IdeographSize);
        content_text.Value = Texts.Get($"Tip_Help_{current_display_index + 1}");
    }

    public void Update_Point_UI()
    {
        // Dots and pages are matched by position alone, so the dots must stand in page order.
        // Pages still ahead show "pass" too.
        foreach (var (page, dot) in Node.At("Canvas/Layout/points").Children.Index())
        {
            dot.At("current").SetActive(page == current_display_index);
            dot.At("pass").SetActive(page != current_display_index);
        }
    }

    protected override void BaseStart()
    {
        OnEscClick = Close;
        Set_Left_Right_Click();
        GameData.CurrentGameData.is_tip_help_count--;
        GameConfig.is_tip_help_part = true;
        Node.Need<Button>("Canvas/Layout/CloseButton").OnClick.Set(Close);
    }

    protected override void OnAppPause(bool paused)
    {
        // Asks for the language and the texts again, since the language may have changed while the
        // app was away.
        if (!paused) Set_Left_Right_Click();
    }

    private void TurnBy(int pages)
    {
        current_display_index += pages;
        Set_Left_Right_Click();
    }

    private void Close() => MySceneManager.Get().Close(this);
}

/// <summary>The table of points that lies over the help's pages.</summary>
public sealed class Scoring_Rules : Component
{
    public Button finish_button = null!;

    public void Finish_button_click() => Node.SetActive(false);
}
