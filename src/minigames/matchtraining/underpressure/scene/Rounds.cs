/*
 * Describes the levels as plain data: the place, the hoop, the heckler with the lines, and the
 * numbers behind the bar. Place and hoop are templates, so nothing is built until RoundScene calls
 * them. UnderPressureTemplate turns the list into levels in the order given here.
 */
using Art;

namespace MiniGames.UnderPressure;

/// <summary>A level: where it is played, who heckles with what, and how hard the bar is.</summary>
/// <param name="Lines">One for each of the heckler's moves.</param>
internal sealed record Round(
    Template<Place> Place, Template<HoopModel> Hoop, Appearance Heckler, string[] Lines,
    int Throws, float FillAmountStep, FillSettings Widest, FillSettings Narrowest, float LimitDecreaseStep);

/// <summary>The levels, from Pa to Pc.</summary>
internal static class Rounds
{
    /// <summary>
    /// Shared by all the rounds, so a change here is felt in each of them.
    /// </summary>
    public static readonly ThrowTuning Tuning = new(
        AnimWaitTime: 0.3f, SuccessDuration: 1.7f, DelayToNextShoot: 0.9f, SuccessChangeAmount: 0.06f, FailChangeAmount: 0.03f);

    /// <summary>
    /// Each Narrowest lies inside its Widest and has the same middle: 0.56 to 0.9 and 0.66 to 0.8
    /// both centre on 0.73. The narrowest windows shrink from 0.14 to 0.12 to 0.1, while the fill
    /// step grows. Each round needs four lines, one per taunt.
    /// </summary>
    public static IReadOnlyList<Round> All { get; } =
    [
        new(() => Street.Court(StreetLight.Sunset, Neighbourhood.Park, CourtColors.Classic), () => Hoops.Street(Palette.Teal),
            Cast.Heckler, ["Nyah nyah, rookie!", "You call that a shot?", "Scared? Bawk bawk!", "AIIIR BAAALL!"],
            Throws: 5, FillAmountStep: 0.012f, Widest: new(0.56f, 0.9f), Narrowest: new(0.66f, 0.8f),
            LimitDecreaseStep: 0.00055f),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Rooftop, CourtColors.Grape), () => Hoops.Street(Palette.Pink),
            Cast.Rivals[1], ["Look at meee!", "Your laces are undone!", "Butter fingers!", "MISS IT! MISS IT!"],
            Throws: 6, FillAmountStep: 0.014f, Widest: new(0.5f, 0.8f), Narrowest: new(0.59f, 0.71f),
            LimitDecreaseStep: 0.0006f),
        new(Arena.Build, () => Hoops.Standard(Palette.Red),
            Cast.Rivals[0], ["They're all watching!", "My gran shoots better!", "Jelly legs! Jelly legs!", "NO PRESSURE!"],
            Throws: 8, FillAmountStep: 0.017f, Widest: new(0.66f, 0.94f), Narrowest: new(0.75f, 0.85f),
            LimitDecreaseStep: 0.0007f),
    ];
}
