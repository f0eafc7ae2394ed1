namespace Corvalen.Game;

public sealed partial class HomeChallenge
{
    private const float FillSeconds = 1, FlightSeconds = 0.15f, SlotScale = 0.8f;

    private Node Schedule => Node.At("Back/Bottom_Layout/Schedule_Layout");

    /// <summary>Fills the day's bar by the crown that was just won.</summary>
    /// <param name="is_anim">Then fly that crown to its day.</param>
    /// <param name="is_rate">At last ask for a rating, if one is due.</param>
    public void ShowProgressAni(bool is_anim, bool is_rate)
    {
        if (!Inited) return;
        var release = home_scene.HoldInput();
        var crowns = SelectedDay.crown_count;
        if (is_anim) select_trans.ShowPreviousStage();
        ShowCrowns(crowns - 1);
        Tweens.Progress(this, FillSeconds, t => ShowCrowns(crowns - 1 + t)).OnComplete(() =>
        {
            if (is_anim) crown_anim(is_rate);
            release();
            if (!is_anim && is_rate) ShowRate();
        });
    }

    /// <summary>Flies the selected day's crown from its slot on the bar to its cell.</summary>
    public void crown_anim(bool is_rate)
    {
        var release = home_scene.HoldInput();
        var (crown, slot) = (select_trans.crown, Schedule.At($"Start_Image{select_trans.crown_int}"));
        var sparkles = LoaderHelper.Spawn("FlyBoosterEffect", crown);
        var aboveOtherDays = select_trans.Node.Add(new Canvas { SortingOrder = home_scene.canvas.canvas.SortingOrder + 1 });
        var flight = Tweens.Sequence(this);
        foreach (var flyer in (Node[])[crown, select_trans.CrownMark])
        {
            flight.Join(flyer.TweenLocalPosition(flyer.LocalPosition, FlightSeconds).Eased(Ease.Linear))
                .Join(flyer.TweenScale(1, FlightSeconds).Eased(Ease.Linear));
            flyer.Position = slot.Position;
            flyer.SetScale(SlotScale);
            flyer.SetActive(true);
        }
        flight.OnComplete(() =>
        {
            select_trans.ShowCurrentStage();
            sparkles.Destroy();
            aboveOtherDays.Destroy();
            release();
            if (is_rate) ShowRate();
        });
    }

    /// <summary>Opens the rating prompt, if one is due.</summary>
    public static bool ShowRate() => HomeScene.ShowRate();

    private void ShowCrowns(float crowns)
    {
        Schedule.Need<Slider>("Slider").Value = crowns / ChallengeData.TasksPerDay;
        for (var slot = 1; slot <= ChallengeData.TasksPerDay; slot++) Schedule.At($"Start_Image{slot}/won").SetActive(crowns >= slot);
    }
}
