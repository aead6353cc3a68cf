using Engine.UI;

namespace MiniGameSystem.GameMechBehaviours.MiniGames;

/// <summary>
/// The root of a mini-game. Every level and every restart builds a new one, and whatever it started ends with it. A game picks
/// its level and starts play in the hooks, reports money and stages, and ends with <see cref="FinishMiniGame"/>.
/// </summary>
public abstract partial class MiniGameManager : Component, ILightAndShadowSettingsOverridable
{
    public required MiniGameTypes GameType { get; init; }

    /// <summary>What a win trains: <c>AttributeLevels.Gain(muscle: 20)</c>.</summary>
    public required AttributeLevels AttributeLevels { get; init; }

    /// <inheritdoc/>
    public Lighting? Lighting { get; init; }

    /// <summary>Without a reflection of its own: the scene's, or else none.</summary>
    public bool UseDefaultCubeMap { get; init; } = true;

    /// <summary>Dressed as the current character before the first hook; absent in a game that has no such figure.</summary>
    public InGameCharacterBehaviour? BasketballPlayer { get; init; }

    /// <summary>Set by a micro-game that gave this mini-game something, such as a ball look.</summary>
    public bool IsMicroGameOpened { get; set; }

    /// <summary>The camera that shows the game now. The level's last picture is taken with it.</summary>
    public abstract Camera MiniGameCamera { get; }

    public virtual Canvas? MiniGameCanvas => Node.FindBelow<Canvas>();

    /// <summary>The game hears the results of rewarded ads, and may fail into <see cref="OpenRewardedPopup"/>.</summary>
    public virtual bool HasFailScreen => false;

    public virtual bool HideRestartButton => false;

    /// <summary>The game finds the level's key itself and reports it with <see cref="CollectKey"/>.</summary>
    public virtual bool HasOwnKeyCollectionImplementation => false;

    /// <summary>After <see cref="RestartMiniGame"/> the game replays itself, instead of being built anew.</summary>
    public virtual bool HasOwnRestartSystem => false;

    /// <summary>
    /// Picks the level. The game is still asleep: none of its components has had <c>OnCreate</c>, and nothing is drawn.
    /// </summary>
    /// <param name="minigameLevelIndex">Which of the game's own levels to play, counted from 0.</param>
    protected virtual void OnJustBeforeMiniGameActivated(int minigameLevelIndex) { }

    /// <summary>Starts play. The game is awake and on the screen.</summary>
    protected virtual void OnJustAfterMiniGameActivated() { }

    /// <summary>The finished game is about to be hidden. Neither this hook nor the next runs on a restart.</summary>
    protected virtual void OnJustBeforeMiniGameDeActivated() { }

    protected virtual void OnJustAfterMiniGameDeActivated() { }
}
