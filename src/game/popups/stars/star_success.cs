namespace Corvalen.Game;

/// <summary>Empties the star jar for a few coins, tripled by a video. Nothing opens it at present.</summary>
public sealed class star_success : BaseScene
{
    private const int FewestCoins = 10, MostCoins = 20, VideoFactor = 3;

    protected override void BaseStart()
    {
        var root = canvas.Root;
        var gold_num = Chance.Range(FewestCoins, MostCoins + 1);
        root.Need<Text>("message_label").Value = $"{gold_num}";
        root.Need<Button>("sure_button").OnClick.Add(() => Pay(gold_num));
        root.Need<Button>("video_button").OnClick.Add(() => VideoOffer.Show(() => Pay(gold_num * VideoFactor)));
    }

    private void Pay(int coins)
    {
        if (!IsAtRest) return;
        HomeData.Get().star_num = 0;
        MySceneManager.Get().Close(this);
        HomeScene.scene?.AddCoins(coins);
        HomeScene.scene?.UpdateStar();
    }
}
