using Art;

namespace MiniGames.SingleBounceCatch;

/// <summary>Shows how a ball stands: outlined in red, or in green with a hand on it while it may be tapped.</summary>
public sealed class BallVisualController : Component, ILateUpdate
{
    private const float OutlineWidth = 15;
    private const float OutlineTime = 0.08f;
    private const float BounceTime = 0.07f;
    private const float Flattened = 0.35f;
    private const float Swollen = 1.35f;

    public required MeshRenderer BallRenderer { get; init; }

    public required Squash Squash { get; init; }

    public required Node HandTooltip { get; init; }

    public required Node Trail { get; init; }

    private Vector3 _handToolTipRotation;

    /// <summary>Remembers how the hand is turned, which it keeps however the ball spins.</summary>
    public void Init() => _handToolTipRotation = HandTooltip.LocalEuler;

    public void LateUpdate() => HandTooltip.Euler = _handToolTipRotation;

    public void ShowThrown() => ChangeOutlineColor(Palette.Red);

    public void ShowCatchable()
    {
        SetHandTooptip(true);
        ChangeOutlineColor(Palette.Green);
        AnimateBounce();
        Leave(Effects.Dust).At(Node.Position with { Y = 0 }).Scaled(0.5f);
    }

    public void SetHandTooptip(bool isTrue) => HandTooltip.Active = isTrue;

    /// <summary>Flattens on the ground and springs back.</summary>
    public void AnimateBounce() => this.TweenValue(0, Flattened, BounceTime, amount => Squash.Amount = amount).PingPong(1);

    public void OnCorrectBallParticle() => Leave(Effects.Sparkles).Scaled(0.8f);

    public void OnWrongBallParticle() => Leave(Effects.Miss).Scaled(0.8f);

    /// <summary>It swells until it bursts.</summary>
    public void ShowSpent(float seconds)
    {
        SetHandTooptip(false);
        ChangeOutlineColor(Palette.Red);
        Squash.ScaleTo(Swollen, seconds).Eased(Ease.InQuad);
    }

    public void ShowOutcome(bool isRight)
    {
        SetHandTooptip(false);
        ChangeOutlineColor(Color.Clear);
        if (isRight) OnCorrectBallParticle();
        else OnWrongBallParticle();
    }

    public void ShowTrail() => Trail.Active = true;

    public void Poof() => Leave(Effects.Poof).Scaled(0.42f);

    private void ChangeOutlineColor(Color colorTo) => this.TweenValue(
        BallRenderer.Outline?.Color ?? colorTo, colorTo, OutlineTime,
        color => BallRenderer.Outline = color.A > 0 ? new Outline(color, OutlineWidth) : null);

    /// <summary>Plays an effect that stays where the ball is now, and outlives it.</summary>
    private ParticleEmitter Leave(Func<IOwner, ParticleEmitter> effect) => effect(Node.Parent!).At(Node.Position).Once();
}
