namespace Corvalen.State;

public sealed partial class HomeData
{
    /// <summary>How many animals of the type were ever acquired.</summary>
    public int GetOneAnimalCount(AnimalType type)
    {
        InitAnimalForm();
        return Count(animalForms, type);
    }

    /// <summary>How many animals of the type were sold.</summary>
    public int GetDeletionAnimalNum(AnimalType type) => Count(animalSellForms, type);

    public void RecordDeletionAnimal(AnimalType type)
    {
        InitAnimalForm();
        Tally(animalSellForms, type).count++;
    }

    /// <summary>Counts the farms' animals for a save from before the tallies, when only the first eighteen types existed.</summary>
    public void InitAnimalForm()
    {
        if (animalForms.Count > 0)
            return;
        foreach (var type in farms.SelectMany(farm => farm.animals.Where(type => type <= AnimalType.ZhenZhuJi).Order()))
            AddForm(type, 1);
    }

    public void AddForm(AnimalType type, int count) => Tally(animalForms, type).count += count;

    public void AddBuyAnimal(AnimalType type)
    {
        if (!all_buy_animal.Contains(type))
            all_buy_animal.Add(type);
    }

    private static int Count(List<AnimalForm> forms, AnimalType type) => forms.Find(form => form.animalType == type)?.count ?? 0;

    private static AnimalForm Tally(List<AnimalForm> forms, AnimalType type) =>
        forms.FindOrAdd(form => form.animalType == type, () => new AnimalForm { animalType = type });
}
