/*
 * Runs a match that holds a single slam dunk play and checks both outcomes. With the simulated
 * player tapping, the hits raise the money and the score, and the camera changes for the last
 * window; with nobody tapping, the play is missed but the match still finishes. Start builds the
 * special match and returns it together with its play.
 */
using MiniGames.MatchDay;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;
using MiniGameSystem;
using RookieSeason;
using Veltrum;

namespace MiniGames.Tests;

public class SlamDunkPlayTests
{
    [Fact]
    public void The_last_window_is_seen_from_above_and_every_hit_is_paid() => Isolated.Run(static () =>
    {
        using var run = Start(out var game, out var play);
        var cameras = new List<(Camera, string)>();
        // Camera and animator state are captured at the moment of the tap, because they change
        // between windows.
        play.Windows.Gauge.OnTapped += _ => cameras.Add((game.MiniGameCamera, play.OverheadCamera.Animator.State));
        var money = LevelManager.Session.Score;
        var stages = 0;
        VeltrumSDK.AddListener<EventRequest>(VeltrumEvent.InternalAnalytics.EVENT_OCCURED, sent =>
        {
            if (sent.Name == "GD_StageComplete") stages++;
        });

        Assert.True(run.PlayUntil(() => game.IsFinished, 15));
        // Finishing the play must not report a completed stage.
        Assert.Equal(0, stages);
        var (behind, above) = (play.ThirdPersonCamera.Camera, play.OverheadCamera.Camera);
        Assert.Equal([(behind, "Waiting"), (behind, "Waiting"), (above, "CameraUp")], cameras);
        // Three taps bring 150 in total. The home score of 36 is two more than the 34 that a
        // missed dunk leaves.
        Assert.Equal((150, "36"), (LevelManager.Session.Score - money, play.Match.Broadcast.HomeScore.Text));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void Left_alone_the_dunk_is_missed_and_the_match_goes_on() => Isolated.Run(static () =>
    {
        using var run = Start(out var game, out var play);
        // RunUntil lets time pass without the player acting, unlike PlayUntil, so no window is
        // tapped.
        Assert.True(run.RunUntil(() => game.IsFinished, 20));
        Assert.Equal(("34", 1), (play.Match.Broadcast.HomeScore.Text, play.Match.Referee.Tempo));
        Assert.Empty(run.Exceptions);
    });

    private static Playthrough Start(out MatchDay_MinigameManager game, out SlamDunk_GameManager play)
    {
        var games = new GameCatalog();
        // Replaces the usual match with one made of this play only, so the test reaches the dunk
        // without other plays before it.
        games.Add(MiniGameTypes.MatchDay, () => MatchDayTemplate.Create([new(PlayType.SlamDunk)]));
        var run = new Playthrough(new PlayOptions { Levels = "Qa", Startup = () => Boot.Create(games) });
        game = run.Begin<MatchDay_MinigameManager>();
        play = game.Node.FindBelow<SlamDunk_GameManager>()!;
        return run;
    }
}
