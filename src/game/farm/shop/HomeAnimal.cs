using System.Collections;

namespace Corvalen.Game;

/// <summary>The hub's animal market: a booth for every animal, where coins buy animals for the current farm.</summary>
public sealed partial class HomeAnimal : CVHome
{
    private const int RevealedTogether = 3;

    private readonly List<Booth> boothes = [];

    /// <summary>The first booth's button, for the guide; null until that booth is built.</summary>
    public Button? fisrt_button => boothes.FirstOrDefault()?.Get<Button>();

    private Node content => Node.At("Store/Viewport/Content");

    public override void OnStart()
    {
        base.OnStart();
        // On the hub, so that it goes on while the page is hidden.
        home_scene.StartRoutine(Instantiate_animal());
    }

    public override bool Close()
    {
        if (base.Close()) return true;
        ShowAnimal(null);
        return false;
    }

    public void anim()
    {
        Node.Need<SafeAreaUI>("safe_area").Refresh();
        var title = Node.At("safe_area/top");
        Entrances.Bounce(title, from: 0, (50, 0.3f), (0, 0.3f));
        // Hidden rather than switched off, so that the list keeps its length and its scroll position.
        boothes.ForEach(booth => booth.Conceal());
        StartRoutine(enable_anim());
    }

    protected override void OnEnable() => anim();

    protected override void OnFrame()
    {
        if (!TakeBack(SubScene.Animal)) return;
        if (Panel.ActiveSelf) ShowAnimal(null);
        else home_scene.Home_Button_Click();
    }

    private IEnumerator Instantiate_animal()
    {
        var template = Node.At("Store/Viewport/booth");
        foreach (var (index, row) in AnimalConfig.Get().animalLevels.Index())
        {
            SetBooth(template.Copy(content).Need<Booth>(), row, index);
            yield return null;
            if (!SystemInfoHelper.system_available) yield return null;
        }
    }

    private void SetBooth(Booth booth, AnimalLevel row, int index)
    {
        booth.Fill(row);
        booth.Node.SetActive(true);
        boothes.Add(booth);
        booth.Node.Need<Button>().OnClick.Set(() =>
        {
            AudioManager.GetSound().Play("button.mp3");
            if (booth.IsLocked) booth.ShowHint(index);
            else ShowAnimal(booth);
        });
    }

    private IEnumerator enable_anim()
    {
        // The booths that are built meanwhile join in.
        for (var i = 0; i < boothes.Count; i++)
        {
            boothes[i].Reveal();
            if ((i + 1) % RevealedTogether == 0) yield return Wait.Seconds(0.1f);
        }
    }
}
