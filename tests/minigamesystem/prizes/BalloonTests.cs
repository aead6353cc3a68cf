/*
 * Checks the floating balloon that pays secondary money for a watched ad. PrizeRun supplies the
 * run and the ad steps; the remote value has to be set before Start, and the balloon is then
 * tapped where it currently floats.
 */
namespace MiniGameSystem.Tests;

public sealed class BalloonTests
{
    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Abandoned)]
    [InlineData(AdOutcome.None)]
    [InlineData(AdOutcome.Failing)]
    public void ABalloonPaysOnceForAWatchedAdAndOtherwiseFloatsOn(AdOutcome outcome) => Isolated.Run(outcome, static ads =>
    {
        using var run = PrizeRun.Create(ads);
        run.Remote["SecondaryMoneyBubbleGames"] = GameRun.Quoted("C");
        var balloon = run.Start("Ca").AwaitLive<Floating3DRewardedMoneyBubbleUIElement>();

        run.AskForAd(() => run.SpotOn(balloon), ads);
        run.Run(1);
        Assert.Equal(ads != AdOutcome.Watched, GameRun.UI.IsOverlayOpen(balloon.MoneyBubbleType));
        // Asking again after a failed ad shows that the balloon still answers and still pays
        // nothing.
        if (ads != AdOutcome.Watched) run.AskForAd(() => run.SpotOn(balloon), ads);

        GameRun.Game.RestartMiniGame();
        run.AwaitPlay();
        // Only the secondary score may grow, and the restart must not pay the 500 again.
        Assert.Equal((0, ads == AdOutcome.Watched ? 500 : 0), (GameDataManager.Score, GameDataManager.SecondaryScore));
        if (ads == AdOutcome.Watched) Assert.Single(run.Events("GD_Rewarded_PrizeBalloon_Pop"));
    });

    [Fact]
    public void ABounceDuringThePopDoesNotKeepThePaidBalloonOpen() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create();
        run.Remote["SecondaryMoneyBubbleGames"] = GameRun.Quoted("C");
        var balloon = run.Start("Ca").AwaitLive<Floating3DRewardedMoneyBubbleUIElement>();
        run.AskForAd(() => run.SpotOn(balloon), AdOutcome.Watched);
        // The hit animation is triggered after the paid ad, and the balloon must close all the
        // same.
        balloon.Node.FindBelow<MoneyBubbleAmountHolder>()!.Animator.Trigger(BalloonMoves.Hit);
        run.Run(2);
        Assert.False(GameRun.UI.IsOverlayOpen(balloon.MoneyBubbleType));
        Assert.Equal(500, GameDataManager.SecondaryScore);
    });
}
