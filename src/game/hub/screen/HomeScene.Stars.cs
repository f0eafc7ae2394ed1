namespace Corvalen.Game;

public sealed partial class HomeScene
{
    /// <summary>The jar's contents, with a <see cref="StarUI"/>.</summary>
    public Node star_root = null!;

    /// <summary>The golden water in the jar.</summary>
    public WaterSpriteRenderer star = null!;
    public Button star_btn = null!;

    /// <summary>Holds the spotlight that points at the jar.</summary>
    public Node star_guid = null!;
    public Text star_num = null!;

    /// <summary>The stars that the next gift box costs.</summary>
    internal static int StarsNeeded => BoxRewardConfig.Get().GetStarNum(Player.all_open_box_num);

    private Node JarBody => star_btn.Node.At("bg");

    /// <summary>Draws the jar as the player last saw it.</summary>
    public void update_star_ui_first(bool star_is_anim)
    {
        FillJar(Player.before_star_num);
        ShowStarCount(Player.before_star_num);
        ShowJarState(Player.before_star_num);
    }

    /// <summary>Brings the water and its label to the real count.</summary>
    public void update_star_ui(bool star_is_anim)
    {
        var stars = Player.star_num;
        (star.WaveWidth, star.WaveHeightRange) = (0.3f, new(-0.05f, 0.05f));
        Tweens.Kill(star);
        if (!star_is_anim)
        {
            FillJar(stars);
            return;
        }
        Tweens.Sequence(this)
            .Append(Tweens.Value(this, () => star.WaterFill, fill => star.WaterFill = fill, WaterLevel(stars), 1))
            .InsertCallback(0.9f, () => star_num.Value = StarCount(stars))
            .Tagged(star);
    }

    /// <summary>Brings the whole jar to the real count.</summary>
    /// <param name="done">Hears true once a star has flown in, and false at once when none was gained.</param>
    public void UpdateStar(Action<bool>? done = null)
    {
        var (shown, stars) = (Player.before_star_num, Player.star_num);
        Player.before_star_num = stars;
        if (stars <= shown)
        {
            ShowJarState(stars);
            update_star_ui(false);
            if (stars < shown) CountStars(shown, stars, 1);
            else ShowStarCount(stars);
            done?.Invoke(false);
            return;
        }

        FlyStar()
            .Append(JarBody.TweenScale(1.1f, 0.2f))
            .Append(JarBody.TweenScale(1, 0.2f))
            .AppendCallback(() =>
            {
                AudioManager.GetSound().Play("get_star.mp3");
                update_star_ui(true);
            })
            .Append(CountStars(shown, stars, 0.5f))
            .AppendCallback(() => ShowJarState(stars))
            .OnComplete(HoldInput())
            .OnComplete(() => done?.Invoke(true));
    }

    private static string StarCount(int stars) => $"{stars}/{StarsNeeded}";

    private Sequence FlyStar()
    {
        var flier = LoaderHelper.Spawn("Hub/star", rootTF);
        var swerve = new Vector2(Chance.Range(2.1f, 4.1f) * Chance.Pick([-1, 1]), Chance.Range(1.1f, 3f));
        var way = new Vector2[3];
        return Tweens.Sequence(this)
            .AppendInterval(0.5f)
            // The jar may still be sliding in when the star appears.
            .AppendCallback(() => (way[0], way[1], way[2]) = (flier.Position, flier.Position + swerve, JarBody.At("Image").Position))
            .Append(flier.DOBeizer(0.5f, way))
            .Insert(0.8f, flier.Need<CanvasGroup>().TweenAlpha(0, 0.2f))
            .AppendCallback(flier.Destroy);
    }

    private Tween CountStars(int from, int to, float seconds) => Tweens.Value(this, () => from, ShowStarCount, to, seconds);

    private void ShowStarCount(int stars) => JarBody.Need<Text>("num/Text").Value = StarCount(stars);

    private float WaterLevel(int stars) => star_root.Need<StarUI>().LevelFor(stars, StarsNeeded);

    private void FillJar(int stars) => (star_num.Value, star.WaterFill) = (StarCount(stars), WaterLevel(stars));

    private void ShowJarState(int stars)
    {
        var full = stars >= StarsNeeded;
        star_btn.Node.At("light").SetActive(full);
        JarBody.At("num").SetActive(!full);
        if (full) JarBody.Need<StarAnim>().start_anim();
        else JarBody.Need<StarAnim>().stop_anim();
    }
}
