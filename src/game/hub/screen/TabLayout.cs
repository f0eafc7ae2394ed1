namespace Corvalen.Game;

/// <summary>Where the five tab buttons and the three separators stand while one tab, which is wider than the rest, is selected.</summary>
/// <param name="HiddenLine">The separator that would lie under the selected tab.</param>
internal sealed record TabLayout(float[] Buttons, float[] Lines, int? HiddenLine = null)
{
    private static readonly TabLayout[] BySelectedTab =
    [
        new([-365, -110, 77, 264, 451], [-15, 180, 355]),
        new([-451, -187, 77, 264, 451], [-187, 180, 355], HiddenLine: 0),
        new([-451, -264, 0, 264, 451], [-355, 0, 355], HiddenLine: 1),
        new([-451, -264, -77, 187, 451], [-355, -180, 187], HiddenLine: 2),
        new([-451, -264, -77, 110, 365], [-355, -180, 15]),
    ];

    public static TabLayout For(SubScene selected) => BySelectedTab[(int)selected];
}
