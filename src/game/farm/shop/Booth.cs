namespace Corvalen.Game;

/// <summary>One animal's stall in the market. Whether it is locked is decided once, when it is filled.</summary>
public sealed class Booth : Component
{
    private const int Columns = 3;
    private const float HintSeconds = 0.3f, HintStay = 1, HintArrowShift = 150, HintPivotShift = 0.3f;

    private Node? hint;

    public AnimalLevel Row { get; private set; } = null!;
    public bool IsLocked { get; private set; }

    /// <summary>It rises with every animal of the type ever acquired, up to a cap.</summary>
    public int Price => Math.Min(Row.coins + AnimalConfig.Get().coin_rate * HomeData.Get().GetOneAnimalCount(Row.animal), Row.maxCoins);

    internal void Fill(AnimalLevel row)
    {
        (Row, IsLocked) = (row, HomeData.Get().level < row.level);
        Node.Name = $"{row.animal}";
        Node.At("lock_image").SetActive(IsLocked);
        Node.Need<Text>("lock_image/lock/Text").Value = $"Lv.{row.level}";
        Node.At("di/coins").SetActive(!IsLocked);
        ShowPrice();
        AnimalFigure.InBooth(Node.At("Pos"), row, live: !IsLocked && SystemInfoHelper.system_available);
    }

    internal void ShowPrice() => Node.Need<Text>("di/coins/Text").Value = $"{Price}";

    internal void Conceal() => Node.Need<CanvasGroup>().Alpha = 0;

    internal void Reveal()
    {
        Node.Need<CanvasGroup>().Alpha = 1;
        // A prize animal raises the price too.
        ShowPrice();
        Entrances.FadeIn(Node.At("di"));
        Entrances.FadeIn(Node.At("lock_image"));
        Entrances.Pop(Node.At("Pos"));
    }

    /// <summary>Says for a moment which level unlocks the animal, in a bubble that keeps to the screen.</summary>
    internal void ShowHint(int index)
    {
        if (hint.IsAlive()) return;
        var side = index % Columns - 1;
        hint = LoaderHelper.Spawn("Guide/AnimalHint", Node);
        hint.Need<Text>("Text").Value = Texts.Get("AnimalHint", Row.level);
        hint.At("arrow").LocalX = side * HintArrowShift;
        (hint.Pivot, hint.AnchoredPosition, hint.Scale) = (new(0.5f + side * HintPivotShift, 0), new(0, 100), Vector2.Zero);
        Tweens.Sequence(hint)
            .Append(hint.TweenScale(1, HintSeconds))
            .AppendInterval(HintStay)
            .Append(hint.TweenScale(0, HintSeconds))
            .OnComplete(hint.Destroy);
    }
}
