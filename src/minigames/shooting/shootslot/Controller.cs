/*
 * Drives a play as a chain of delays and ball events. Init brings in the tutorial and readies the
 * first ball; a basket spins the reels at once, while the ball's settling decides what follows:
 * another ball, the offer or the end. InitBasketBall wires up one ball at a time, and Ball and the
 * two counters tell the handlers how far the play has come. From the offer, the UI manager calls
 * back through Instance, to StartSecondStage or FinishGame.
 */
using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>Two balls whose baskets spin a near miss, then one more for an ad, whose basket spins the prize.</summary>
public sealed class Controller : GameController
{
    private const string TutorialKey = "ShootSlot";
    private const float WaitForSlotInit = 2;
    private const float WaitForCamAnim = 2.25f;
    private const float WaitForSlotTurns = 5;
    private const float WaitForSecondStage = 1;
    private const float WaitForSuccessAnim = 4;

    /// <summary>
    /// Counts first-stage balls only, so it is also the index of the next one: 1 after the first
    /// ball picks BasketballBehaviours[1].
    /// </summary>
    private int _ballsPlayed;
    private int _scoreCount;
    /// <summary>
    /// Kept so that the lambda can be unsubscribed. One field is enough, because a ball is readied
    /// only after the one before it has settled.
    /// </summary>
    private Action? _settled;

    /// <summary>The slot that is running, as a level or in front of one, if there is one.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required ShootSlotInputManager Input { get; init; }

    /// <summary>Seconds from the extra ball's basket to the end of the game. The prize shows after four of them.</summary>
    public required float WaitForFinishGame { private get; init; }

    /// <summary>
    /// Its RotationAmounts are indexed by (int)Prize, so they must follow the numeric order of
    /// BallType.
    /// </summary>
    public required ShootSlotLevelManager Level { private get; init; }

    public required SlotReels Reels { get; init; }

    public required ShootSlotUIManager UiManager { get; init; }

    public required SlotShow Show { private get; init; }

    public BallType Prize { get; private set; }

    /// <summary>The ball that was readied last.</summary>
    public BasketballBehaviour? Ball { get; private set; }

    public bool IsPrizeTaken { get; private set; }

    private bool IsExtraBall => Ball == Level.RewardedBallBehaviour;

    private int FirstStageBallCount => Level.BasketballBehaviours.Count;

    /// <summary>There is one level, whatever the index.</summary>
    public override void Init(int levelIndex)
    {
        Instance = this;
        Prize = BallSelector.SelectRandomBall();
        Show.Begin(Prize.Look());
        // IsExtraBall is read when the reels stop, not here. Ball is still the one that scored:
        // three reels stop 1.5 + 3 - 1 = 3.5 seconds after the basket, before the next ball is
        // readied.
        Reels.Stopped += () => Show.ReelsStopped(isJackpot: IsExtraBall);

        this.Delay(WaitForSlotInit, Reels.InitSlots);
        this.Delay(WaitForSlotInit, Teach);
        this.Delay(WaitForCamAnim, AfterCamInit);
    }

    private void AfterCamInit()
    {
        UiManager.Init();
        InitBasketBall(Level.BasketballBehaviours[0]);
    }

    private void Teach()
    {
        // The flag must be read before it is set below. Later plays get the hint without the hand.
        Show.Teach(withHand: Storage.Settings.GetFloat(TutorialKey) == 0);
        Storage.Settings.SetFloat(TutorialKey, 1);
        Show.ShowBallCounter(FirstStageBallCount);
    }

    private void InitBasketBall(BasketballBehaviour ball)
    {
        // Set before Init, because the handlers unsubscribe through Ball.
        Ball = ball;
        ball.OnFirstClick += OnTutorialRemoved;
        ball.OnShoot += BasketballShot;
        ball.OnHoop += OnHoopBounce;
        ball.OnBucket += SuccessfulShot;
        ball.OnCheckScore += _settled = () => OnFirstStageFail(ball);
        ball.Init();
    }

    private void OnTutorialRemoved()
    {
        Ball?.OnFirstClick -= OnTutorialRemoved;
        Show.RemoveTutorial();
    }

    private void BasketballShot()
    {
        Show.Thrown(isLastBall: IsExtraBall);
        Ball?.OnShoot -= BasketballShot;
    }

    private void OnHoopBounce() => Show.HoopBounce();

    private void SuccessfulShot()
    {
        Ball?.OnBucket -= SuccessfulShot;
        // The count is taken before this basket is added: the first basket gives (false, 0), and
        // an extra ball after two baskets gives (true, 2).
        var (isExtraBall, basketsBefore) = (IsExtraBall, _scoreCount++);
        Reels.Spin(Level.RotationAmounts[(int)Prize].For(isExtraBall, basketsBefore),
            reel => RotationAmounts.Sign(isExtraBall, basketsBefore, reel));
        Show.BasketIn();
    }

    /// <summary>A ball has fallen out of play, in or out: it decides how the game goes on.</summary>
    private void OnFirstStageFail(BasketballBehaviour ball)
    {
        ball.OnCheckScore -= _settled;
        var isScore = ball.IsScore;
        if (!isScore) Show.Missed();
        if (IsExtraBall)
        {
            EndExtraBall(isScore);
            return;
        }

        Show.CountBalls(FirstStageBallCount - ++_ballsPlayed, FirstStageBallCount);
        Action goOn = _ballsPlayed < FirstStageBallCount ? ContinueFirstStage : InitSecondStage;
        // A basket holds the game for the reels, so the next ball comes after 5 + 1 seconds; after
        // a miss it comes after 1.
        if (isScore) this.Delay(WaitForSlotTurns, goOn);
        else goOn();
    }

    private void ContinueFirstStage() => this.Delay(WaitForSecondStage, () =>
    {
        // A spin starts from the angles of the last InitSlots. Without this call the reels would
        // jump back to where the previous spin began.
        Reels.InitSlots();
        InitBasketBall(Level.BasketballBehaviours[_ballsPlayed]);
    });

    private void InitSecondStage()
    {
        Input.Inactive();
        Show.Offer();
        UiManager.Open();
    }

    /// <summary>The ad for the extra ball was watched.</summary>
    public void StartSecondStage()
    {
        Input.Node.Active = true;
        Show.CountBalls(1, 1);
        Show.ExtraBall();
        UiManager.ScaleDown();
        this.Delay(WaitForSecondStage, () =>
        {
            Reels.InitSlots();
            InitBasketBall(Level.RewardedBallBehaviour);
        });
    }

    private void EndExtraBall(bool isScore)
    {
        if (isScore)
        {
            this.Delay(WaitForSuccessAnim, Show.Award);
            this.Delay(WaitForFinishGame, () => FinishGame(isRwTaken: true));
        }
        else
        {
            FinishGame(isRwTaken: false);
        }
    }

    public void FinishGame(bool isRwTaken)
    {
        UiManager.Close();
        // Set before Finish, because the listener to OnFinish reads it to decide whether the level
        // opens with the prize.
        IsPrizeTaken = isRwTaken;
        if (isRwTaken) GameDataManager.GameData.CurrentBallType = (int)Prize.Look();
        Finish();
    }
}
