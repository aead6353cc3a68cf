using MiniGames.Leaderboard;
using MiniGames.Shooting;
using MiniGames.Shots;
using MiniGameSystem;
using Services;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class LeaderboardTests
{
    private const int RoundMoney = 80;

    [Theory]
    [InlineData(9777, 7777)]
    [InlineData(900, 4)]
    public void The_climb_ends_among_neighbours_in_order(int from, int to) => Isolated.Run((from, to), static ranks =>
    {
        using var run = PlayToClaim(out var game, rank: ranks.from);
        var (player, rows) = (game.Leaderboard.PlayerLine.Line, game.Leaderboard.Competitors.Lines[^7..]);

        Assert.Equal((ranks.to, 8), (player.CurrentRank, player.Reward));
        Assert.Equal(Enumerable.Range(ranks.to - 3, 7), rows.Select(row => row.CurrentRank));
        Assert.Equal(player.Node.Position.Y, rows[3].Node.Position.Y, tolerance: 1);
        Assert.Equal(rows, rows.OrderByDescending(row => row.Node.Position.Y));

        rows[3] = player;
        Assert.Equal(rows, rows.OrderByDescending(row => row.Reward));
    });

    [Theory]
    [InlineData("abandoned")]
    [InlineData("failing")]
    [InlineData("none")]
    public void A_claim_that_is_not_watched_pays_nothing_and_the_board_can_be_left(string ads) => Isolated.Run(ads, static ads =>
    {
        using var run = PlayToClaim(out var game, services: ads == "abandoned" ? null : $$"""{ "ads": "{{ads}}" }""");
        run.Perform(run.Player.Finger.Click(game.Leaderboard.ClaimBoost!.ClaimButton));
        if (ads == "abandoned") AbandonAd(run);
        if (ads == "none") run.Perform(run.Player.Finger.Click(game.Leaderboard.NoThanks.Button));

        Assert.True(run.RunUntil(() => game.IsFinished, 3));
        var (money, saved) = (LevelManager.Session.Score, GameDataManager.GameData);
        Assert.Equal((RoundMoney, 7777, 1), (money, saved.CurrentLeaderboardRank, saved.TotalShootTraining));
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_claim_pays_its_zone_once(bool byScore) => Isolated.Run(byScore, static byScore =>
    {
        using var run = PlayToClaim(out var game, byScore: byScore);
        var claim = game.Leaderboard.ClaimBoost!;
        run.RunUntil(() => claim.CurrentMultiplier == 5, 2);

        // Pressed before the other button has arrived, which must then stay away.
        run.Tap(Finger.SpotOn(claim.ClaimButton)!.Value);
        run.PlayUntil(() => LevelManager.Session.Score > RoundMoney, 10);
        Assert.False(run.RunUntil(() => game.Leaderboard.NoThanks.Button.Interactable, 0.9f));

        // A second climb counts the player's total up from the stored one again, not from what the first showed.
        var player = game.Leaderboard.PlayerLine.Line;
        var lowest = player.Reward;
        run.RunUntil(() => (lowest = Math.Min(lowest, player.Reward)) < 0 || game.IsFinished, 3);
        Assert.InRange(lowest, 0, byScore ? RoundMoney / 10 : RoundMoney / 2);
        Assert.Equal(RoundMoney * 6, LevelManager.Session.Score);
        Assert.Equal(byScore ? 7777 : 7527, GameDataManager.GameData.CurrentLeaderboardRank);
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
        Assert.Null(GameManager.LevelManager);
        var closes = 0;
        game.Leaderboard.OnThanksClicked += (_, _) => closes++;

        Shooting_MinigameManager.Gameplay!.Level.Bar.BallMachine.ShootTheBall(Shot.Perfect);
        var noThanks = game.Leaderboard.NoThanks.Button;
        Vector2 Spot() => noThanks.Node.Find<Engine.UI.Box>()!.ScreenRect.Center;
        Assert.True(host.RunUntil(
            () => noThanks is { IsUsable: true, Interactable: true } && Pointer.Reaches(noThanks, Spot()), 15));
        host.Tap(Spot());
        Assert.True(host.RunUntil(() => game.IsFinished, 2));
        Assert.Equal(1, closes);
    });

    [Fact]
    public void Names_never_run_out() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var bag = new NickNames();
        var rounds = Enumerable.Range(0, 3 * NickNames.Nicknames.Count).Select(_ => bag.Draw().Name)
            .Chunk(NickNames.Nicknames.Count);

        Assert.True(NickNames.Nicknames.Count > 40);
        Assert.All(rounds, round => Assert.Equal(NickNames.Nicknames.Order(), round.Order()));
    });

    [Fact]
    public void A_list_of_names_with_none_in_it_still_names_a_rival() => Isolated.Run(static () =>
    {
        using var assets = new TempFolder();
        using var data = new TempFolder();
        assets.Write("nicknames.txt", " \n\n");
        using var host = new HeadlessHost(new WorldOptions { DataFolder = data.Location, AssetFolder = assets.Location });

        Assert.Equal([("Rookie", 0), ("Rookie", 0)], [new NickNames().Draw(), new NickNames().Draw()]);
    });

    [Fact]
    public void A_restart_at_the_claim_leaves_its_multiplier_deaf() => Isolated.Run(static () =>
    {
        using var run = PlayToClaim(out var game);
        var (claim, answers) = (game.Leaderboard.ClaimBoost!, 0);
        claim.OnClaimClicked += _ => answers++;

        AdAnswers.RestartAndAnswer(run, game.ClaimPlacement);
        LeaderboardMiniGame.OnReturnedFromRewardedWithoutWatching.Raise();
        LeaderboardMiniGame.OnRewardedAdWatch.Raise();
        run.Run(1);
        Assert.Equal((false, 0, 0), (claim.IsAlive, answers, LevelManager.Session.Score));
        Assert.Empty(run.Exceptions);
    });

    internal static void AbandonAd(Playthrough run)
    {
        run.Perform(Until(() => Scene.SystemRoot.FindBelow<FullScreenAd>() is not null));
        run.Perform(run.Player.Finger.Click(Scene.SystemRoot.FindBelow<FullScreenAd>()!.CloseButton));
    }

    private static Playthrough PlayToClaim(
        out LeaderboardMiniGame game, int rank = 9777, bool byScore = true, string? services = null)
    {
        var config = $$"""{ "ShowRewardedBalls": false, "UseTopScorerLeaderboard": {{(byScore ? "true" : "false")}} }""";
        var run = new Playthrough(new PlayOptions { Levels = "Cb", RemoteConfig = config, Services = services });
        game = run.Begin<Shooting_MinigameManager>();
        GameDataManager.GameData.CurrentLeaderboardRank = rank;

        var claim = game.Leaderboard.ClaimBoost!.ClaimButton;
        Assert.True(run.PlayUntil(() => Finger.CanClick(claim), 60));
        return run;
    }
}
