namespace Velmora;

/// <summary>Underlines the label in its child "Text" with a row of underscores.</summary>
public sealed class LinkButton : Component
{
    private const float UnderlineDrop = 20;

    public Text? linkText;

    public void StartLink() => CreateLink(linkText);

    /// <summary>Every call adds another underline.</summary>
    public void CreateLink(Text? text)
    {
        if (!text.IsAlive()) return;
        var node = text.Node.Copy(text.Node);
        node.Name = "Underline";
        node.ResetPose();
        node.Size = text.Node.Size;
        node.LocalY = -UnderlineDrop;

        var underline = node.Need<Text>();
        // The copy is no translation, and must be as small as best fit has made the label.
        foreach (var other in node.Components.Where(component => component is not (Graphic or MeshModifier))) other.Destroy();
        underline.Value = new string('_', Math.Max(1, (int)MathF.Round(text.PreferredWidth / underline.Measure("_"))));
        (underline.FontSize, underline.MinScale, underline.Wrap, underline.TakesPointer) = (text.ShownSize, 1, false, false);
    }

    protected override void OnCreate() => linkText = Node.Need<Text>("Text");
}
