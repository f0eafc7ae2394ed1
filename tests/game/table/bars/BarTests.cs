/*
 * Tests the score bar and the tool bar around the table. The first test starts from a saved clock
 * and checks the time penalties, the second compares the order of piles and tools for either hand,
 * and the third presses the tools while the table is being built and while a popup is open.
 */
namespace Corvalen.Tests;

public sealed class BarTests : TableTest
{
    /// <summary>
    /// Opening the table takes half a second, so 29.9 crosses 30 and costs 5, which takes 3 points
    /// to 0 and not to -2. At 95 seconds three penalties are due: with three already booked 40
    /// stays, with none it falls to 25.
    /// </summary>
    [Theory]
    [InlineData(GameType.Random_Game, 29.0f, 0, 3, "3", "00:29")]
    [InlineData(GameType.Random_Game, 29.9f, 0, 3, "0", "00:30")]
    [InlineData(GameType.Random_Game, 95f, 3, 40, "40", "01:35")]
    [InlineData(GameType.Random_Game, 95f, 0, 40, "25", "01:35")]
    [InlineData(GameType.Vegas_Game, 6000f, 199, 40, "$0", "100:00")]
    public void TimeCostsFivePointsEveryThirtySeconds(GameType type, float time, int penalties, int score, string shownScore, string shownTime)
    {
        Open(save =>
        {
            TableSetup.Lay(save);
            (save.gameType, save.gameTime, save.timeReduceScoreCount, save.score) = (type, time, penalties, score);
        });
        Assert.Equal((shownScore, shownTime), (game.TextOf("Score/Value"), game.TextOf("Time/Value")));
        Assert.Equal((int)Record.gameTime / 30, Record.timeReduceScoreCount);
        // A Vegas game still counts its half minutes, here from 199 to 200, but its score stays as
        // it was.
        Assert.Equal(type == GameType.Vegas_Game ? $"{score}" : shownScore, $"{Record.score}");
    }

    [Theory]
    [InlineData(true, "foundations waste stock", "Settings Themes New Hint Undo")]
    [InlineData(false, "stock waste foundations", "Undo Hint New Themes Settings")]
    public void TheHandSettingMirrorsThePilesAndTheTools(bool rightHand, string piles, string tools)
    {
        Open(save => save._SettingData.isRightHand = rightHand);
        Assert.Equal((piles, tools), (LeftToRight(piles), LeftToRight(tools)));

        // Sorts by name first, because nodes at the same X keep their order and would otherwise
        // repeat the expected one.
        string LeftToRight(string names) => string.Join(' ', names.Split(' ').Order().OrderBy(name => game.Find(name).Position.X));
    }

    [Fact]
    public void TheToolsRefuseATableThatIsStillBeingBuiltAndMakeWayForAPopup()
    {
        Stage(TableSetup.Stuck);
        // Enters the scene directly, without the driver's wait for a finished table, so the loop
        // can press the tools in the meantime.
        MySceneManager.Get().Navigation<GameControl>("PlayScene").InitGame(true);
        while (!game.Table.IsDealt)
        {
            game.Table.ToolBar.New_Game_Click();
            game.Table.ToolBar.Hint_Btn_Click();
            game.Back();
        }
        game.UntilTableIsFree();
        game.TapWhenReady("Tools/New");
        game.UntilScreen<NewGameCanvas>();
        Assert.True(game.Find("background").WorldRect.Max.Y <= Screen.ToWorld(default).Y);
        game.Back();
        game.Until(() => game.CanTap("Tools/New") && game.CanTap("Magic_button"), seconds: 1.5f);
    }
}
