/*
 * Takes a level through its dunks as a chain of events and delays. Init builds the level and waits
 * for the first touch; FirstClicked hooks up the tap windows and starts the first stage. When the
 * windows decide a dunk, EndStage shows the result and moves _currentStageCount on, then either
 * GoBack times the return and the next StartStage, or EndGame leads to Finish. The delays of a
 * return all count from the slam, so they have to be changed together.
 */
using Art;
using MiniGames.Dunking;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>Runs a level's dunks one after another, from the first touch to the applause.</summary>
public sealed class Controller : GameController
{
    public const string LessonKey = "SlamDunkCount";

    private const float WaitForBall = 1.75f;
    private const float WaitForEndAnim = 2.5f;

    /// <summary>
    /// Moves on in EndStage, at the slam, so during the way back it already points to the coming
    /// dunk.
    /// </summary>
    private int _currentStageCount;

    /// <summary>The slam-dunk level that is being played.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<Template<SlamDunkMasterLevelManager>> Levels { get; init; }

    /// <summary>The seconds from a slam until the player runs back.</summary>
    public required float WaitForRunBackTime { private get; init; }

    public required UIManager UIManager { get; init; }

    public required CharacterBehaviour Character { get; init; }

    public required DunkCamera CameraRig { get; init; }

    public required TapWindows Windows { get; init; }

    public SlamDunkMasterLevelManager CurrentLevel { get; private set; } = null!;

#pragma warning disable CS0067 // A dunk sends no report of its own.
    /// <summary>A stage is over, for the level's report.</summary>
    public event Action? OnStageCompleted;
#pragma warning restore CS0067

    public int DunksMade { get; private set; }

    /// <summary>
    /// Out of range once the last dunk is decided, as the index then equals the number of stages.
    /// </summary>
    private Stage Stage => CurrentLevel.Stages[_currentStageCount];

    public override void Init(int levelIndex)
    {
        Instance = this;
        // Comes before anything that reads Stage, which looks into CurrentLevel.
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        Character.Model.Animator.Graph = ContestMoves.Graph(Stage.Dunk.Lane);
        Character.Wait(Stage.Dunk.Lane);
        CameraRig.Cut(CameraSwing.Waiting(Stage.Dunk.Lane));

        SetBallIconsUI();
        UIManager.OnFirstClicked += FirstClicked;
        UIManager.BeforeInit();
    }

    /// <summary>Gives the interface the level's marks, one for each dunk.</summary>
    public void SetBallIconsUI() => UIManager.Icons = CurrentLevel.BallIcons;

    /// <summary>The touch that starts the game: from now on the dunks are timed.</summary>
    public void FirstClicked()
    {
        // Without this a second touch would add every handler again, and each score would count
        // twice.
        UIManager.OnFirstClicked -= FirstClicked;
        Windows.TakesLesson = TakeLesson;
        Windows.Scored += amount => SlamDunkMasterMiniGameManager.Instance?.GainScore(amount);
        Windows.SpeedChanged += CurrentLevel.CatchUpCars;
        Windows.Decided += EndStage;
        Character.OnStepOnCar += StepOnCar;
        StartStage();
    }

    /// <summary>
    /// Needs a level with cars, since the stage number is also the car's place in CarsAnims.
    /// </summary>
    public void StepOnCar() => CurrentLevel.StepOnCar(_currentStageCount);

    /// <summary>
    /// True only while the stored value is 0; the same call writes 1, so the next one gets false.
    /// </summary>
    private static bool TakeLesson()
    {
        if (Storage.Settings.GetFloat(LessonKey) != 0) return false;
        Storage.Settings.SetFloat(LessonKey, 1);
        return true;
    }

    private void StartStage()
    {
        var dunk = Stage.Dunk;
        UIManager.Describe(Stage);
        Windows.Begin(Stage.Timing);
        Character.RunUp(dunk);
        this.Delay(Stage.WaitForCamStart, () => CameraRig.Follow(dunk));
    }

    private void EndStage(bool isMade)
    {
        // Read before the index moves on, because GoBack needs the dunk just done and not the
        // next.
        var (stage, isLast) = (Stage, _currentStageCount == CurrentLevel.Stages.Count - 1);
        if (isMade) DunksMade++;
        Character.Slam(stage.Dunk, isMade, leavesLanding: isLast);
        // Made or missed, the last landing leads to this move; the graph lets the trigger through
        // only when the landing has played out.
        if (isLast) Character.Model.Animator.Trigger(ContestMoves.DUNK_SUCCESS);
        CameraRig.Jolt();
        CurrentLevel.HoopAnim.Play(isMade ? ContestHoop.HOOP_SUCCESS : ContestHoop.HOOP_FAIL);
        UIManager.HideDescription();
        CurrentLevel.ShowResult(isMade);
        UIManager.UpdateUIBallIconBar(_currentStageCount, isMade);
        this.Delay(WaitForBall, Character.Ball.Disappear);

        if (++_currentStageCount < CurrentLevel.Stages.Count) GoBack(stage);
        else EndGame(isMade);
    }

    /// <summary>
    /// With a WaitDuration of 2.35 the camera goes back at 2.35 seconds and the next dunk starts at
    /// 4.1125, which gives the rewind 1.7625. The run back fills the time from WaitForRunBackTime
    /// to that same start, so WaitForRunBackTime has to stay below Pause.
    /// </summary>
    private void GoBack(Stage done)
    {
        var lane = done.Dunk.Lane;
        if (done.DunkType == DunkType.StepOverCar) CurrentLevel.AnimateCars();
        this.Delay(WaitForRunBackTime, () =>
            Character.RunBack(lane, done.Pause - WaitForRunBackTime, roundCar: done.DunkType != DunkType.Default));
        this.Delay(done.WaitDuration, () =>
        {
            // The cars change places here, just before the camera cuts, and not at the slam as for
            // StepOverCar.
            if (done.DunkType == DunkType.ReversePumpCar) CurrentLevel.AnimateCars();
            CameraRig.Cut(CameraSwing.Rewind(lane, done.Pause - done.WaitDuration));
        });
        this.Delay(done.Pause, StartStage);
    }

    /// <summary>
    /// The last dunk alone picks the sound; DunksMade plays no part. The street noise fades over
    /// exactly the time left until Finish.
    /// </summary>
    private void EndGame(bool isLastMade)
    {
        SoundManager.StopSound(SoundTypes.StreetBackground, fadeOut: true, WaitForEndAnim);
        this.Delay(WaitForBall, () =>
            SoundManager.PlayOneShot(isLastMade ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: 0.5f));
        this.Delay(WaitForEndAnim, Finish);
    }
}
