namespace Velmora;

/// <summary>A tab's button and its page.</summary>
[TemplateRecord]
public sealed class TabContent
{
    public Button Button = null!;
    public Node Transform = null!;
}

/// <summary>Shows one page of several. The chosen tab's button cannot be pressed.</summary>
public sealed class TabGroup : Component
{
    public TabContent[] TabContents = [];
    public int Index;

    public void SetTabIndex(int index)
    {
        Index = index;
        foreach (var (i, tab) in TabContents.Index())
        {
            tab.Button.Interactable = i != index;
            tab.Transform.SetActive(i == index);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (i, tab) in TabContents.Index()) tab.Button.OnClick.Add(() => SetTabIndex(i));
        SetTabIndex(Index);
    }
}
