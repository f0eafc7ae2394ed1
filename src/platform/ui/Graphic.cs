namespace Corvalen.Platform;

/// <summary>What a node shows, and where it can be pressed. A node has at most one.</summary>
public abstract class Graphic : Component
{
    private Mesh? mesh;
    private (Rect, Color)? meshBuiltFor;

    public Color Color { get; set; } = Color.White;

    [Derived]
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>
    /// Whether a press inside the rectangle stops here. Off unless set, so that decoration never swallows a press; a control
    /// or a trigger turns it on for the graphic on its own node.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>How far outside the rectangle a press still counts.</summary>
    public float PointerMargin { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Encloses all that it draws; nothing is drawn while this is out of sight.</summary>
    protected internal virtual Rect Bounds => Node.Rect;

    /// <summary>Whether it hides everything behind its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    internal Matrix3x2? LastDrawnAt { get; set; }

    private protected bool HasModifiers => Node.Get<MeshModifier>() is { Enabled: true };

    /// <summary>Has the mesh built again; a change of rectangle or colour does that by itself.</summary>
    public virtual void Rebuild() => meshBuiltFor = null;

    /// <summary>The graphic's mesh after its modifiers.</summary>
    public Mesh CurrentMesh()
    {
        mesh ??= new Mesh();
        if (meshBuiltFor == (Node.Rect, Color)) return mesh;
        meshBuiltFor = (Node.Rect, Color);
        mesh.Clear();
        BuildMesh(mesh);
        Modify(mesh);
        return mesh;
    }

    /// <summary>A graphic either overrides this or builds a mesh.</summary>
    protected internal virtual void Draw(Painter painter) => painter.DrawMesh(CurrentMesh());

    protected virtual void BuildMesh(Mesh mesh) { }

    /// <summary>Readies, through <see cref="Painter.Foresee(Graphic)"/>, what a first drawing would be slow to make.</summary>
    internal virtual void Foresee(Painter painter) { }

    private protected void Modify(Mesh built)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshModifier { Enabled: true } modifier) modifier.Modify(built);
        }
    }
}

/// <summary>An invisible area that takes the pointer.</summary>
public class PointerArea : Graphic
{
    public PointerArea() => TakesPointer = true;

    protected internal override void Draw(Painter painter) { }
}
