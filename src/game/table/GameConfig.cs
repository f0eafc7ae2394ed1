using System.Globalization;

namespace Corvalen.Game;

/// <summary>The card table's measures, and the small helpers that the screens share.</summary>
public static partial class GameConfig
{
    /// <summary>Seconds of a card's glide.</summary>
    public const float game_poker_move_speed = 0.2f;
    public const float Poker_Width = 150, Poker_Height = 210, Poker_Scale = 1;

    /// <summary>The unit of all points.</summary>
    public const int score_Base_Value = 5;

    /// <summary>The step of the waste's fan.</summary>
    public const float Fanpai_Visible_Region_Interval = 50;

    /// <summary>The step of a column from a face-up card to the next.</summary>
    public const float Move_Region_Vertical_Offset = -73;

    /// <summary>The step of a column from a face-down card to the next.</summary>
    public const float Move_Region_Vertical_Beimian_Offset = -25;

    private static readonly PerEngine<Sprite?> CardBack = new();
    private static readonly PerEngine<bool> HelpOpened = new();
    private static readonly PerEngine<BoolEvent> Playing = new(() => new BoolEvent());

    /// <summary>The picture of every face-down card.</summary>
    public static Sprite? CardBackgroundSprite { get => CardBack.Value; set => CardBack.Value = value; }

    /// <summary>Whether the help has opened since the game was started.</summary>
    public static bool is_tip_help_part { get => HelpOpened.Value; set => HelpOpened.Value = value; }

    /// <summary>Tells, whenever the game state is set, whether a game is being played.</summary>
    public static BoolEvent AdAni => Playing.Value;

    public static void SetGameState(GameState state)
    {
        var game = GameData.CurrentGameData;
        game.gameState = state;
        game.resetUseAble = state is GameState.Ready or GameState.Send or GameState.Celebrate_Finish;
        AdAni.Invoke(state == GameState.Gaming);
    }

    public static void AddAdListenner(Action<bool> listener) => AdAni.Add(listener);

    public static void RemoveAdListenner(Action<bool> listener) => AdAni.Remove(listener);

    public static Sprite? LoadUITextures(string path) => LoaderHelper.Get().GetAsset<Sprite>(path);

    /// <summary>"01:05", and from an hour on "01:02:05".</summary>
    public static string FloatToTimeString(float seconds) => (int)seconds is >= 3600 and var whole
        ? $"{whole / 3600:00}:{FloatToTimeStringNotHour(whole % 3600)}"
        : FloatToTimeStringNotHour(seconds);

    /// <summary>"01:05", and from an hour on "62:05".</summary>
    public static string FloatToTimeStringNotHour(float seconds)
    {
        Span<char> shown = stackalloc char[TimeNotHourLength];
        return new string(FormatTimeNotHour(seconds, shown));
    }

    /// <summary>The longest text of <see cref="FormatTimeNotHour"/>.</summary>
    public const int TimeNotHourLength = 16;

    /// <summary>Writes what <see cref="FloatToTimeStringNotHour"/> gives into a buffer, and returns the part written.</summary>
    public static ReadOnlySpan<char> FormatTimeNotHour(float seconds, Span<char> buffer)
    {
        // Each number on its own: formatting through a generic template can box them until the code is fully compiled.
        var whole = (int)seconds;
        if (!(whole / 60).TryFormat(buffer, out var minutes, "00", CultureInfo.InvariantCulture) || minutes + 3 > buffer.Length) return [];
        buffer[minutes] = ':';
        (whole % 60).TryFormat(buffer[(minutes + 1)..], out var rest, "00", CultureInfo.InvariantCulture);
        return buffer[..(minutes + 1 + rest)];
    }

    /// <summary>The area, in screen pixels, of the upright rectangle between two world positions.</summary>
    public static float GetTwoRectArea(Vector2 position1, Vector2 position2)
    {
        var span = Screen.FromWorld(position1) - Screen.FromWorld(position2);
        return MathF.Abs(span.X * span.Y);
    }

    /// <summary>Whether two cards overlap.</summary>
    public static bool JudgeTwoPokerXiangjiao(Node rect1, Node rect2) => rect1.WorldRect.Overlaps(rect2.WorldRect);

    public static float PokerRealArea() => Poker_Width * Poker_Height;

    /// <summary>A new list of the same items; every order is equally likely.</summary>
    public static List<T> RandomSortList<T>(IEnumerable<T> list)
    {
        List<T> shuffled = [];
        foreach (var item in list) shuffled.Insert(Chance.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    internal static Sprite? TablePicture(string name) => LoadUITextures($"Assets/Builds/local/textures/playscene/{name}.png");
}
