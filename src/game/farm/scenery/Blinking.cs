namespace Corvalen.Game;

/// <summary>Scenery that now and then blinks twice, by swapping two pictures.</summary>
public abstract class Blinking(float pause) : Scenery
{
    private const float BlinkSeconds = 0.1f;

    public Node on = null!, off = null!;

    protected override void Animate()
    {
        var loop = Loop();
        foreach (var wait in (float[])[pause, Chance.Range(0.4f, 0.8f)])
            loop.AppendInterval(wait).AppendCallback(() => Show(false)).AppendInterval(BlinkSeconds).AppendCallback(() => Show(true));
    }

    private void Show(bool lit)
    {
        on.SetActive(lit);
        off.SetActive(!lit);
    }
}

/// <summary>A lamp that flickers.</summary>
public sealed class CarLightAnim() : Blinking(pause: 15);

/// <summary>Eyes that blink.</summary>
public sealed class EyeAnim() : Blinking(pause: 7);

/// <summary>What hangs in a well: it rocks as well as blinking.</summary>
public sealed class WellAnim() : Blinking(pause: 15)
{
    protected override void Animate()
    {
        Rock(on, 10, 2);
        Rock(off, 10, 2);
        base.Animate();
    }
}

/// <summary>A light that shows its children "ON" and "OFF" by turns, a second each.</summary>
public sealed class LightAnim : Scenery
{
    public bool start_on;

    protected override bool MovesOnWeakDevices => true;

    protected override void Animate()
    {
        Show(start_on);
        Loop().AppendCallback(() => Show(start_on)).AppendInterval(1).AppendCallback(() => Show(!start_on)).AppendInterval(1);
    }

    private void Show(bool lit)
    {
        Node.At("ON").SetActive(lit);
        Node.At("OFF").SetActive(!lit);
    }
}
