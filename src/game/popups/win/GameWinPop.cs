namespace Corvalen.Game;

/// <summary>Takes the table's place after a win: shows the result, books the star and offers to multiply the coins.</summary>
public sealed partial class GameWinPop : BaseScene
{
    public const int one_game_coins = 10;

    private const float GuideDelay = 4, GuideLock = 1;
    private const int GuideOrder = 210;

    public LocalizationText time_text = null!, step_text = null!;
    public Text time_number_text = null!, step_number_text = null!, score_text = null!;

    /// <summary>The ribbons and the rays of light.</summary>
    public Node caidai = null!, sanguang = null!;

    /// <summary>Dims the scenery until the intro has ended.</summary>
    public Node black = null!;

    /// <summary>Whether the two buttons answer.</summary>
    private bool clickAble = true;

    private static GameData Game => GameData.CurrentGameData;

    private Node Layout => canvas.Root;

    /// <summary>Books the win. Either action is expected to replace this screen, which never closes by itself.</summary>
    public void OnStart(Action? afterVideo, Action? onNewGame)
    {
        var home = HomeData.Get();
        if (home.top_ten_innings < HomeData.OpeningDeals) home.top_ten_innings++;
        home.wheel_win = home.first_win = true;
        home.star_num++;

        BindMultiplier(afterVideo);
        var newGame = Layout.Need<Button>("NewGame_Btn");
        newGame.OnClick.Set(() =>
        {
            if (clickAble) Leave(onNewGame);
        });
        if (!Game.HadGuide) GuideTo(newGame);
    }

    /// <summary>Marks a shuffled deal as seen to, so that this runs once for it. Nothing is sent anywhere.</summary>
    public static void UploadSolution()
    {
        if (GameControl.gameControl is { } table && table.poker_List.Where((card, place) => card.index != place).Any())
            Game.is_uploaded_Replay = true;
    }

    public void end()
    {
        caidai.SetActive(false);
        sanguang.SetActive(false);
    }

    protected override void BaseStart()
    {
        black.SetActive(true);
        var dollars = Game.Vegas_Cumulative_Score;
        score_text.Value = Game.gameType == GameType.Vegas_Game ? $"{(dollars < 0 ? "-" : "")}${Math.Abs(dollars)}" : $"{Game.score}";
        time_text.SetText("");
        step_text.SetText("");
        time_number_text.Value = GameConfig.FloatToTimeStringNotHour(Game.gameTime);
        step_number_text.Value = $"{Game.gameStepNumber}";
        if (Game.gameType == GameType.Random_Game && !Game.is_uploaded_Replay) UploadSolution();
        anim();
    }

    private void Leave(Action? next)
    {
        // The screen lingers while it fades, and must not answer a second tap meanwhile.
        clickAble = false;
        end();
        next?.Invoke();
    }

    private void GuideTo(Button newGame)
    {
        clickAble = false;
        DelayDo(GuideDelay, () =>
        {
            var spotlight = GameConfig.CreatGuide(newGame, down: true);
            spotlight.Add(new Canvas { SortingLayer = SortingLayer.PopLayer, SortingOrder = GuideOrder });
            spotlight.Add<Raycaster>();
            Layout.At("TopArea").Children[0].SetActive(false);
            // Or a tap just before the lock ends would use up the spotlight and lead nowhere.
            canvas.SetRaycaster(false);
            DelayDo(GuideLock, () => canvas.SetRaycaster(clickAble = true));
        });
    }
}
