using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>The parts of a <see cref="FeverMeter"/> that are seen.</summary>
public sealed record FeverView(Node Node, Image FilledImage, Node Emblem, ParticleEmitter Flames);

/// <summary>Fills with baskets in a row and empties on a miss. Once full, it starts a fever that lasts some seconds.</summary>
public abstract class FeverMeter(FeverView view) : Component, IUpdate
{
    /// <summary>The scale of the meter while it is shown.</summary>
    public const float ShownScale = 1.4f;

    private const float FeverFill = 0.95f;
    private const float LerpValue = 9;

    private float _feverTimer;
    private bool _cancelFever;

    /// <summary>True when a fever starts, false when it stops.</summary>
    public event Action<bool>? SetFever;

    public required int TargetBucketToFever { get; init; }

    public required float FeverDuration { get; init; }

    public float FillValue { get; private set; }

    public bool FeverIsOn { get; private set; }

    private bool FeverEnabled { get; set; }

    /// <summary>Starts empty. A meter that is not enabled stays as it is, and never fills.</summary>
    public void Init(bool enabled)
    {
        StopFever();
        (FeverEnabled, _cancelFever, FillValue) = (enabled, false, 0);
    }

    /// <summary>Shows the meter again as it was left, and lets baskets fill it; a fever that still runs ends.</summary>
    protected void Reopen()
    {
        FeverEnabled = true;
        StopFever();
        _cancelFever = false;
        view.Node.Scaled(ShownScale);
    }

    /// <summary>A fever empties the meter at once, so the shown fill eases down to nothing while it runs.</summary>
    public void Update()
    {
        if (!FeverEnabled) return;
        if (FeverIsOn && (_feverTimer += Clock.Delta) > FeverDuration) StopFever();

        view.FilledImage.FillAmount = Maths.Lerp(view.FilledImage.FillAmount, FillValue, Clock.Delta * LerpValue);
    }

    public void EvaluateShoot(bool isBucket)
    {
        if (!FeverEnabled || FeverIsOn) return;

        FillValue = isBucket && !_cancelFever ? FillValue + 1f / TargetBucketToFever : 0;
        if (FillValue > 0) view.Emblem.Bump(1.5f);
        if (FillValue > FeverFill) StartFever();
    }

    public void StopFever()
    {
        if (!FeverIsOn) return;

        SoundManager.StopSound(SoundTypes.FeverMode);
        view.Flames.Stop();
        Switch(on: false);
    }

    /// <summary>A miss outside a fever empties the meter.</summary>
    public void ResetValues()
    {
        if (FeverEnabled && !FeverIsOn) (FillValue, _feverTimer) = (0, 0);
    }

    /// <summary>For a round that starts over: a running fever ends, and a meter that is off is emptied.</summary>
    public void ResetFever()
    {
        if (FeverEnabled) StopFever();
        else (FillValue, _feverTimer) = (0, 0);
    }

    /// <summary>At the end of a round: a running fever runs out, but no new one starts. A meter that is off stays.</summary>
    public void HideFever()
    {
        if (!FeverEnabled) return;

        _cancelFever = true;
        view.Node.Scaled(0);
    }

    private void StartFever()
    {
        SoundManager.PlayOneShot(SoundTypes.FeverMode);
        view.Flames.Play();
        Switch(on: true);
    }

    private void Switch(bool on)
    {
        (FeverIsOn, FillValue, _feverTimer) = (on, 0, 0);
        SetFever?.Invoke(on);
    }
}
