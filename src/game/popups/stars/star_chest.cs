/*
 * Fills the popup once from the saved star count and the next box's price, then wires two exits:
 * one only closes, the other also enters the table.
 */
namespace Corvalen.Game;

/// <summary>Tells how many stars the next gift box still needs, and offers a game.</summary>
public sealed class star_chest : BaseScene
{
    public star_chest OnStart()
    {
        var (home, root, screens) = (HomeData.Get(), canvas.Root, MySceneManager.Get());
        var price = BoxRewardConfig.Get().GetStarNum(home.all_open_box_num);
        // Surplus stars stop at 0 here: with a price of 5 and 7 stars the message says 0, while
        // the slider's text reads 7/5.
        root.Need<Text>("message_label").Value = Texts.Get("startbox1", Math.Max(price - home.star_num, 0));
        root.Need<Slider>("Slider").Value = home.star_num / (float)price;
        root.Need<Text>("Slider/Text").Value = $"{home.star_num}/{price}";

        OnEscClick = () => screens.Close(this);
        root.Need<Button>("btn_close").OnClick.Add(OnEscClick);
        root.Need<Button>("close_button").OnClick.Add(() =>
        {
            screens.Close(this, SceneEffects.DownFadeOutEffect);
            HomeScene.scene?.EnterTable(resumeVegas: true);
        });
        return this;
    }
}
