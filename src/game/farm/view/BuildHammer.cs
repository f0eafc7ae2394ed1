/*
 * Serve ties the hammer to a farm and starts its rocking; Offer opens the popup, which calls Build
 * once the price is paid. Build raises the farm's level at once but swaps the models a second
 * later, behind the dust cloud. HangOverNext then moves the hammer on, or destroys it when no
 * building is left.
 */
namespace Corvalen.Game;

/// <summary>The hammer that rocks over a farm's next building, offers it and raises it.</summary>
public sealed class BuildHammer : Component
{
    private const float Lift = 100, Tilt = 15, TiltSeconds = 0.2f, BuildSeconds = 1;

    private IndexFarm farm = null!;

    internal void Serve(IndexFarm served)
    {
        farm = served;
        HangOverNext();
        var rocking = Tweens.Sequence(this);
        // One cycle runs 15, 0, -15, 0 degrees at 0.2 s each, so it repeats every 0.8 s without a
        // jump.
        foreach (var angle in (float[])[Tilt, 0, -Tilt, 0]) rocking.Append(Node.TweenRotation(angle, TiltSeconds).Eased(Ease.Linear));
        rocking.Looped();
    }

    public void Offer()
    {
        if (HomeScene.scene is not { } hub) return;
        LogHelper.Log($"chuizi-----:{hub.canvas.IsRaycaster()}  {hub.is_guide_time}");
        if (!hub.IsIdle || MySceneManager.Get().TopScene != hub) return;
        hub.home_sub.DeleteProgress();
        MySceneManager.Get().Popup<BuidingTipScene>("BuidingTipScene").OnStart(Build);
    }

    private void HangOverNext()
    {
        if (GameConfig.NextBuilding(farm) is not { } next)
        {
            Node.Destroy();
            return;
        }
        Node.LocalPosition = GameConfig.Yard!.At($"{next.before}/root").LocalPosition + new Vector2(0, Lift);
        Node.SetActive(AnimalsScene.Get().is_home);
    }

    private void Build()
    {
        // Read before the increment: NextBuilding indexes by building_level, so afterwards it
        // would give the following building, or null.
        var building = GameConfig.NextBuilding(farm)!;
        farm.building_level++;
        Node.SetActive(false);
        var effect = LoaderHelper.Spawn("effect_chuizi", Node.Parent).Need<BuildEffect>();
        effect.Cover(GameConfig.Yard!.At($"{building.before}/root/pos/art"));
        AudioManager.GetSound().Play("build_success.mp3");
        var release = HomeScene.scene?.HoldInput();
        // On the view's time, so that the input comes back even if the farm is rebuilt meanwhile.
        Tweens.After(AnimalsScene.Get(), BuildSeconds, () =>
        {
            // ClearFarm destroys the hammer, and a rebuild places buildings from the raised level,
            // so no swap is needed then.
            if (this.IsAlive())
            {
                GameConfig.Yard!.At(building.before).Destroy();
                GameConfig.PlaceBuilding(farm, building);
                HangOverNext();
            }
            effect.Clear();
            release?.Invoke();
        });
    }
}
