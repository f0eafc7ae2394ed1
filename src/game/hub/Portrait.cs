namespace Corvalen.Game;

/// <summary>The round picture of the player, as the template "Hub/portrait" lays it out.</summary>
public static class Portrait
{
    /// <param name="avatar">A row of the animal table; negative for the default picture.</param>
    public static void Show(Node portrait, int avatar)
    {
        var isAnimal = avatar >= 0;
        var holder = portrait.At("3");
        portrait.At("1").SetActive(!isAnimal);
        portrait.At("2").SetActive(false);
        portrait.At("kuang").SetActive(isAnimal);
        holder.SetActive(isAnimal);
        holder.DestroyChildren();
        if (isAnimal) AnimalFigure.Avatar(holder, AnimalConfig.Get().animalLevels[avatar]);
    }
}
