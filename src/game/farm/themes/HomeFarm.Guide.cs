namespace Corvalen.Game;

// The guide from the first full farm to the one that it has unlocked.
public sealed partial class HomeFarm
{
    private const int GuidedRow = 2;

    /// <summary>The guide has begun since the page was last shown.</summary>
    private bool is_guide_join;

    /// <summary>The entry of the first farm that starts out locked, if the table has it where the guide expects.</summary>
    public Node? guideTF => entries.ElementAtOrDefault(GuidedRow) is { Row.Lock: true } entry ? entry.Node : null;

    /// <summary>Points at the farm tab, and goes on from the tap on it.</summary>
    internal void BeginGuide()
    {
        if (guideTF == null)
        {
            Log.Warning("未找到引导点");
            return;
        }
        close_anim();
        home_scene.is_guide_time = true;
        home_scene.guide_layer(GameConfig.CreatGuide(home_scene.farm_button, down: false, () =>
        {
            var release = home_scene.HoldInput();
            home_scene.DelayDo(0.02f, () => DoFarmGuide(release));
        }));
    }

    /// <summary>Scrolls to the new farm and takes its lock off; then runs the action and points at the farm.</summary>
    public void DoFarmGuide(Action? action)
    {
        is_guide_join = true;
        Log.Info("DoFarmGuide---00-----");
        var (list, target) = (List, guideTF!);
        var (cover, padlock) = (target.At("Lock"), target.At("Lock/LockImage"));
        list.Vertical = false;
        list.Content.Need<LayoutGroup>().Arrange();
        var firstLocked = entries.FindIndex(entry => entry.Row.Lock);
        var scroll = MathF.Abs((list.Content.Size.Y - list.Node.Size.Y - target.Size.Y) / entries.Count * firstLocked);
        cover.SetActive(true);
        Tweens.Sequence(this)
            .Append(list.Content.TweenAnchoredPosition(new(0, scroll), 0.5f))
            .AppendCallback(() => AudioManager.GetSound().Play("unlock.mp3"))
            .Append(cover.Need<CanvasGroup>().TweenAlpha(0, 0.6f))
            .Join(padlock.TweenScale(1.5f, 0.3f).BackAndForth(2))
            .AppendInterval(0.8f)
            .OnComplete(() =>
            {
                cover.SetActive(false);
                action?.Invoke();
                GameConfig.CreatGuide(target.Need<Button>(), down: true, () => (list.Vertical, home_scene.is_guide_time) = (true, false));
            });
    }
}
