/*
 * Takes one match from the tap on the start screen to the result as a chain of events, in which
 * each step hooks up the next. Init builds the level and wires its shots; the closing start screen
 * opens the search for a rival, whose ready button starts StartGameLate, and the clock's first
 * time-up leads through FinishGame to the end screen. That screen answers through Instance, and
 * the answer either raises OnRestart or calls Finish. The steps between read the match's parts
 * from CurrentLevel, so Init must come first.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>Runs a shoot-out: the start screen, the search for a rival, the match against the clock, and the result.</summary>
public sealed class Controller : GameController
{
    private const float SwingSeconds = 0.65f;
    private const float BehindPlayerSeconds = 0.5f;
    private const float IntroSeconds = 2;
    private const float ReadySeconds = 1;
    private const float EndScreenDelay = 1;
    /// <summary>
    /// Both ways out wait this long, so the end screen's outro of 0.2 seconds has played before the
    /// match restarts or ends.
    /// </summary>
    private const float LeaveDelay = 1.2f;

    /// <summary>The match is to be played again.</summary>
    public event Action? OnRestart;

    /// <summary>The controller of the shoot-out that is running, if there is one.</summary>
    private static readonly Sole<Controller> Live = new();

    /// <summary>
    /// Set in Init. The end screen holds no reference to its controller and reports the player's
    /// choice through this.
    /// </summary>
    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public required StartUi StartUi { get; init; }

    public required OpponentFindingUi OpponentFindingUi { get; init; }

    public required EndScreenUi EndScreenUi { get; init; }

    /// <summary>The player's portraits, in the order of the characters' numbers.</summary>
    public required IReadOnlyList<Sprite> CharacterSprites { private get; init; }

    public required Hint Hint { private get; init; }

    private bool _gameFinished;

    /// <summary>
    /// Reading it before Init has adopted a level throws, and so do Player and Opponent, which go
    /// through it.
    /// </summary>
    public Level CurrentLevel { get => field ?? throw new InvalidOperationException("No level is set up."); private set; }

    private CameraController CameraController => field ??= new CameraController(GameCamera.Node);

    private PlayerBehaviour Player => CurrentLevel.Player;

    /// <summary>
    /// Without a character manager the first portrait is used.
    /// </summary>
    private Sprite PlayerImage => CharacterSprites[GameManager.SelectableCharacterManager?.GetCurrentCharacterIndex() ?? 0];

    private OpponentBehaviour Opponent => CurrentLevel.Opponent;

    /// <summary>
    /// The level is adopted before anything else is set up, because the camera, the shots and the
    /// rival's portrait are read from it.
    /// </summary>
    public override void Init(int levelIndex)
    {
        Instance = this;
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CameraController.SetCameraPosAndRot(CurrentLevel.Views.Start);
        ConnectShots();

        StartUi.OnUiClosed += OnAfterStartUiEnded;
        Node.Add(new PortraitWarmer([PlayerImage, CurrentLevel.OpponentImage]));
        StartUi.Intro();
    }

    /// <summary>
    /// Runs once per level, before either side's own Init. Both sides share one hoop, so rim hits
    /// and baskets of both end there, while the bar drives the player alone.
    /// </summary>
    private void ConnectShots()
    {
        var bar = CurrentLevel.Bar;
        bar.BallReadyDelayTime = GameConfig.ShootingDelay;
        bar.FillingChanged += Player.ShootController.Gather;
        bar.InputTrigger += Player.Shoot;
        bar.InputTrigger += _ => Hint.Dismiss();

        Player.ShootController.HitRim += OnBasketBounce_Player;
        Opponent.ShootController.HitRim += OnBasketBounce_Player;
        Player.ShootController.Scored += (_, _) => OnBasket_Player();
        Opponent.ShootController.Scored += (_, _) => OnBasket_Opponent();
    }

    /// <summary>A ball of either side has hit the rim.</summary>
    public void OnBasketBounce_Player() => CurrentLevel.Hoop.BasketBounce();

    // Even a perfect shot gets no confetti here, because it would hide the board.
    public void OnBasket_Player()
    {
        CurrentLevel.Hoop.BasketIn(ShootType.Normal);
        CurrentLevel.Bystanders.Cheer();
    }

    /// <summary>
    /// The rival's baskets move the hoop too, but neither shake the device nor make the bystanders
    /// cheer.
    /// </summary>
    public void OnBasket_Opponent() => CurrentLevel.Hoop.BasketIn(ShootType.Normal, noVibration: true);

    public void Vibrate_Success() => VibrationManager.Vibrate(HapticKind.Success);

    private void OnAfterStartUiEnded()
    {
        StartUi.OnUiClosed -= OnAfterStartUiEnded;
        Vibrate_Success();
        CameraController.SetCameraPosAndRot(CurrentLevel.Views.OpponentFinding, SwingSeconds, Ease.OutQuart);
        OpponentFindingUi.SetPlayerImage(PlayerImage);
        OpponentFindingUi.SetRivalImage(CurrentLevel.OpponentImage);
        OpponentFindingUi.OnReady += OnAfterOpponentFindingUiEnded;
        OpponentFindingUi.Activate();
    }

    private void OnAfterOpponentFindingUiEnded()
    {
        OpponentFindingUi.OnReady -= OnAfterOpponentFindingUiEnded;
        // The name is picked in the same callback that pops in the ready button, so it is known by
        // the time the button can be pressed.
        Opponent.Scoreboard.SetName(OpponentFindingUi.OpponentName);
        Vibrate_Success();
        this.StartRoutine(StartGameLate());
    }

    /// <summary>
    /// The clock starts three seconds after the intro begins: two for the figures to turn and take
    /// their warm-up balls, and one more after the resolvers are set up.
    /// </summary>
    private IEnumerator<Wait> StartGameLate()
    {
        Player.Anim_Intro();
        Opponent.Anim_Intro();
        CameraController.SetCameraPosAndRot(CurrentLevel.Views.BehindPlayer, BehindPlayerSeconds, Ease.InCubic);
        yield return Wait.Seconds(IntroSeconds);

        Opponent.Init();
        Player.Init();
        // Each side shows its first real ball 2.5 seconds after its Init, so with this wait of one
        // second it appears 1.5 seconds into the match, unless a shot is thrown sooner.
        yield return Wait.Seconds(ReadySeconds);

        // Hooked up before the clock starts, as are the bar and the rival's schedule right after
        // it, so that both sides begin together.
        CurrentLevel.Timer.OnTimeFinished += FinishGame;
        Hint.PopIn();
        CurrentLevel.Timer.StartTimer();
        CurrentLevel.Bar.Control_Activate();
        Opponent.Ai_Start();
    }

    /// <summary>The clock tells of the end on every step from then on; the first tells.</summary>
    private void FinishGame()
    {
        // Without this guard each further step at zero would stop the rival again and start
        // another end routine.
        if (_gameFinished) return;

        _gameFinished = true;
        Opponent.Ai_Stop();
        // Unhooked before the bar is shut down, so that a release reported from here on throws no
        // ball.
        CurrentLevel.Bar.InputTrigger -= Player.Shoot;
        CurrentLevel.Bar.Control_DeActivate();
        Hint.Inactive();
        this.StartRoutine(FinishGameLate());
    }

    private IEnumerator<Wait> FinishGameLate()
    {
        CameraController.SetCameraPosAndRot(CurrentLevel.Views.Finish, SwingSeconds, Ease.OutQuart);
        Player.Anim_Outro();
        Opponent.Anim_Outro();
        yield return Wait.Seconds(EndScreenDelay);

        // The scores are read only now, so a ball that was in the air at time-up still counts if
        // it drops within this one-second delay. A later one changes the board but not the result.
        EndScreenUi.Activate(Opponent.Score, Player.Score);
        // HasWon is decided inside Activate, so both figures must be told after it. At 7 to 7 the
        // player celebrates and the rival despairs.
        Player.Anim_Result(EndScreenUi.HasWon);
        Opponent.Anim_Result(!EndScreenUi.HasWon);
        if (EndScreenUi.HasWon) CurrentLevel.Bystanders.Cheer(seconds: 4);
        else CurrentLevel.Bystanders.Groan(seconds: 4);
    }

    /// <summary>A rematch was watched for: the match is played again.</summary>
    public void AfterEndScreen_RewardedWatched() => this.Delay(LeaveDelay, () => OnRestart?.Invoke());

    /// <summary>No thanks, or an ad that was not watched: the level ends.</summary>
    public void AfterEndScreen_RewardedNotWatched() => this.Delay(LeaveDelay, Finish);
}
