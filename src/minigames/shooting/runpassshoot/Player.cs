using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>
/// The runner. An exchange with a partner goes by the zones of the run: time slows at the first, and at each later one the
/// step that a tap would have taken happens by itself, so the run always goes on to its shots.
/// </summary>
public sealed class Player : Basketballer, IUpdate
{
    private const float ShootForBasketReachTime = 1.15f;
    private const float ReloadSeconds = 0.3f;
    private const float WinDelay = 1.5f;

    private EPhase _phase;
    private Vector3 _shootTarget;
    private float _shootTime;
    private int _passCount;
    private int _shootCount;
    private int _triggerCount;
    private int _partnerIndex;
    private int _slowZoneIndex;
    private int _actionZoneIndex;
    private int _resetZoneIndex;
    private bool _isFirstTouch;
    private bool _isSlowed;
    private bool _canShoot = true;

    public enum EPhase { Pass, Shoot, Win }

    public required GenericInputHandler InputHandler { get; init; }

    public required MovementManager Movement { get; init; }

    public required HudManager Hud { get; init; }

    /// <summary>Passes before the shooting begins.</summary>
    public required int MaxPassCount { private get; init; }

    public required int MaxShootCount { private get; init; }

    public required ParticleEmitter CatchPS { private get; init; }

    public EPhase Phase => _phase;

    private Controller Controller { get; set; } = null!;

    public void Init(Controller controller)
    {
        Controller = controller;
        InputHandler.OnSelect += OnSelect;
        Caught += OnCaught;
        Model.Animator.On(MoveEvents.Catch, CatchAnimationEvent);
        Reload();
        Hud.OpenMeter(isTimeScaled: true);
        _phase = EPhase.Pass;
    }

    /// <summary>Meets the zones of the run, each in its turn.</summary>
    public void Update()
    {
        if (!_isFirstTouch || _phase != EPhase.Pass) return;
        switch (_triggerCount)
        {
            case 0 when Movement.HasReached(Movement.GetSlowZone(_slowZoneIndex)) && PartnerHasBall:
                StartSlowZone();
                break;
            case 1 when Movement.HasReached(Movement.GetActionZone(_actionZoneIndex)):
            case 2 when Movement.HasReached(Movement.GetResetZone(_resetZoneIndex)):
                PassPhase();
                break;
        }
    }

    /// <summary>Unasked for here: shots are aimed by <see cref="Shoot"/>.</summary>
    public void SetShootTargetAndTime(Vector3 target, float time) => (_shootTarget, _shootTime) = (target, time);

    public void StartSlowZone()
    {
        Movement.GetSlowZone(_slowZoneIndex++).Node.Active = false;
        Hud.OpenMeter(isTimeScaled: true);
        (_isSlowed, _triggerCount) = (true, 1);
    }

    /// <summary>The partner's pass while time is slow, or the next pass once the ball is back.</summary>
    public void PassPhase()
    {
        if (!_isSlowed || !Hud.IsOpen) return;
        if (_triggerCount == 1)
        {
            Movement.GetActionZone(_actionZoneIndex++).Node.Active = false;
            MakePartnerThrowBall();
        }
        else if (_triggerCount == 2 && IsCatch)
        {
            Movement.GetResetZone(_resetZoneIndex++).Node.Active = false;
            ThrowBall();
        }
    }

    public void MakePartnerThrowBall()
    {
        Hud.PauseIndicator();
        Hud.CloseMeter(1);
        var catchIndex = Hud.GetRate();
        SetCatchIndex(catchIndex);
        var partner = Movement.GetPartner(_partnerIndex++);
        partner.SetPassIndex(catchIndex);
        partner.Pass(this);
        _triggerCount = 2;
    }

    public void ShootPhase()
    {
        if (!_canShoot) return;
        _canShoot = false;
        SetPassIndex(Hud.GetRate());
        _isSlowed = false;
        Shoot();
    }

    public void Shoot()
    {
        Reload();
        Model.Animator.Trigger(ShooterMoves.ShootTrigger);
        Movement.Stop();
        SetShootTargetAndTime(Movement.GetLastTarget(PassIndex), ShootForBasketReachTime);
    }

    protected override void ThrowAnimationEvent()
    {
        VibrationManager.TransientVibration(0.8f, 0.9f);
        if (_phase == EPhase.Pass)
        {
            base.ThrowAnimationEvent();
            return;
        }

        _canShoot = true;
        var ball = Ball!;
        Ball = null;
        if (++_shootCount == MaxShootCount)
        {
            _phase = EPhase.Win;
            Hud.CloseMeter(1);
            Model.Animator.Set(ShooterMoves.Holding, false);
            Model.Animator.Trigger(RelayMoves.Watch);
            this.Delay(WinDelay, () => Model.Animator.Trigger(RelayMoves.Win));
        }
        else
        {
            this.Delay(ReloadSeconds, Reload);
        }

        ball.ChangeBallAndLaunch(Model.BallSocket, _shootTarget, _shootTime, Controller.Level.Node, (ERate)PassIndex);
        ball.CheckStatus();
    }

    private bool PartnerHasBall => Movement.GetPartner(_partnerIndex).Ball is not null;

    private void OnSelect(PointerEvent pointer)
    {
        if (!_isFirstTouch)
        {
            _isFirstTouch = true;
            Model.Animator.Set(RelayMoves.Moving, true);
            Hud.PauseIndicator();
            Hud.CloseMeter(1);
            ThrowBall();
            Movement.Run(onStop: () => Model.Animator.Set(RelayMoves.Moving, false));
        }

        if (_phase == EPhase.Shoot) ShootPhase();
        else if (_phase == EPhase.Pass) PassPhase();
    }

    private void ThrowBall()
    {
        Hud.PauseIndicator();
        Hud.CloseMeter(1);
        _triggerCount = 0;
        SetPassIndex(Hud.GetRate());
        _isSlowed = false;
        Pass();
    }

    private void Pass()
    {
        var partner = Movement.GetPartner(_partnerIndex);
        partner.SetCatchIndex(PassIndex);
        Model.Watches = partner.Model.Head;
        Pass(partner);
        _passCount++;
    }

    private void OnCaught()
    {
        Model.Watches = null;
        if (_passCount < MaxPassCount)
        {
            Hud.OpenMeter(isTimeScaled: true);
            return;
        }

        _phase = EPhase.Shoot;
        Model.Animator.Set(ShooterMoves.Holding, true);
        Hud.OpenMeter(isTimeScaled: false);
    }

    private void CatchAnimationEvent()
    {
        SoundTypes.Selection.PlayVaried();
        VibrationManager.TransientVibration(0.8f, 0.9f);
        CatchPS.Play();
    }

    private void Reload()
    {
        if (Ball is not null || _phase == EPhase.Win) return;
        Ball = Model.BallSocket.Adopt(Controller.GetFireBall(_shootCount));
        Ball.PopIn();
    }
}
