/*
 * Defines the screen tint's animation graph, which rests in Clear and, in Crash_Red, fades from
 * 0.36 opacity to none in 0.45 seconds.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The red flash over the screen when the runner crashes.</summary>
[AnimationNames(nameof(Graph))]
internal static class DamageFlash
{
    public const string Clear = "Clear";
    public const string CrashRed = "Crash_Red";

    /// <summary>
    /// Keeps the same red at zero alpha, so only the opacity changes. Both colours must stay above
    /// Graph, whose initialiser reads them.
    /// </summary>
    public static readonly Color Unhurt = Palette.Red.WithAlpha(0);

    private static readonly Color Hurt = Palette.Red.WithAlpha(0.36f);

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Clear)
        .State(new Clip(CrashRed, 0.45f).Value(0, (0, Hurt), (0.45f, Unhurt)));
}
