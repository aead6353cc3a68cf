using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>One round of the range: sets a course up, and takes each shot's result to the marks, fever and money.</summary>
public sealed class Shooting_Gameplay : Component, IGameplay
{
    public const int SpecialBallMultiplier = 5;

    private const int LastShotWithOffer = 7;
    private const float FinalCheerSeconds = 30;

    private int _scoreMultiplier = 1;

    public required IReadOnlyList<Template<Shooting_Level>> Levels { get; init; }

    public required Shooting_RewardedBallButton Button { get; init; }

    public required float RewardedButtonShowDelay { get; init; }

    public required Hint Hint { get; init; }

    /// <summary>The course that is being played.</summary>
    public Shooting_Level Level { get; private set; } = null!;

    private Shooting_MinigameManager Manager => Node.FindAbove<Shooting_MinigameManager>()!;

    private Shooting_Scoreboard Scoreboard => Level.Scoreboard;

    private FeverMeter Fever => Level.Bar.Fever;

    public void Init(int levelIndex)
    {
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        ConnectShots();
        Level.Bar.InitBar();
        Fever.Init(GameConfig.IsFeverModeActive);

        if (Manager.IsMicroGameOpened || GameConfig.IsBallSaveSystemActive)
            ChangeBallTypes((ViewType)GameDataManager.GameData.CurrentBallType);
        if (GameConfig.ShowRewardedBalls && !Manager.IsMicroGameOpened)
            Button.ShowButton(Level.RewardedBallType, RewardedButtonShowDelay);
    }

    private void ConnectShots()
    {
        var (bar, machine) = (Level.Bar, Level.Bar.BallMachine);
        bar.FillingChanged += _ => Hint.Dismiss();
        bar.ShotTaken += OnShotTaken;
        machine.Thrown += Scoreboard.ShootOneMore;
        machine.HitRim += Level.Hoop.BasketBounce;
        machine.Scored += OnBasket;
        machine.Landed += OnLanded;
        Scoreboard.CompleteGame += GameFinished;
        Button.ChangeTypes += ChangeBallTypes;
    }

    private void OnShotTaken(int count)
    {
        if (count == Math.Min(LastShotWithOffer, Scoreboard.BallCount)) Button.Cancel();
    }

    private void OnBasket(int index, ShootType type)
    {
        Level.Hoop.BasketIn(type);
        Level.Bystanders.Cheer();
        if (Scoreboard.ShotsLeft > 1) Fever.EvaluateShoot(isBucket: true);
        Scoreboard.FillOneMore(bucket: true, index);
        Manager.GiveScore(_scoreMultiplier);
    }

    private void OnLanded(int index, bool isBucket)
    {
        Scoreboard.BallTouchedToGround();
        if (isBucket) return;

        Level.Bystanders.Groan();
        Fever.EvaluateShoot(isBucket: false);
        Scoreboard.FillOneMore(bucket: false, index);
    }

    // A special ball starts the round over. What was paid stays paid.
    private void ChangeBallTypes(ViewType look)
    {
        _scoreMultiplier = SpecialBallMultiplier;
        Level.Bar.BallMachine.Look = look;
        Scoreboard.SetBallIcons(look);
        ResetBallProgress();
    }

    private void ResetBallProgress()
    {
        Fever.StopFever();
        Scoreboard.ResetProgress();
        Level.Bar.ResetProgress();
    }

    private void GameFinished(int score)
    {
        Fever.HideFever();
        Level.Bar.Exit();
        if (score > 0) Level.Bystanders.Cheer(FinalCheerSeconds);
        else Level.Bar.BallMachine.Shooter.Animator.Trigger(RangeMoves.Lose);
        Manager.FinishGame(score);
    }
}
