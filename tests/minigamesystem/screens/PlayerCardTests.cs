/*
 * Follows the player card and the match day panel after a level is finished: the changes they
 * show, the character they unlock and how long they hold back touches. FinishMiniGame sets them
 * off, and the tests then step through time to catch the panels open and, before the level end,
 * closed.
 */
using Engine.UI;
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class PlayerCardTests
{
    private static int Character => GameManager.SelectableCharacterManager!.GetCurrentCharacterIndex();

    /// <summary>
    /// Either panel may be the one in the way, so both are probed at the middle of the screen.
    /// </summary>
    private static bool BlocksTouches => Pointer.Reaches(GameManager.PlayerCardManager!.UIPanel, Screen.Center)
        || Pointer.Reaches(GameManager.PlayerCardManager.MatchDayPanelManager, Screen.Center);

    [Fact]
    public void TheCardCountsItsChangesAndIsGoneBeforeTheLevelEnds() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        run.AwaitPlay().FinishMiniGame(happiness: -5, popularity: 22);
        run.Run(1.5f);

        var face = GameManager.PlayerCardManager!.Face;
        Label[] texts = [face.NameText, face.SkillsPointText, face.HappinessPointText, face.PopularityPointText];
        // A change of 0 leaves its label empty, and a rise carries a plus sign.
        Assert.Equal(["QUILLET", "", "-5", "+22"], texts.Select(label => label.Text));
        Assert.True(BlocksTouches);

        run.Run(1);
        Assert.False(BlocksTouches);
        Assert.Equal(0, Character);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachMatchDayUnlocksTheNextCharacterAndReleasesTouches(bool ownCard) => Isolated.Run(ownCard, static own =>
    {
        using var run = new GameRun { Remote = { ["ActivePlayerCardSystem"] = own } }.WithAds("none").Start("Ba");
        GameManager.SelectableCharacterManager!.SetCurrentCharacter(3);
        var cards = GameManager.PlayerCardManager!.MatchDayPanelManager.MatchDayCards;

        // Starting from character 3, the unlocks run to 4, wrap round to 0 and go on to 1. All
        // five cards stay face up at the wrap, and the next match day shows two again.
        foreach (var (next, faceUp) in new[] { (4, 5), (0, 5), (1, 2) })
        {
            run.AwaitPlay().FinishMiniGame(isMatchDay: true);
            run.Await(() => Character == next);
            run.Run(1);
            // The card's own blocker stays under the panel, which lets it go as it closes.
            Assert.Equal((true, own), (BlocksTouches, GameManager.PlayerCardManager.UIPanel.ActiveInScene));
            // A card counts as face up when at least one label below it is live.
            Assert.Equal(faceUp, cards.Count(card => card.Node.FindAllBelow<Label>().Any(label => label.IsLive)));

            run.AwaitLevelEnd();
            Assert.False(BlocksTouches);
            UI.CloseCurrentPopup();
        }
    });
}
