namespace Corvalen.State;

/// <summary>A tally of one animal type.</summary>
public sealed class AnimalForm
{
    public AnimalType animalType;
    public int count;
}
