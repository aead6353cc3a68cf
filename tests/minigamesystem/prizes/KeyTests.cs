using Playtest;

namespace MiniGameSystem.Tests;

public sealed class KeyTests
{
    // A run-pass-shoot or a match hidden behind the room must not play on and miss its own moments while the chests open.
    [Theory]
    [InlineData("Ma,Ba,Qa")]
    [InlineData("Ba,Cb,Sa")]
    public void A_game_held_behind_the_chest_room_is_still_there_to_finish(string order) => Isolated.Run(order, static order =>
    {
        using var run = new Playthrough(new()
        {
            Levels = order,
            RemoteConfig = """{ "KeyUsingGames": "\"B\",\"C\",\"M\",\"Q\",\"S\"" }""",
        });

        var levels = order.Split(',').Select(_ => run.PlayLevel()).ToList();
        Assert.DoesNotContain(levels, level => level.StalledAt is not null);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void TheThirdKeyInterruptsPlayWhichGoesOnAtTheScaleTheRoomFound() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create(keys: 2).Start("Ba");
        var game = run.AwaitPlay();
        Clock.SetScale(game, 0.4f);
        run.Click(run.AwaitLive<Floating3DRewardedKeyBubbleUIElement>());

        // The key system closes after the room has set its scale; the game behind the room stays still all the same.
        var room = run.AwaitLive<ChestroomMicroGame>();
        run.Run(2);
        Assert.Equal((0, 0f, false), (GameDataManager.KeyCount, Clock.Scale, game.IsLive));
        // Its restart would play the level again with the keys already spent.
        Assert.False(GameManager.UIManager!.GamePanel.RefreshLevelButton.Node.ActiveInScene);
        run.Click(room.NoThanksButton!);
        Assert.Equal((0.4f, true), (Clock.Scale, game.IsLive));

        game.RestartMiniGame();
        run.Run(2);
        Assert.Empty(GameManager.MicroGameSystemManager!.OpenMicroGames);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyUntappedOrInFlightAtTheEndCountsAndOpensTheRoomNextLevel(bool tapped) => Isolated.Run(tapped, static taps =>
    {
        using var run = PrizeRun.Create(keys: 2).Start("Ba");
        var bubble = run.AwaitLive<Floating3DRewardedKeyBubbleUIElement>();
        if (taps) run.Click(bubble);
        run.AwaitPlay().FinishMiniGame();
        run.AwaitLevelEnd();
        Assert.Equal(3, GameDataManager.KeyCount);

        GameRun.UI.CloseCurrentPopup();
        run.AwaitLive<ChestroomMicroGame>();
        Assert.Equal(0, GameDataManager.KeyCount);
        Assert.Equal(taps ? "1" : "0", Assert.Single(run.Events("GD_KeyBalloon_Pop")).GetProperty("DuringLevel").ToString());
    });

    [Fact]
    public void TheKeysCloseOnceWhenTheRoomArrivesAfterTheFinishWithTheTappedKeyStillFlying() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create(keys: 2).Start("Ba");
        run.Click(run.AwaitLive<Floating3DRewardedKeyBubbleUIElement>());
        var game = run.AwaitPlay();
        game.InGameKeyCollected.Raise(new Vector3(200, 700, 9), Quaternion.Identity);
        game.FinishMiniGame();

        // The room's arrival closes the keys, and so does the landing of the key that was tapped.
        run.AwaitLevelEnd();
        Assert.Single(
            run.Events("GD_LevelComplete"), screen => screen.GetProperty("ScreenName").ToString() == "ChestroomKeySystem");
    });

    // A room that opened in the closing would be closed with the level, and the keys spent for nothing.
    [Fact]
    public void KeysThatFillTheSlotsAsTheLevelClosesAreKeptForTheNextLevel() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create(keys: 2).Start("Ba Bb");
        var game = run.AwaitPlay();
        game.FinishMiniGame();
        game.InGameKeyCollected.Raise(new Vector3(200, 700, 9), Quaternion.Identity);

        // The level's own key, popped at the finish, and the one the game found.
        run.AwaitLevelEnd();
        Assert.Equal((4, false), (GameDataManager.KeyCount, Scene.Root.FindBelow<ChestroomMicroGame>() is not null));
        GameRun.UI.CloseCurrentPopup();
        run.AwaitLive<ChestroomMicroGame>();
        Assert.Equal(0, GameDataManager.KeyCount);
    });

    [Fact]
    public void AKeyThatTheGameFindsCountsAtOnceAndFliesToTheNextSlot() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create(keys: 1).Start("Ba");
        var slots = run.AwaitLive<KeySlotsRect3DOverlayUI>();
        run.AwaitPlay().InGameKeyCollected.Raise(new Vector3(200, 700, 9), Quaternion.Identity);
        Assert.Equal(2, GameDataManager.KeyCount);
        Assert.True(Vector2.Distance(new Vector2(200, 700), slots.MovingKey.Position.XY) < 1);

        run.Run(0.6f);
        Assert.Equal([true, true, false], slots.KeySlots.Select(slot => slot.KeySlot.ActiveKey.Active));
    });

    [Fact]
    public void MoreStoredKeysThanSlotsOpenTheRoom() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create(keys: 7).Start("Ba");
        run.Click(run.AwaitLive<ChestroomMicroGame>().NoThanksButton!);
        run.Complete();
        Assert.Equal(0, GameDataManager.KeyCount);
    });
}
