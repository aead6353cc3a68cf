/*
 * Plays a shooting round up to the leaderboard and checks the climb, the claim that multiplies the
 * winnings, and the ways of leaving the board. PlayToClaim does the shared part: it starts the
 * level, stores a rank to climb from and plays until the claim button can be clicked, after which
 * a test claims, declines or restarts. Money is read from the session, rank and finished rounds
 * from the saved game data. The tests of invented scores and of nicknames call those classes
 * directly, without a round.
 */
using Art;
using MiniGames.Leaderboard;
using MiniGames.Shooting;
using MiniGames.Shots;
using MiniGameSystem;
using Services;
using Veltrum;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class LeaderboardTests
{
    /// <summary>
    /// What the round in PlayToClaim earns before any claim; the expected sums are worked out from
    /// it.
    /// </summary>
    private const int RoundMoney = 80;

    [Theory]
    [InlineData(9777, 7777)]
    [InlineData(900, 4)]
    public void The_climb_ends_among_neighbours_in_order(int from, int to) => Isolated.Run((from, to), static ranks =>
    {
        // Every row counts on from the one above it, while the list runs and once it stands; one row comes round a frame.
        var (isInOrder, mostRoundInAFrame, order) = (true, 0, new List<Leaderboard_TherapistLineIteration>());
        // The callback gathers its findings over many frames: isInOrder stays false once it fails,
        // and mostRoundInAFrame keeps the highest count.
        using var run = PlayToClaim(out var game, rank: ranks.from, onFrame: board =>
        {
            var lines = board.Competitors.Lines;
            isInOrder &= lines.Select(row => row.CurrentRank).SequenceEqual(Enumerable.Range(lines[0].CurrentRank, lines.Count));
            // When a row moves from one end to the other, the rest shift by a single place. From A
            // B C D to D A B C, D jumps three places and the others one, so a jump of more than
            // one marks a row that came round. On the first frame there is no earlier order to
            // compare with.
            var cameRound = order.Count == 0 ? 0 : lines.Count(row => Math.Abs(lines.IndexOf(row) - order.IndexOf(row)) > 1);
            (mostRoundInAFrame, order) = (Math.Max(mostRoundInAFrame, cameRound), [.. lines]);
        });
        // The rows are copied because one of them is replaced further down, which must not touch
        // the board's own list.
        var (player, rows) = (game.Leaderboard.PlayerLine.Line, game.Leaderboard.Competitors.Lines.ToList());
        var playerRow = CompetitorList.RowsAbove;

        Assert.True(isInOrder);
        // Zero would mean that the list never ran, and two that a frame skipped a row.
        Assert.Equal(1, mostRoundInAFrame);
        Assert.Equal((ranks.to, 8), (player.CurrentRank, player.Reward));
        // The row at the player's index carries the player's own rank, with RowsAbove rows of
        // better rank before it.
        Assert.Equal(Enumerable.Range(ranks.to - playerRow, rows.Count), rows.Select(row => row.CurrentRank));
        Assert.Equal(player.Node.Position.Y, rows[playerRow].Node.Position.Y, tolerance: 1);
        Assert.Equal(rows, rows.OrderByDescending(row => row.Node.Position.Y));
        // Near the top the list runs out of ranks: with the player at 4, the fourth row above
        // would be rank 0. Such rows stay in the list but must be switched off.
        Assert.Equal(rows.Select(row => row.CurrentRank > 0), rows.Select(row => row.Node.Active));

        // The player's line takes the place of the row with the same rank, so its reward is
        // compared with its neighbours'. The sort is stable, so equal rewards pass.
        rows[playerRow] = player;
        Assert.Equal(rows, rows.OrderByDescending(row => row.Reward));
    });

    [Fact]
    public void Invented_scores_never_rise_down_the_board() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        // The scores are drawn at random, so each player score is tried fifty times; the low ones,
        // 0 above all, leave the least room below.
        foreach (var playerScore in Enumerable.Range(0, 40))
            for (var draw = 0; draw < 50; draw++)
            {
                var scores = RivalScores.Around(playerScore, CompetitorList.RowsAbove + 1, CompetitorList.RowsBelow);
                Assert.Equal(scores.OrderDescending(), scores);
                // The first RowsAbove + 1 scores may not fall below the player's, and the last may
                // not exceed it.
                Assert.True(scores[CompetitorList.RowsAbove] >= playerScore && scores[^1] <= playerScore);
            }
    });

    [Theory]
    [InlineData("abandoned")]
    [InlineData("failing")]
    [InlineData("none")]
    public void A_claim_that_is_not_watched_pays_nothing_and_the_board_can_be_left(string ads) => Isolated.Run(ads, static ads =>
    {
        // An abandoned ad needs the normal services, since it is shown and then closed; the other
        // two cases are set through the services' configuration.
        using var run = PlayToClaim(out var game, services: ads == "abandoned" ? null : $$"""{ "ads": "{{ads}}" }""");
        run.Perform(run.Player.Finger.Click(game.Leaderboard.ClaimBoost!.ClaimButton));
        if (ads == "abandoned") AbandonAd(run);
        if (ads == "none")
        {
            // No ad was shown, so no result can be for this request.
            VeltrumSDK.SendSDKEvent(VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED,
                new RewardedResult(game.ClaimPlacement, true));
            run.Run(0.5f);
            run.Perform(run.Player.Finger.Click(game.Leaderboard.NoThanks.Button));
        }

        Assert.True(run.RunUntil(() => game.IsFinished, 3));
        var (money, saved) = (LevelManager.Session.Score, GameDataManager.GameData);
        // The round itself still counts: its plain 80, the climb to 7777 and one finished
        // training.
        Assert.Equal((RoundMoney, 7777, 1), (money, saved.CurrentLeaderboardRank, saved.TotalShootTraining));
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_claim_pays_its_zone_once(bool byScore) => Isolated.Run(byScore, static byScore =>
    {
        using var run = PlayToClaim(out var game, byScore: byScore);
        var (claim, lines) = (game.Leaderboard.ClaimBoost!, game.Leaderboard.Competitors.Lines);
        // A copy of the order after the first climb, needed because lines is the board's live list
        // and a second climb moves it.
        var firstClimbed = lines.ToList();
        var icon = byScore ? Icons.Ball : Icons.Coin;
        Assert.All(lines.Append(game.Leaderboard.PlayerLine.Line), row => Assert.Same(icon, row.ScoreImage.Sprite));
        // The multiplier keeps changing, so the press waits for 5, which makes the final sum
        // predictable.
        run.RunUntil(() => claim.CurrentMultiplier == 5, 2);

        // Pressed before the other button has arrived, which the watched ad then puts away.
        run.Tap(Finger.SpotOn(claim.ClaimButton)!.Value);
        run.PlayUntil(() => LevelManager.Session.Score > RoundMoney, 10);
        var noThanks = game.Leaderboard.NoThanks;
        Assert.True(run.RunUntil(() => noThanks is { Button.Interactable: false, Node.LocalScale.X: < 0.01f }, 0.9f));

        // A second climb counts the player's total up from the stored one again, not from what the first showed.
        var player = game.Leaderboard.PlayerLine.Line;
        var lowest = player.Reward;
        // The predicate also does the measuring: each frame it lowers the minimum, and it stops
        // early if the total drops below zero.
        run.RunUntil(() => (lowest = Math.Min(lowest, player.Reward)) < 0 || game.IsFinished, 3);
        // The total must drop back to a low value while it counts again. By score the limit is 80
        // / 10 = 8, the reward on which the first climb ended; by money it is 80 / 2 = 40.
        Assert.InRange(lowest, 0, byScore ? RoundMoney / 10 : RoundMoney / 2);
        // The claim adds five times the round to what was already paid: 80 + 5 * 80 = 480, which
        // is 80 * 6. A second payout would go past it.
        Assert.Equal(RoundMoney * 6, LevelManager.Session.Score);
        Assert.Equal(byScore ? 7777 : 7527, GameDataManager.GameData.CurrentLeaderboardRank);

        // A second climb sets out from the rows as they were first laid out, so it leaves them as the first one did.
        Assert.Equal(firstClimbed, lines);
        Assert.Equal(lines, lines.OrderByDescending(row => row.Node.Position.Y));
        Assert.Equal(Enumerable.Range(lines[0].CurrentRank, lines.Count), lines.Select(row => row.CurrentRank));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void Each_play_of_a_level_ends_once_when_its_board_closes() => Isolated.Run(static () =>
    {
        const string NoOffer = """{ "ShowRewardedBalls": false }""";
        using var run = new Playthrough(new PlayOptions { Levels = "Cb,Cb", Skill = Skill.Sloppy, RemoteConfig = NoOffer });
        var closes = 0;
        // The close is counted by its analytics event, so a board that closed twice would show up
        // as an extra one.
        VeltrumSDK.AddListener<EventRequest>(VeltrumEvent.InternalAnalytics.EVENT_OCCURED, sent =>
        {
            if (sent.Name == "GD_Leaderboard_Closed") closes++;
        });

        foreach (var play in (int[])[1, 2])
        {
            run.Begin<Shooting_MinigameManager>();
            Assert.Null(run.PlayLevel().StalledAt);
            // Both counters must stand at 1 after the first play and at 2 after the second, so
            // neither play may add none or two.
            Assert.Equal((play, play), (closes, GameDataManager.GameData.TotalShootTraining));
        }

        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void No_thanks_puts_its_button_away_before_the_board_slides_out() => Isolated.Run(static () =>
    {
        using var run = PlayToClaim(out var game);
        var (noThanks, player) = (game.Leaderboard.NoThanks, game.Leaderboard.PlayerLine);
        run.Perform(Until(() => Finger.CanClick(noThanks.Button)));
        var shown = player.Node.Position.Y;

        run.Perform(run.Player.Finger.Click(noThanks.Button));
        // The checks fall at 0.25 seconds after the click, when the board has not moved, at 0.25 +
        // 0.45 = 0.7, before which it may not finish, and at 0.7 + 0.3 = 1, by which it must.
        run.Run(0.25f);
        Assert.Equal(shown, player.Node.Position.Y, tolerance: 0.5f);
        Assert.False(run.RunUntil(() => game.IsFinished, 0.45f));
        Assert.True(run.RunUntil(() => game.IsFinished, 0.3f));
        Assert.Equal(0, noThanks.Node.LocalScale.X, tolerance: 0.01f);
    });

    [Fact]
    public void Away_from_the_level_loop_the_board_is_shown_as_it_stands_and_still_closes() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var game = ShootingRangeTemplate.Create([Courses.All[0] with { Balls = 1 }]);
        Scene.Root.Child("Range").Add(new CreativeSceneManipulator { Manager = game });
        host.Step();
        // The condition this test is about: no level manager exists, so the board has to manage
        // without one.
        Assert.Null(GameManager.LevelManager);
        var closes = 0;
        game.Leaderboard.OnThanksClicked += (_, _) => closes++;

        Shooting_MinigameManager.Gameplay!.Level.Bar.BallMachine.ShootTheBall(Shot.Perfect);
        var noThanks = game.Leaderboard.NoThanks.Button;
        // Worked out anew at each call, because the button may still be moving while the test
        // waits for it.
        Vector2 Spot() => noThanks.Node.Find<Engine.UI.Box>()!.ScreenRect.Center;
        Assert.True(host.RunUntil(
            () => noThanks is { IsUsable: true, Interactable: true } && Pointer.Reaches(noThanks, Spot()), 15));
        host.Tap(Spot());
        Assert.True(host.RunUntil(() => game.IsFinished, 2));
        Assert.Equal(1, closes);
    });

    [Fact]
    public void A_board_names_each_rival_once_and_then_no_one() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var bag = new NickNames();
        bag.Load();
        var count = bag.Nicknames.Length;
        var names = Enumerable.Range(0, count).Select(_ => bag.Draw().Name).ToList();

        // The list ends with a line break, after which there is no name.
        Assert.True(count > 2 * (CompetitorList.RowsAbove + 1 + CompetitorList.RowsBelow + 20));
        Assert.DoesNotContain(bag.Nicknames, name => name.Length == 0);
        // Equal sorted lists show that drawing as many times as there are names gives each of them
        // once and leaves none out.
        Assert.Equal(bag.Nicknames.Order(), names.Order());
        // An empty bag answers with a blank name and zero, and logs an error instead of throwing.
        Assert.Equal(("", 0), bag.Draw());
        Assert.Contains(host.Logged.Of(LogType.Error),
            message => message.Text == "PickRandom() --> There is no item in the list!");
    });

    [Fact]
    public void A_list_of_names_with_none_in_it_names_no_one() => Isolated.Run(static () =>
    {
        using var assets = new TempFolder();
        using var data = new TempFolder();
        assets.Write("nicknames.txt", " \n\n");
        // Disposal runs in reverse order, so the host closes before the folders it works in.
        using var host = new HeadlessHost(new WorldOptions { DataFolder = data.Location, AssetFolder = assets.Location });

        var bag = new NickNames();
        bag.Load();
        Assert.Equal([("", 0), ("", 0)], [bag.Draw(), bag.Draw()]);
    });

    [Fact]
    public void A_restart_at_the_claim_leaves_its_multiplier_deaf() => Isolated.Run(static () =>
    {
        using var run = PlayToClaim(out var game);
        var (claim, answers) = (game.Leaderboard.ClaimBoost!, 0);
        // This listens to the claim from before the restart, which must not answer any more.
        claim.OnClaimClicked += _ => answers++;

        AdAnswers.RestartAndAnswer(run, game.ClaimPlacement);
        // Both events are static, so they would still reach the old claim if it had stayed
        // subscribed.
        LeaderboardMiniGame.OnReturnedFromRewardedWithoutWatching.Raise();
        LeaderboardMiniGame.OnRewardedAdWatch.Raise();
        run.Run(1);
        Assert.Equal((false, 0, 0), (claim.IsAlive, answers, LevelManager.Session.Score));
        Assert.Empty(run.Exceptions);
    });

    /// <summary>
    /// Waits for the full-screen ad, which hangs under the system root and not under the game's
    /// scene, and closes it. The shoot-slot tests use it too.
    /// </summary>
    internal static void AbandonAd(Playthrough run)
    {
        run.Perform(Until(() => Scene.SystemRoot.FindBelow<FullScreenAd>() is not null));
        run.Perform(run.Player.Finger.Click(Scene.SystemRoot.FindBelow<FullScreenAd>()!.CloseButton));
    }

    /// <summary>
    /// Starts a round whose claim can be pressed when it returns; the caller disposes the run. The
    /// onFrame callback is called from the moment the player's line has a rank, as before that the
    /// rows hold nothing to compare.
    /// </summary>
    private static Playthrough PlayToClaim(out LeaderboardMiniGame game, int rank = 9777, bool byScore = true,
        string? services = null, Action<LeaderboardManagerIteration>? onFrame = null)
    {
        // The flag is spelled out because C# writes a bool as True, which JSON does not accept.
        var config = $$"""{ "ShowRewardedBalls": false, "UseTopScorerLeaderboard": {{(byScore ? "true" : "false")}} }""";
        var run = new Playthrough(new PlayOptions { Levels = "Cb", RemoteConfig = config, Services = services });
        game = run.Begin<Shooting_MinigameManager>();
        // The rank has to be stored before the round is played out, since the climb sets out from
        // it.
        GameDataManager.GameData.CurrentLeaderboardRank = rank;

        var (claim, board) = (game.Leaderboard.ClaimBoost!.ClaimButton, game.Leaderboard);
        Assert.True(run.PlayUntil(() =>
        {
            if (board.PlayerLine.Line.CurrentRank > 0) onFrame?.Invoke(board);
            return Finger.CanClick(claim);
        }, 60));
        return run;
    }
}
