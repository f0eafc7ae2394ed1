namespace Corvalen.Game;

/// <summary>The chooser of a plain table background or of the player's own photo.</summary>
public sealed class ChangeBkPop : BaseScene
{
    private const int PlainCount = 5, OwnPhoto = SolitaireConfig.OwnPhoto;

    /// <summary>The parent of the cells, which begins with the own-photo button.</summary>
    public Node Desktop_Content = null!;
    public Mask mask = null!;

    /// <summary>The cells by their background's index, the photo's among them once there is one.</summary>
    private readonly Dictionary<int, Bg_Model> desktop_map = [];

    /// <summary>Adds the cell of the photo that was picked before, if one was.</summary>
    public void AddFromAlbumContent(Bg_Type kind) => SolitaireConfig.Get().GetBackground(small: true, OwnPhoto, _ => SetAlbum(kind), kind);

    /// <summary>Chooses a background.</summary>
    public void OnDesktopBackground(int index)
    {
        foreach (var (shown, cell) in desktop_map) cell.OnSelected(shown == index, is_home: false);
        Apply(index);
    }

    public void Desktop_Camera_Btn_Click()
    {
        if (GameData.CurrentGameData.CanUse(Bg_Type.Desktop_Bg, OwnPhoto))
            SolitaireConfig.Get().PickImage(ChooseType.FromGallery, Bg_Type.Desktop_Bg, Desktop_Camera_Competed, photo => HomeScene.scene?.backSprite = photo);
        else
            MySceneManager.Get().Popup<WonLockThemeScene>("CameraWonLockScene").OnStart(Bg_Type.Desktop_Bg);
    }

    public void Close_Button_Click() => MySceneManager.Get().Close();

    public void hide_mask() => SetMask(false);

    public void show_mask() => SetMask(true);

    protected override void BaseStart()
    {
        AddFromAlbumContent(Bg_Type.Desktop_Bg);
        foreach (var path in FileCacheConfig.Get().desktops.Take(PlainCount))
        {
            if (!int.TryParse(Path.GetFileNameWithoutExtension(path).Split('_')[^1], out var number) || number < 1) continue;
            var cell = desktop_map[number - 1] = NewCell();

            // Decoding the pictures would make the opening stutter.
            When(SceneState.Opened, () => cell.OnStart(Bg_Type.Desktop_Bg, number - 1, OnDesktopBackground, null));
        }
        OnDesktopBackground(HomeData.Get().currentFarmIndex);
    }

    private static void Apply(int index)
    {
        HomeData.Get().SetBackGround(index);
        HomeScene.scene?.home_sub.SetImage();
    }

    private void Desktop_Camera_Competed(Sprite thumbnail)
    {
        // The file dialog does not hold the window, so the popup may be gone by now; the photo is the player's choice all the same.
        if (!this.IsAlive())
        {
            Apply(OwnPhoto);
            return;
        }
        SetAlbum(Bg_Type.Desktop_Bg);
        OnDesktopBackground(OwnPhoto);
    }

    private void SetAlbum(Bg_Type kind)
    {
        if (kind != Bg_Type.Desktop_Bg) return;
        var cell = desktop_map[OwnPhoto] = desktop_map.GetValueOrDefault(OwnPhoto) ?? NewCell();
        cell.Node.SiblingIndex = 1;
        cell.OnStart(kind, OwnPhoto, OnDesktopBackground, null);
    }

    private Bg_Model NewCell() => LoaderHelper.Spawn("Bg_Model", Desktop_Content).Need<Bg_Model>();

    private void SetMask(bool on)
    {
        mask.Enabled = on;
        canvas.SetRaycaster(on);
    }
}
