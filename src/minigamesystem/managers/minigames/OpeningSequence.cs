/*
 * Takes a newly built, inactive mini-game through its two activation steps until play begins.
 * Begin listens to the game and then activates it, at once or after a micro-game that plays first.
 * The first step's signal makes the node active and leads to StartPlay, directly or after the
 * front micro-game. The second step's signal uncovers the screen and announces the start.
 */
namespace MiniGameSystem;

/// <summary>Brings a new mini-game into play in two steps, with its front micro-game before or between them.</summary>
internal sealed class OpeningSequence(MiniGameSystemManager system, MiniGameManager game, int miniGameLevelIndex)
{
    private static MicroGameSystemManager MicroGames => GameManager.Managers.MicroGames;

    private static MicroGameTypes? FrontMicroGame => MicroGameSystemManager.OrderedForThisLevel(GameConfig.FrontMicroGameOrder);

    private static bool MustChooseCharacter =>
        GameConfig.CharacterSelectionEnabled && CharacterSelectionOpenCondition.IsChoiceDue;

    public void Begin(bool restarted)
    {
        game.BeforeActivatedFinished.Listen(game, OnBeforeActivatedFinished);
        game.AfterActivatedFinished.Listen(game, OnAfterActivatedFinished);

        // A due character choice takes the front micro-game's place here; that one can still be
        // offered after the first step.
        if (MustChooseCharacter) PlayFirst(MicroGameTypes.CharacterSelection);
        else if (FrontMicroGame is { } front
            && MicroGames.CheckMicroGameShouldOpenOutsideOfMinigamesActivation(front, game, restarted)) PlayFirst(front);
        else Activate(restarted);
    }

    /// <summary>
    /// Activation follows even if the micro-game cannot be opened, and then counts as a fresh
    /// start.
    /// </summary>
    private void PlayFirst(MicroGameTypes microGame) =>
        MicroGames.Play(game, microGame, system.Backdrop.MakeWayFor, then: () => Activate(restarted: false));

    private void Activate(bool restarted) => game.BeforeActivationMiniGame(miniGameLevelIndex, restarted);

    private void OnBeforeActivatedFinished(bool restarted)
    {
        game.Node.Active = true;
        if (FrontMicroGame is { } front
            && MicroGames.CheckMicroGameShouldOpenInsideOfMinigamesActivation(front, game, restarted))
            MicroGames.Play(game, front, then: () => StartPlay(restarted));
        else
            StartPlay(restarted);
    }

    private void StartPlay(bool restarted)
    {
        var (ui, session) = (GameManager.Managers.UI, LevelManager.Session);
        MicroGames.OpenStayingOpenMicroGames(game, restarted);
        if (session.IsPrimaryMoneyBubbledLevel) ui.OpenOverlay(OverlayTypes.Floating3DRewardedPrimaryMoneyOverlayUI);
        if (session.IsSecondaryMoneyBubbledLevel) ui.OpenOverlay(OverlayTypes.Floating3DRewardedSecondaryMoneyOverlayUI);

        // Starting the clock only here keeps the front micro-game out of the play time.
        system.PlayClock.Start();
        game.AfterActivationMiniGame();
        if (game.HasFailScreen) game.ConnectSecondChance();
    }

    private void OnAfterActivatedFinished()
    {
        // The previous game's picture stays up until this one is activated, so the screen does not
        // show the change between them.
        system.Backdrop.IsShown = false;
        MiniGameSystemManager.MiniGameStarted.Raise(game.GameType);
        if (game.HideRestartButton) MiniGameSystemManager.MiniGameStartedWithHideRestartOption.Raise();
    }
}
