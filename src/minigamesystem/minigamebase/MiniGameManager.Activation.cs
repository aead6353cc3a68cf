/*
 * Takes a mini-game from set-up to shut-down in five steps, which Manipulator calls in this order:
 * before activation, after activation, vanish, before deactivation, after deactivation. The node
 * is switched on in the second step and off in the last. Guard.Run wraps the OnJust hooks, and
 * each step raises its signal last, when its own work is done.
 */
using Art;

namespace MiniGameSystem.GameMechBehaviours.MiniGames;

// The steps that the system takes a game through. Each ends in a signal, and a hook that throws does not hold up the level.
public abstract partial class MiniGameManager
{
    /// <summary>
    /// Kept from activation, since BeforeDeactivateFinished reports the same value at the end.
    /// </summary>
    private bool _isRestarted;

    /// <summary>Tells whether the level was restarted.</summary>
    public Signal<bool> BeforeActivatedFinished { get; } = new();

    public Signal AfterActivatedFinished { get; } = new();

    /// <summary>Tells the success and the finish parameters.</summary>
    public Signal<bool, Dictionary<string, object?>?> ClosingMiniGameSequenceFinished { get; } = new();

    /// <summary>Tells whether the level was restarted.</summary>
    public Signal<bool> BeforeDeactivateFinished { get; } = new();

    /// <summary>Tells the success.</summary>
    public Signal<bool> AfterDeactivateFinished { get; } = new();

    internal void BeforeActivationMiniGame(int miniGameLevelIndex, bool restarted)
    {
        (_stageIndex, _lastStageCompletedTime, _isRestarted) = (0, 0, restarted);
        GameDataManager.SelectedObjectChanged.Listen(this, HandleRewardedObject);
        // The signal tells only of later changes, so the current choice is applied once by hand.
        Guard.Run(HandleRewardedObject);
        Guard.Run(HandleBasketballCharacter);
        Guard.Run(miniGameLevelIndex, OnJustBeforeMiniGameActivated);
        HandleCustomizableCharacter();
        ApplyLighting();
        BeforeActivatedFinished.Raise(restarted);
    }

    internal void AfterActivationMiniGame()
    {
        Node.Active = true;
        // Repeated because a game with no Lighting of its own takes that of a live Place below it,
        // and which places are live can change as the node goes on.
        ApplyLighting();
        Guard.Run(OnJustAfterMiniGameActivated);
        HandleCustomizableCharacter();
        AfterActivatedFinished.Raise();
    }

    internal void VanishMinigame()
    {
        TutorialManager.HideHand();
        ClosingMiniGameSequenceFinished.Raise(_isFinishedSuccessfully, _finishParameters);
    }

    internal void BeforeDeactivateMiniGame()
    {
        Guard.Run(OnJustBeforeMiniGameDeActivated);
        BeforeDeactivateFinished.Raise(_isRestarted);
    }

    internal void AfterDeactivateMinigame()
    {
        GameDataManager.SelectedObjectChanged.Remove(HandleRewardedObject);
        Node.Active = false;
        Guard.Run(OnJustAfterMiniGameDeActivated);
        AfterDeactivateFinished.Raise(_isFinishedSuccessfully);
    }

    protected virtual void HandleCustomizableCharacter()
    {
        if (!GameManager.Initialized) return;
        foreach (var character in Node.FindAllBelow<CustomizableCharacterBehaviour>()) character.UpdateCharacterView();
    }

    /// <summary>
    /// With no character manager or no current character the player gets Mervane; with no
    /// BasketballPlayer nothing happens.
    /// </summary>
    private void HandleBasketballCharacter() =>
        BasketballPlayer?.SetCharacter(GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? Characters.Mervane);

    private void ApplyLighting() => MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(this);
}
