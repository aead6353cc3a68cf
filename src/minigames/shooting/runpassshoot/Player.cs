using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>The runner. Each step of an exchange ends on a tap or at a zone, so the run always goes on to its shots.</summary>
public sealed class Player : Basketballer, IUpdate
{
    private const float ShootForBasketReachTime = 1.15f;
    private const float ReloadSeconds = 0.3f;
    private const float WinDelay = 1.5f;

    private int _partnerIndex;
    private int _shootCount;

    /// <summary>A shot has its result: true for a basket.</summary>
    public event Action<bool>? ShotEnded;

    public enum EPhase { Start, PassingOut, TimingPartner, PassingBack, TimingPlayer, Shoot, Shooting, Win }

    public required GenericInputHandler InputHandler { get; init; }

    public required MovementManager Movement { get; init; }

    public required HudManager Hud { get; init; }

    public required Template<Ball> NewBall { private get; init; }

    /// <summary>Where a shot of each rate is aimed.</summary>
    public required IReadOnlyList<Vector3> LastTargets { private get; init; }

    public required int MaxShootCount { private get; init; }

    public required ParticleEmitter CatchPS { private get; init; }

    public EPhase Phase { get; private set; }

    private Exchange Exchange => Movement.Exchanges[_partnerIndex];

    public void Init()
    {
        InputHandler.OnSelect += OnSelect;
        Caught += OnCaught;
        Model.Animator.On(MoveEvents.Catch, CatchAnimationEvent);
        Reload();
        Hud.OpenPassMeter();
    }

    public void Update()
    {
        switch (Phase)
        {
            case EPhase.PassingOut when Exchange.Partner.Ball is not null && Movement.HasReached(Exchange.SlowZone):
                Phase = EPhase.TimingPartner;
                Hud.OpenPassMeter();
                break;
            case EPhase.TimingPartner when Movement.HasReached(Exchange.ActionZone):
            case EPhase.TimingPlayer when Movement.HasReached(Exchange.ResetZone):
                Act();
                break;
        }
    }

    protected override void ThrowAnimationEvent()
    {
        VibrationManager.TransientVibration(0.8f, 0.9f);
        if (Phase == EPhase.Shooting) ReleaseShot();
        else base.ThrowAnimationEvent();
    }

    private void OnSelect(PointerEvent pointer)
    {
        if (Phase == EPhase.Start) StartRun();
        else Act();
    }

    private void Act()
    {
        if (!Hud.IsOpen) return;
        switch (Phase)
        {
            case EPhase.TimingPartner:
                Phase = EPhase.PassingBack;
                Exchange.Partner.Pass(this, StopMeter());
                break;
            case EPhase.TimingPlayer:
                _partnerIndex++;
                ThrowBall();
                break;
            case EPhase.Shoot:
                Shoot();
                break;
        }
    }

    private void StartRun()
    {
        Model.Animator.Set(RelayMoves.Moving, true);
        Movement.Run(onStop: () => Model.Animator.Set(RelayMoves.Moving, false));
        ThrowBall();
    }

    private void ThrowBall()
    {
        Phase = EPhase.PassingOut;
        Model.Watches = Exchange.Partner.Model.Head;
        Pass(Exchange.Partner, StopMeter());
    }

    private ERate StopMeter()
    {
        Hud.CloseMeter();
        return Hud.GetRate();
    }

    private void OnCaught()
    {
        Model.Watches = null;
        if (_partnerIndex < Movement.Exchanges.Count - 1)
        {
            Phase = EPhase.TimingPlayer;
            Hud.OpenPassMeter();
            return;
        }

        Phase = EPhase.Shoot;
        Model.Animator.Set(ShooterMoves.Holding, true);
        Hud.OpenShootingMeter();
    }

    private void CatchAnimationEvent()
    {
        SoundTypes.Selection.PlayVaried();
        VibrationManager.TransientVibration(0.8f, 0.9f);
        CatchPS.Play();
    }

    private void Shoot()
    {
        Reload();
        (Phase, Rate) = (EPhase.Shooting, Hud.GetRate());
        Movement.Stop();
        Model.Animator.Trigger(ShooterMoves.ShootTrigger);
    }

    private void ReleaseShot()
    {
        Ball!.Shoot(LastTargets[(int)Rate], Rate, ShootForBasketReachTime, isBasket => ShotEnded?.Invoke(isBasket));
        Ball = null;
        if (++_shootCount < MaxShootCount)
        {
            Phase = EPhase.Shoot;
            this.Delay(ReloadSeconds, Reload);
            return;
        }

        Phase = EPhase.Win;
        Hud.CloseMeter();
        Model.Animator.Set(ShooterMoves.Holding, false);
        Model.Animator.Trigger(RelayMoves.Watch);
        this.Delay(WinDelay, () => Model.Animator.Trigger(RelayMoves.Win));
    }

    private void Reload()
    {
        if (Ball is not null || Phase == EPhase.Win) return;
        Ball = Model.BallSocket.Adopt(NewBall());
        Ball.PopIn();
    }
}
