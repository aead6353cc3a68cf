/*
 * Assembles the plain level end from a medal, a banner and a verdict, and passes them to a
 * LevelCompletePopupUIVariant. Winning and losing versions are both built in the same place, and
 * the variant gets them as two lists to choose between. The popup stays hidden until its animator
 * is triggered.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The plain level end: the player's medal, the level's number and a verdict.</summary>
public static class LevelCompleteScene
{
    private const float MedalSize = 430;
    private const float StaySeconds = 1.2f;

    public static LevelEndPopupVariantUI Build()
    {
        var root = PopupParts.Root("Level complete");
        var backdrop = root.Backdrop();

        var hero = root.Box("Hero").Sized(0).At(0, 260);
        var (won, lost) = (hero.Medal(isWon: true, MedalSize), hero.Medal(isWon: false, MedalSize));
        var level = root.Banner("LEVEL", Palette.Blue, 600);

        var verdict = root.Box("Verdict").Sized(0).At(0, -190).Tilted(3);
        var praise = verdict.Text("COMPLETE!", TextStyles.Praise);
        var comfort = verdict.Heading("NEXT TIME!", 130);

        // With three parts the entrance takes 2 × 0.06 + 0.3 + 1.2 = 1.62 seconds before
        // EnableFinished, so StaySeconds sets how long the verdict can be read. WithDelay adds one
        // second.
        return root.Add(new LevelCompletePopupUIVariant
        {
            Animator = new PopupMotion(backdrop, hero, level.Node.Parent!, verdict) { HoldSeconds = StaySeconds }.AddTo(root),
            ShownOnWin = [won, praise],
            ShownOnLoss = [lost, comfort],
            LevelText = level,
        });
    }
}
