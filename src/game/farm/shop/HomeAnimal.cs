namespace Corvalen.Game;

public sealed partial class HomeAnimal : DelayBehaviour // PENDING
{
    public Button? fisrt_button { get; private set; }
    public Button? buy_animal_button { get; private set; }
}
