/*
 * Takes the player from a tapped booth to a bought animal. ShowAnimal binds the buy button to that
 * booth, and Buy lets only a successful payment through to Deliver. The animal is added in the
 * callback passed to Home_Button_Click.
 */
namespace Corvalen.Game;

// The panel that presents one animal, and the purchase made there.
public sealed partial class HomeAnimal
{
    /// <summary>For the guide.</summary>
    public Button buy_animal_button => Panel.Need<Button>("buy_button");

    private Node Panel => Node.At("Show");

    /// <summary>Presents a booth's animal in place of the list; with none, goes back to the list.</summary>
    private void ShowAnimal(Booth? booth)
    {
        var stand = Panel.At("animal/di/Pos");
        // Cleared before the early return, so that closing the panel drops the large figure too,
        // and the next one finds an empty stand.
        stand.DestroyChildren();
        Node.At("Store").SetActive(booth == null);
        Panel.SetActive(booth != null);
        if (booth == null) return;

        AnimalFigure.Large(stand, booth.Row);
        Entrances.FadeIn(Panel.At("animal/di"));
        Entrances.FadeIn(Panel.At("animal/coins"));
        Entrances.Pop(stand);
        Panel.Need<Text>("animal/coins/Text").Value = $"{booth.Price}";
        Panel.Need<Button>("quit_button").OnClick.Set(() => ShowAnimal(null));
        buy_animal_button.OnClick.Set(() => Buy(booth));
    }

    private void Buy(Booth booth)
    {
        var home = HomeData.Get();
        // The payment comes last, because UseCoins charges as it tests; a refusal before it costs
        // nothing.
        if (home.IsOneColor()) WatchVideoScene.ShowMessage("UI_hint", "New_farm");
        else if (home.FarmFull()) TellFarmIsFull();
        else if (home_scene.UseCoins(booth.Price)) Deliver(booth);
        else WatchVideoScene.OfferCoins(() => home_scene.AddCoins(Home.AD_Coins));
    }

    private void Deliver(Booth booth)
    {
        GameData.CurrentGameData.HadGuide = true;
        AudioManager.GetSound().Play("buy_success.mp3");
        home_scene.Home_Button_Click(() =>
        {
            var home = HomeData.Get();
            // The view flies in the animal last added to the farm, so the data must gain it first.
            home.need_creat_ani = home.AddAnimal(booth.Row.animal);
            AnimalsScene.Get().AddAnimal();
            // With coins 100 and coin_rate 20, the third animal raises the price from 140 to 160,
            // unless maxCoins caps it.
            booth.ShowPrice();
        });
    }

    private void TellFarmIsFull()
    {
        var dialog = WatchVideoScene.Open();
        dialog.OnStartMessage("UI_hint", "Animal_full", "Btn_Ok", () => home_scene.Home_Button_Click(dialog.Close));
    }
}
