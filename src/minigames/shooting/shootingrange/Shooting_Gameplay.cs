using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>One round of the range: sets a course up, and takes each shot's result to the marks, fever and money.</summary>
public sealed class Shooting_Gameplay : Component, IGameplay
{
    public const int SpecialBallMultiplier = 5;

    private const int LastShotWithOffer = 7;

    private int _scoreMultiplier = 1;

    public required IReadOnlyList<Template<Shooting_Level>> Levels { get; init; }

    public required Shooting_RewardedBallButton Button { get; init; }

    public required float RewardedButtonShowDelay { get; init; }

    public required Hint Hint { get; init; }

    /// <summary>The course that is being played.</summary>
    public Shooting_Level Level { get; private set; } = null!;

    private Shooting_MinigameManager Manager => Node.FindAbove<Shooting_MinigameManager>()!;

    public Shooting_Scoreboard Scoreboard => Level.Scoreboard;

    public Shooting_HoopBehaviour Hoop => Level.Hoop;

    public FeverMeter Fever => Level.Fever;

    /// <summary>The balls of the rack, in the hand and out.</summary>
    public IReadOnlyList<ShotBall> BallsList => Level.Bar.BallMachine.BallsList;

    public void Init(int levelIndex)
    {
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        ConnectShots();
        Level.InitLevel();
        Level.Hoop.Init(this);
        Fever.Init(GameConfig.IsFeverModeActive);

        if (Manager.IsMicroGameOpened || GameConfig.IsBallSaveSystemActive)
            ChangeBallTypesFromMicroGame((ViewType)GameDataManager.GameData.CurrentBallType);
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

    /// <summary>Withdraws the special-ball offer.</summary>
    public void CancelButton() => Button.Cancel();

    /// <summary>Puts the stored look on the balls and the marks. Like any special ball, it starts the round over.</summary>
    public void ChangeBallTypesFromMicroGame(ViewType type)
    {
        _scoreMultiplier = SpecialBallMultiplier;
        Level.Bar.BallMachine.Look = type;
        Scoreboard.SetBallIcons(type);
        ResetBallProgress();
    }

    /// <summary>Starts the round's counting over. What was paid stays paid.</summary>
    public void ResetBallProgress()
    {
        Fever.ResetFever();
        Scoreboard.ResetProgress();
        Level.ResetProgress();
    }

    private void OnShotTaken(int count)
    {
        if (count == Math.Min(LastShotWithOffer, Scoreboard.BallCount)) CancelButton();
    }

    private void OnBasket(int index, ShootType type)
    {
        Level.Hoop.BasketIn(type);
        if (Scoreboard.ShotsLeft > 1) Fever.EvaluateShoot(isBucket: true);
        Scoreboard.FillOneMore(bucket: true, index);
        Manager.GiveScore(_scoreMultiplier);
    }

    private void OnLanded(int index, bool isBucket)
    {
        Scoreboard.BallTouchedToGround();
        if (isBucket) return;

        if (Scoreboard.ShotsLeft > 1) Fever.EvaluateShoot(isBucket: false);
        Fever.ResetValues();
        Scoreboard.FillOneMore(bucket: false, index);
    }

    // The offer's look, the course's own, is applied as a stored one would be.
    private void ChangeBallTypes(ViewType look) => ChangeBallTypesFromMicroGame(look);

    private void GameFinished(int score)
    {
        Fever.HideFever();
        Level.ExitBar();
        Manager.FinishGame(score);
    }
}
