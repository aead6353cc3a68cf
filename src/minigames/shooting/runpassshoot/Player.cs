using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>
/// The runner. An exchange with a partner goes by the zones of the run: time slows at the first, and at each later one the
/// step that a tap would have taken happens by itself. Each zone goes off as the runner runs into it.
/// </summary>
public sealed class Player : Basketballer, ITriggerListener
{
    /// <summary>Of the zones along the run.</summary>
    public const int ZoneLayer = 26;

    private const float ShootForBasketReachTime = 1.15f;
    private const float WinDelay = 1.5f;

    private EPhase _phase;
    private Vector3 _shootTarget;
    private float _shootTime;
    private int _passCount;
    private int _shootCount;
    private int _triggerCount;
    private int _partnerIndex;
    private int _actionZoneIndex;
    private int _resetZoneIndex;
    private bool _isFirstTouch;
    private bool _isSlowed;
    private bool _canShoot = true;

    public enum EPhase { Pass, Shoot, Win }

    public required GenericInputHandler InputHandler { get; init; }

    /// <summary>The game seconds of the run, from the first touch to where the shots are taken.</summary>
    public required float ParkourTime { private get; init; }

    /// <summary>Where the run ends, along the court.</summary>
    public required float EndX { get; init; }

    /// <summary>Passes before the shooting begins.</summary>
    public required int MaxPassCount { private get; init; }

    public required ParticleEmitter CatchPS { private get; init; }

    public EPhase Phase => _phase;

    private static HudManager Hud => HudManager.Instance!;

    public override void Init()
    {
        base.Init();
        InputHandler.OnSelect += OnSelect;
        StaticBallModel.Active = false;
        Hud.OpenMeter(isTimeScaled: true);
        _phase = EPhase.Pass;
    }

    /// <summary>Meets a zone of the run, whatever the phase: what it does goes by the step of the exchange.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != ZoneLayer) return;
        if (_triggerCount == 0) StartSlowZone();
        else PassPhase();
        other.Node.Active = false;
    }

    /// <summary>Unasked for here: shots are aimed by <see cref="Shoot"/>.</summary>
    public void SetShootTargetAndTime(Vector3 target, float time) => (_shootTarget, _shootTime) = (target, time);

    public void StartSlowZone()
    {
        Hud.OpenMeter(isTimeScaled: true);
        (_isSlowed, _triggerCount) = (true, 1);
    }

    /// <summary>The partner's pass while time is slow, or the next pass once the ball is back.</summary>
    public void PassPhase()
    {
        if (!_isSlowed || !Hud.IsOpen) return;
        if (_triggerCount == 1)
        {
            MovementManager.GetActionZone(_actionZoneIndex++).Node.Active = false;
            MakePartnerThrowBall();
        }
        else if (_triggerCount == 2 && IsCatch)
        {
            MovementManager.GetResetZone(_resetZoneIndex++).Node.Active = false;
            ThrowBall();
        }
    }

    public void MakePartnerThrowBall()
    {
        Hud.PauseIndicator();
        Hud.CloseMeter(1);
        SetCatchIndex(Hud.GetRate());
        var partner = MovementManager.GetPartner(_partnerIndex);
        partner.SetPassIndex(CatchIndex);
        partner.Pass();
        _triggerCount = 2;
        _partnerIndex++;
    }

    public void ShootPhase()
    {
        if (!_canShoot) return;
        _canShoot = false;
        SetPassIndex(Hud.GetRate());
        _isSlowed = false;
        Shoot();
    }

    // The run goes on to its end: only the legs stop.
    public void Shoot()
    {
        Model.Animator.Trigger(RelayMoves.Shoot);
        Model.Animator.Set(RelayMoves.Moving, false);
        SetShootTargetAndTime(MovementManager.GetLastTarget(PassIndex), ShootForBasketReachTime);
    }

    public override void Pass()
    {
        base.Pass();
        var partner = MovementManager.GetPartner(_partnerIndex);
        SetShootTargetAndTime(partner.GetCatchPoint(PassIndex).Position, PassToTeamMateReachTime);
        partner.SetCatchIndex(PassIndex);
        Model.Watches = partner.Model.Head;
        _passCount++;
    }

    public override void CatchBall(Ball ball)
    {
        if (_phase != EPhase.Pass) return;

        Model.Watches = null;
        if (_passCount < MaxPassCount)
        {
            Hud.OpenMeter(isTimeScaled: true);
        }
        else
        {
            _phase = EPhase.Shoot;
            Model.Animator.Set(ShooterMoves.Holding, true);
            Hud.OpenMeter(isTimeScaled: false);
        }

        base.CatchBall(ball);
    }

    protected override void ThrowAnimationEvent()
    {
        VibrationManager.TransientVibration(0.8f, 0.9f);
        if (_phase == EPhase.Pass)
        {
            var partner = MovementManager.GetPartner(_partnerIndex);
            var ball = Controller.GetFireBall(_shootCount);
            ball.ChangeBallAndPass(StaticBallModel, partner.GetCatchPoint(PassIndex), _shootTime, Controller.Node,
                (ERate)PassIndex, () => partner.CatchBall(ball));
            return;
        }

        _canShoot = true;
        if (++_shootCount == Controller.MaxShootCount)
        {
            _phase = EPhase.Win;
            Hud.CloseMeter(1);
            Model.Animator.Set(ShooterMoves.Holding, false);
            Model.Animator.Trigger(RelayMoves.Watch);
            this.Delay(WinDelay, () => Model.Animator.Trigger(RelayMoves.Win));
        }

        var shot = Controller.GetFireBall(_shootCount);
        shot.ChangeBallAndLaunch(StaticBallModel, _shootTarget, _shootTime, Controller.Node, (ERate)PassIndex);
        shot.CheckStatus();
    }

    protected override void CatchAnimationEvent()
    {
        base.CatchAnimationEvent();
        Heard.Pop.PlayVaried();
        CatchPS.Node.Position = StaticBallModel.Position;
        CatchPS.Play();
        VibrationManager.TransientVibration(0.8f, 0.9f);
    }

    private void OnSelect(PointerEvent pointer)
    {
        if (!_isFirstTouch)
        {
            _isFirstTouch = true;
            Model.Animator.Set(RelayMoves.Moving, true);
            Hud.PauseIndicator();
            Hud.CloseMeter(1);
            ThrowBall();
            this.MoveTo(Axis.X, EndX, ParkourTime).Then(() => Model.Animator.Set(RelayMoves.Moving, false));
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
}
