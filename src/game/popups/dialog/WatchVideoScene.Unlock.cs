namespace Corvalen.Game;

public sealed partial class WatchVideoScene
{
    public Image IconImage = null!;

    private Bg_Type Bg_Type;
    private int Index;
    private Action? UnlockAction;

    /// <summary>Offers a theme for a rewarded video. The dialog stays open when the video is not watched to its end.</summary>
    public void OnStart(Bg_Type bg_Type, int index, Sprite? sprite, Action? unlocked, Action? cancelled)
    {
        (Bg_Type, Index, UnlockAction) = (bg_Type, index, unlocked);
        OnEscClick = CloseThen(cancelled);
        IconImage.Sprite = sprite;
        canvas.Root.At("BK_Top_Image").SetActive(true);
        Write(canvas.Root, PanelTitle, "unlock_title");
        DesLabel.Value = Texts.Get(bg_Type == Bg_Type.Card_Bg ? "unlock_card" : "unlock_background");
        BindUnlock(cancelled);
    }

    /// <summary>Binds the two buttons to the theme given earlier, and leaves the texts and the back key as they are.</summary>
    public void ButtonFunc() => BindUnlock(cancelled: null);

    private void BindUnlock(Action? cancelled)
    {
        WatchButton.OnClick.Add(() => GoogleAdHelper.Get().ShowRewardVideo(earned =>
        {
            if (!earned) return;
            GameData.CurrentGameData.OpenTheme(Bg_Type, Index);
            Close();
            UnlockAction?.Invoke();
        }));
        CancelButton.OnClick.Add(CloseThen(cancelled));
    }
}
