/*
 * Holds the sprites and the motion formulas, which depend only on index and frame, so a run
 * repeats exactly.
 */
namespace Corvalen.Playtest;

/// <summary>205 sprites: a background, 100 turning parts and 52 drifting cards with a pip each. Places are canvas units.</summary>
internal sealed class SpriteCrowd(AssetLibrary assets)
{
    public const int Parts = 100, Cards = 52;

    public static readonly Vector2 PartSize = new(110), CardSize = new(150, 210), PipSize = new(60);

    public Sprite Background { get; } = assets.Find<Sprite>("textures/desktops/plain_1")!;
    public Sprite Part { get; } = assets.Find<Sprite>("kit/rosette")!;
    public Sprite Card { get; } = assets.Find<Sprite>("textures/common/poker_back")!;
    public Sprite Pip { get; } = assets.Find<Sprite>("kit/badge")!;

    /// <summary>
    /// The remainders spread the centres over x -430 to 429 and y -800 to 799: index 5 gives (-425,
    /// 755) before the drift.
    /// </summary>
    public static Vector2 Place(int index, long frame) =>
        new Vector2(index * 173 % 860 - 430, index * 311 % 1600 - 800) + Maths.Direction(index * 37 + frame * 2) * 30;

    /// <summary>
    /// Index 2 at frame 110 gives 388 % 360 = 28.
    /// </summary>
    public static float Turn(int index, long frame) => (index * 29 + frame * 3) % 360;
}
