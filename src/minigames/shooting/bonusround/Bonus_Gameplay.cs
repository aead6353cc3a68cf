using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Bonus;

/// <summary>One bonus round: the intro, a run of the clock, perhaps a second one, and the hand-over to the board.</summary>
public sealed class Bonus_Gameplay : Component, IGameplay
{
    private const float FinalCheerSeconds = 4;

    public required IReadOnlyList<Template<Bonus_Level>> Levels { get; init; }

    public required IntroPanel Intro { get; init; }

    public required Hint Hint { private get; init; }

    /// <summary>The course that is being played.</summary>
    public Bonus_Level Level { get; private set; } = null!;

    private Bonus_MinigameManager Manager => Node.FindAbove<Bonus_MinigameManager>()!;

    public Bonus_Scoreboard Scoreboard => Level.Scoreboard;

    public Bonus_HoopBehaviour Hoop => Level.Hoop;

    public Bonus_FeverBehaviour Fever => Level.Fever;

    /// <summary>The balls of the rack, in the hand and out.</summary>
    public IReadOnlyList<ShotBall> BallsList => Level.BallMachine.BallsList;

    public void Init(int levelIndex)
    {
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        Connect();
        Level.InitLevel();
        Level.Fever.Init(GameConfig.IsFeverModeActive);
        if (Manager.IsMicroGameOpened || GameConfig.IsBallSaveSystemActive) LoadBallType();
    }

    private void Connect()
    {
        Intro.StartButton.Clicked += BonusPanelClose;
        Level.Bar.FillingChanged += _ => Hint.Dismiss();
        Level.BallMachine.HitRim += Level.Hoop.BasketBounce;
        Level.BallMachine.Scored += (_, type) => OnBasket(type);
        Level.BallMachine.Landed += (_, isBucket) => OnLanded(isBucket);
        Level.Timer.RanOut += Scoreboard.FinishGame;
        Scoreboard.Evaluated += Level.Fever.EvaluateShoot;
        Scoreboard.BeforeGameComplete += PlayFinishAnimations;
        Scoreboard.Continued += RestartRewarded;
        Scoreboard.CompleteGame += score => Manager.FinishGame(score);
    }

    /// <summary>Puts the stored look on the balls, and on the one the player shows off with before the start.</summary>
    public void LoadBallType()
    {
        var type = (ViewType)GameDataManager.GameData.CurrentBallType;
        ChangeBallTypesFromMicroGame(type);
        Level.BallMachine.IntroBall.BallViewController.ChangeView(type);
    }

    /// <summary>Only a look here: the bonus round pays the same for every ball.</summary>
    public void ChangeBallTypesFromMicroGame(ViewType type) => Level.BallMachine.Look = type;

    /// <summary>Play starts as the intro panel goes: the clock runs from the first moment.</summary>
    private void BonusPanelClose()
    {
        Intro.Leave();
        Level.CameraAnim.Trigger(BonusMoves.Intro);
        Level.BallMachine.Shooter.Animator.Trigger(BonusMoves.Intro);
        Level.Timer.RestartTimer();
        Level.ShowFirstBall();
        Hint.Node.Active = true;
    }

    // The course is set up again, and the camera swings back from the close view of the time-up.
    private void RestartRewarded()
    {
        Level.Timer.RestartTimer();
        Level.InitLevel();
        Level.CameraAnim.Trigger(BonusMoves.Intro);
        Level.Fever.RestartFever();
        Level.ShowFirstBall();
    }

    private void OnBasket(ShootType type)
    {
        Level.Hoop.BasketIn(type);
        if (!Scoreboard.GameCompleted) Level.Bystanders.Cheer();
        Scoreboard.FillOneMore(bucket: true);
    }

    private void OnLanded(bool isBucket)
    {
        if (!isBucket) Scoreboard.FillOneMore(bucket: false);
    }

    private void PlayFinishAnimations()
    {
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        Level.CameraAnim.Trigger(BonusMoves.Outro);
        Level.BallMachine.Celebrate();
        Level.Bystanders.Cheer(FinalCheerSeconds);
        Level.Fever.HideFever();
        Level.ExitBar();
        Hint.Dismiss();
    }
}
