namespace Corvalen.Game;

/// <summary>The card table: the screen on which a game is dealt, played, saved and won.</summary>
public sealed partial class GameControl : BaseScene
{
    private static readonly PerEngine<GameControl?> Live = new();

    public Image Background_Image = null!;
    public Text game_type_text = null!;
    public Canvas mainCanvas = null!;

    /// <summary>The score, moves and time bar.</summary>
    public TipInformationManage tipInformationManager = null!;

    /// <summary>The node of the tool bar.</summary>
    public Node dibu_object = null!;

    /// <summary>Turns the waste over; it lies beneath the stock's cards.</summary>
    public Button reFlop_Button = null!;
    public Button Auto_Win_Button = null!;

    /// <summary>A control that is hidden from the first frame on.</summary>
    public Node? btn;

    /// <summary>What the coins of <see cref="PlayCoinAnim"/> fly to.</summary>
    public Node new_button = null!;

    /// <summary>What the cards of a celebration fly under.</summary>
    public Node solitaire_board = null!;

    /// <summary>Pooled objects, handed back when the table closes.</summary>
    public List<Node> prefabs = [];

    /// <summary>The live table, if there is one.</summary>
    public static GameControl? gameControl => Live.Value;

    /// <summary>Whether a whole game lies on the table: not while it is being built or dealt, nor once it is closing.</summary>
    public bool IsDealt { get; private set; }

    /// <summary>Dealt, and not yet won or being collected.</summary>
    public bool IsInPlay => IsDealt && Game.gameState is GameState.Ready or GameState.Gaming;

    public Dibu ToolBar => field ??= dibu_object.Need<Dibu>();

    private static GameData Game => GameData.CurrentGameData;

    public static GameControl? Get() => gameControl;

    public override void OnPause(bool pause)
    {
        if (pause) PointerEndDelegate();
        BottomHelper.UpdateBottomUI(!pause);
    }

    /// <summary>The back key.</summary>
    public void Esc()
    {
        if (!isOfferWaiting) ToolBar.New_Game_Click();
    }

    /// <summary>Saves the table as it closes, and hands its pooled objects back.</summary>
    public void CollectAnimal()
    {
        PointerEndDelegate();
        Poker_Save();
        IsDealt = false;
        prefabs.ForEach(pooled => ObjectPoolHelper.Get().CollectObject(pooled));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Value = this;
        Game.AddSavingListener(StoreTable);
        When(SceneState.Closing, CollectAnimal);
        PaintThemes();
    }

    protected override void BaseStart()
    {
        OnEscClick = Esc;
        btn?.SetActive(false);
        RefreshHintButton();
        // The table is in view before it has its cards.
        RefreshBars();
    }

    protected override void OnFrame()
    {
        if (!IsDealt) return;
        if (Game.gameState is GameState.Gaming or GameState.AutomaticCollectPoker) RunClock();
        if (IsInPlay) StepHints();
        if (Game.gameState == GameState.Gaming && (piano_sound_time -= Time.Delta) <= 0) RestartPiano();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) OnAppQuit();
        else SetGameModelText();
    }

    protected override void OnAppQuit()
    {
        PointerEndDelegate();
        Poker_Save();
    }

    protected override void OnDestroy()
    {
        Game.RemoveSavingListener(StoreTable);
        if (Live.Value == this) Live.Value = null;
    }

    private void RunClock()
    {
        Game.gameTime += Time.Delta;
        tipInformationManager.UpdateGameTimeUI();
        tipInformationManager.AutoReduceScoreAccordingToTime();
    }
}
