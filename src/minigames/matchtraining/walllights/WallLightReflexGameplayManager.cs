/*
 * Times a level of the reflex wall and links its parts. Init builds the wall, connects its events,
 * and schedules the hand, the text and the first wave. Presses then go from the wall straight to
 * the hand, until LevelCompleted starts the outro and Finished passes the end on to the minigame
 * manager.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>Runs a level from the intro, through the wall's waves, to the outro.</summary>
public sealed class WallLightReflexGameplayManager : Component, IGameplay
{
    /// <summary>
    /// The three intro delays all count from Init, not from one another. The hand sets off at 2
    /// seconds and rises for 0.8, so it is in place 1.1 seconds before the wall starts at 3.9.
    /// </summary>
    private const float HandDelay = 2;
    private const float TextDelay = 2.6f;
    private const float IntroSeconds = 3.9f;
    private const float LevelEndDelay = 2;

    public event Action? Finished;

    public required IReadOnlyList<Template<WallLightReflexWallController>> Levels { private get; init; }

    public required WallLightReflexHandController HandController { get; init; }

    public required WallLightReflexCameraController CameraController { private get; init; }

    public required WallLightReflexCharacterController CharacterController { private get; init; }

    /// <summary>Answers "Play".</summary>
    public required Animator TextAnimator { private get; init; }

    /// <summary>
    /// Null until Init has run, despite its type.
    /// </summary>
    public WallLightReflexWallController Wall { get; private set; } = null!;

    public void Init(int levelIndex)
    {
        // The second pair of brackets calls the template, which builds the wall for this level.
        Wall = Node.Adopt(Levels.ForLevel(levelIndex)());
        Wall.LightPressed += HandController.PressToLight;
        Wall.LevelCompleted += FinishTheGame;

        CameraController.PlayStartingAnimation();
        CharacterController.PlayStartingAnimation();
        this.Delay(HandDelay, HandController.Initialize);
        this.Delay(TextDelay, () => TextAnimator.Trigger(WallLightReflexTemplate.ShowText));
        this.Delay(IntroSeconds, () => Wall.Initialize());
    }

    /// <summary>Fails the level; nothing on the wall calls it, since the wall is won whatever the score.</summary>
    public static void FinishTheGameFail() => WallLightReflexMinigameManager.Instance?.Fail();

    /// <summary>
    /// Camera, character and hand leave together, and the loop that the minigame manager started
    /// fades out. Finished waits two seconds, since its listener closes the minigame and would cut
    /// the outro short.
    /// </summary>
    private void FinishTheGame()
    {
        CameraController.PlayLevelEndAnimation();
        CharacterController.PlayEndAnimation();
        HandController.PlayExitAnimation();
        SoundManager.StopSound(SoundTypes.ArcadeLoop, fadeOut: true, fadeDuration: 1);
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        this.Delay(LevelEndDelay, () => Finished?.Invoke());
    }
}
