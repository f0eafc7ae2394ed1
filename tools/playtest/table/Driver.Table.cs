using Corvalen.Deals;

namespace Corvalen.Playtest;

public sealed partial class Driver
{
    public GameControl Table => GameControl.gameControl ?? throw new PlaytestException("The card table is not open.");

    /// <summary>On a stage: opens the table with the saved game, or a new one, and waits until it is dealt.</summary>
    public GameControl OpenTable()
    {
        ReadDealLibrary();
        MySceneManager.Get().Navigation<GameControl>("PlayScene").InitGame(true);
        Until(() => Table.IsDealt);
        Step();
        return Table;
    }

    /// <summary>By its name, such as "TH".</summary>
    public Poker CardNamed(string name) => CardWith(TableSetup.Identity(name));

    /// <summary>The names of a pile's cards from the bottom up, in small letters when face down.</summary>
    public string PileText(int pile) => string.Join(' ', Table.CardsOf(pile).Select(TableSetup.NameOf));

    /// <summary>All thirteen piles, for comparing tables.</summary>
    public string TableText() => string.Join(" | ", Enumerable.Range(0, Piles.Count).Select(PileText));

    /// <summary>Taps a card, a slot or the top of the stock, and waits for what moves to land.</summary>
    public void TapCard(Card card)
    {
        Tap(GripOf(card));
        UntilCardsRest();
    }

    /// <summary>Draws, or turns the waste over.</summary>
    public void TapStock() => TapCard(Table.TopOf(Piles.Stock));

    /// <summary>Drags a card onto a pile, and waits for it to land.</summary>
    public void DragCard(Poker card, int pile)
    {
        var grip = GripOf(card);
        Drag(grip, grip + (Table.TopOf(pile).Node.Position - card.Node.Position) * Screen.PixelsPerUnit, frames: 5);
        UntilCardsRest();
    }

    /// <summary>Carries a card to where it would lie on a pile, and does not let go.</summary>
    public void HoldCardOver(Poker card, int pile)
    {
        var (from, to) = (GripOf(card), GripOf(Table.TopOf(pile)) + new Vector2(20, -90));
        Engine.Input.PointerDown(InWindow(from));
        Engine.Input.PointerMove(InWindow(Vector2.Lerp(from, to, 0.5f)));
        Engine.Input.PointerMove(InWindow(to));
        Step();
    }

    public void UntilCardsRest() =>
        Until(() => GameControl.gameControl is not { } table || (table.move_Count == 0 && table.poker_List.TrueForAll(card => card.IsStill)));

    /// <summary>A point on the strip of a card that shows in a column.</summary>
    public static Vector2 GripOf(Card card) => Screen.FromWorld(card.Node.ToWorld(new(0, 88)));

    /// <summary>The moves that win from the present position.</summary>
    public IReadOnlyList<Move> Solve() => TrySolve() ?? throw new PlaytestException($"No way to win was found from {TableText()}");

    public IReadOnlyList<Move>? TrySolve() => Solver.Solve(new Position(
        [.. Enumerable.Range(0, Piles.Count).Select(pile => Table.CardsOf(pile).Select(card => new PileCard(card.index, card.isFace)).ToList())],
        GameControl.DrawCount, GameControl.RecyclesLeft));

    /// <summary>Makes a move by tap where a tap goes to the right pile, unless told to drag.</summary>
    public void Play(Move move, bool byDrag = false)
    {
        if (move.Kind != MoveKind.Card) TapStock();
        else if (!byDrag && TapTarget(CardWith(move.Card)) == move.To) TapCard(CardWith(move.Card));
        else DragCard(CardWith(move.Card), move.To);
    }

    private Poker CardWith(int identity) => Table.poker_List.First(card => card.index == identity);

    private int TapTarget(Poker card) => Piles.Targets.FirstOrDefault(
        pile => pile != card.current_Stack_index_i && Table.Fits(card, pile) && (Piles.IsColumn(pile) || card.child_index == Card.None), -1);

    /// <summary>Reads the winnable deals, as the loading screen does.</summary>
    public void ReadDealLibrary()
    {
        var loading = LoaderHelper.Get().StartRoutine(SolutionConfig.InitSolutionConfig());
        Until(() => !loading.IsRunning);
    }
}
