using System.Collections;

namespace Velmora;

/// <summary>Spreads a ripple over its image from where it is pressed: slowly while held, fast and fading once let go.</summary>
public sealed class MaterialButton : Component, IPointerHandler
{
    private const float StartRadius = 500, HeldGrowth = 1.05f, ReleasedGrowth = 1.5f;

    private Vector2 point;
    private Material mat = null!;
    private float radius;
    private bool isUp;

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Up or PointerKind.Exit;

    public void OnPointer(PointerKind kind, PointerEvent press)
    {
        if (kind == PointerKind.Down) Press(press.Position);
        else
        {
            isUp |= kind == PointerKind.Up;
            StartRoutine(fast());
        }
    }

    protected override void OnCreate()
    {
        mat = Node.Need<Image>().Material = new Material(Engine.Current.Assets.Builtin.Load<Shader>("Effects/Wave")!);
        EventSystem.MakePressable(Node);
    }

    private void Press(Vector2 at)
    {
        StopAllRoutines();
        (isUp, radius, point) = (false, StartRadius, FromTop(at));
        mat.Set("_Color", new Color(1, 0, 0));

        // The shader works in the node's own units and has to be told where those lie on the screen.
        var origin = FromTop(Screen.FromWorld(Node.Position));
        var unit = FromTop(Screen.FromWorld(Node.ToWorld(Vector2.One))) - origin;
        mat.Set("_ToScreen", new Vector4(unit.X, unit.Y, origin.X, origin.Y));
        StartRoutine(normal());
    }

    /// <summary>The ripple while the pointer is held.</summary>
    private IEnumerator normal()
    {
        while (!isUp && radius != 0)
        {
            SetRadius(radius * HeldGrowth);
            mat.Set("_Point", new Vector4(point, 0, 0));
            yield return null;
        }
    }

    /// <summary>The ripple's last second.</summary>
    private IEnumerator fast()
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta;
            SetRadius(radius * ReleasedGrowth);
            mat.Set("_Color", new Color(1, t, t));
            yield return null;
        }
        isUp = false;
        SetRadius(0);
    }

    private void SetRadius(float value) => mat.Set("_Radius", radius = value);

    private static Vector2 FromTop(Vector2 screenPoint) => screenPoint with { Y = Screen.Height - screenPoint.Y };
}
