/*
 * Builds the whole mini-game under one root node and returns its manager. The shared match comes
 * first because each play's scene takes it as an argument. The gameplay component then receives
 * the plays and the levels, and whenever it raises PlayOpened the match is reset to that play's
 * billing.
 */
using Art;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;
using MiniGameSystem;

namespace MiniGames.MatchDay;

/// <summary>Builds the match day: one arena, and the plays that take turns in it.</summary>
public static class MatchDayTemplate
{
    private static readonly MatchDay_Gameplay.Level FullMatch = new(PlayType.CenterJump, PlayType.SlamDunk, PlayType.LastSec3);

    public static MiniGameManager Create() => Create([FullMatch]);

    public static MatchDay_MinigameManager Create(IReadOnlyList<MatchDay_Gameplay.Level> levels)
    {
        var root = new Node("Match day");
        var match = MatchScene.Build(root);
        MatchDay_Play[] plays =
        [
            CenterJumpScene.Build(match),
            SlamDunkPlayScene.Build(match),
            LastSecThreeScene.Build(match),
        ];
        // The plays share one arena, so all of them start switched off and none shows before its
        // turn.
        foreach (var play in plays) root.Adopt(play.Inactive());

        var gameplay = root.Add(new MatchDay_Gameplay { PlayControllers = plays, Levels = levels });
        gameplay.PlayOpened += play => match.Open(Billings.Of(play));
        return root.Add(new MatchDay_MinigameManager
        {
            GameType = MiniGameTypes.MatchDay,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 15),
            Gains = new(Skill: 13, Happiness: 19, Popularity: 22),
            Background = new(SoundTypes.InterviewMatchCrowd, Volume: 0.2f, FadeOutSeconds: 0.5f),
            Camera = root.FindBelow<Camera>()!,
            MatchGameplay = gameplay,
        });
    }
}
