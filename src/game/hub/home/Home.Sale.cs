namespace Corvalen.Game;

// Selling an animal by pressing and holding it.
public sealed partial class Home
{
    private static readonly Vector2 RingAboveFeet = new(0, 300);

    /// <summary>The ring that fills during the press, if there is one.</summary>
    public Node? progressTF;

    /// <summary>Shows the ring over an animal filled this far; beyond 1, asks whether to sell the animal.</summary>
    public void CreatProgress(Node animal, AnimalType type, float progress, Action? sold = null, Action? cancelled = null)
    {
        // The farm takes presses even while the hub does not, but a dialog must not break into a guide or an animation.
        if (!show || !home_scene.IsIdle || MySceneManager.Get().TopScene != home_scene)
        {
            DeleteProgress();
            if (progress > 1) cancelled?.Invoke();
            return;
        }

        if (progressTF == null)
        {
            progressTF = LoaderHelper.Spawn("Hub/Progress", Node);
            progressTF.LocalPosition = Node.ToLocal(animal.Position) + RingAboveFeet;
        }
        if (progressTF.At("Trash").IsActive) return;
        if (progress > 1) OfferSale(animal, type, sold, cancelled);
        else progressTF.Need<Image>("SelectCircle/progressCircle").FillAmount = progress;
    }

    public void DeleteProgress()
    {
        progressTF?.Destroy();
        progressTF = null;
    }

    private void OfferSale(Node animal, AnimalType type, Action? sold, Action? cancelled)
    {
        DeleteProgress();
        var price = AnimalSellConfig.GetConfig().GetPrice((int)type, Player.GetDeletionAnimalNum(type));
        WatchVideoScene.Open().OnStartSellMessage("sell_title", "sell_1", "sell_button", Sell, price, AnimalConfig.Get().GetAnimalConfig(type)!, cancelled);

        void Sell()
        {
            if (Player.Current_Farm?.animals.Remove(type) != true) return;
            Player.RecordDeletionAnimal(type);
            animal.Destroy();
            animals.Remove(animal);
            sold?.Invoke();
            home_scene.AddCoins(price);
        }
    }
}
