using System.Collections;

namespace Corvalen.Game;

/// <summary>After a win, flies the cards one after another along a drawn path.</summary>
public sealed class CelebrateAnimControl : SingletonClass<CelebrateAnimControl>
{
    private const string ConfigFolder = "assets/builds/local/config/";
    private const float SecondsBetweenCards = 0.05f, SideMargins = 72, FlyingScale = 0.6f;

    /// <summary>By the index under which the player owns and selects them.</summary>
    public List<AnimationConfig> poker_animations { get; } = CelebrationCatalogue.Animations(Catalogue, file => Read($"paths/{file}"));

    /// <summary>The prices in coins.</summary>
    public List<int> all_price => field is { Count: > 0 } ? field : field = CelebrationCatalogue.Prices(Catalogue);

    /// <summary>The cards of the latest celebration, in the order of their flight.</summary>
    public List<Node> running_pokers { get; private set; } = [];

    private static string Catalogue => Read("poker_paths_config.csv") ?? "";

    /// <summary>The same ring of points, begun at another.</summary>
    public static Vector2[] CloneVector3(Vector2[] points, int start) => [.. points[start..], .. points[..start]];

    /// <summary>A routine that plays one of the selected celebrations with the live table's cards.</summary>
    /// <param name="board">What the cards fly under.</param>
    /// <param name="vanish">Where they fade away.</param>
    public IEnumerator PlayAnim(Action completion, Node board, Node vanish)
    {
        var table = GameControl.gameControl!;
        List<Poker> cards = [.. Piles.Foundations.SelectMany(table.CardsOf)];
        cards.ForEach(table.Lift);
        running_pokers = cards.ConvertAll(card => card.Node);

        if (Choose() is { running_paths.Length: > 1 } animation)
        {
            var stations = Stations(animation, cards.Count);
            var layer = board.Children.Count;
            Tween? flight = null;
            foreach (var card in cards)
            {
                card.Node.SetParent(board, keepWorld: true);
                card.Node.SiblingIndex = layer;
                yield return Wait.Seconds(SecondsBetweenCards);
                flight = Fly(card.Node, stations, vanish).Tagged(card);
            }
            yield return flight;
        }
        completion();
    }

    private static string? Read(string file) => LoaderHelper.Get().FindAsset<TextAsset>(ConfigFolder + file)?.Text;

    /// <summary>Evenly spaced points of the smoothed path.</summary>
    private static Vector2[] Stations(AnimationConfig animation, int count)
    {
        FitToScreen(animation.running_paths);
        var curve = Route.Smooth(animation.running_paths);
        Vector2[] points = [.. Enumerable.Range(1, count).Select(step => curve.PointAt(step / (float)count))];
        return animation.start_position ? CloneVector3(points, points.Index().MaxBy(point => point.Item.Y).Index) : points;
    }

    private static void FitToScreen(Vector2[] path)
    {
        var width = (path.Max(point => point.X) - path.Min(point => point.X)) * Screen.PixelsPerUnit;
        var room = Screen.Width - SideMargins;
        if (width <= room) return;
        foreach (ref var point in path.AsSpan()) point *= 0.95f * room / width;
    }

    private static Sequence Fly(Node card, Vector2[] stations, Node vanish) => Tweens.Sequence(card)
        .Append(card.TweenPosition(stations[0], 0.18f))
        .Join(card.TweenScale(FlyingScale, 0.18f))
        .AppendCallback(card.BringToFront)
        .Append(card.TweenPath(stations, 2).Eased(Ease.Linear))
        .Append(card.TweenPosition(stations[0], 0.05f))
        .Append(card.TweenPosition(vanish.Position, 0.21f))
        .Join(card.TweenScale(1, 0.15f).Delayed(0.1f))
        .Join(card.GetOrAdd<CanvasGroup>().TweenAlpha(0, 0.15f).Delayed(0.1f));

    private AnimationConfig? Choose()
    {
        var isSelected = HomeData.Get().card_anim_select_list;
        var selected = poker_animations.Where((_, index) => isSelected.ElementAtOrDefault(index)).ToList();
        return selected.Count > 0 ? Chance.Pick(selected) : null;
    }
}
