using Art;
using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>Opens and closes the timing meter, slows the game while a pass is being timed, and keeps the shots' marks.</summary>
public sealed class HudManager : Component
{
    public const float ScaledTime = 0.3f;

    private const float ShootingPause = 0.4f;

    /// <summary>The meter of the run that is being played.</summary>
    private static readonly Sole<HudManager> Live = new();

    private int _resultStatusIndex;

    /// <summary>A shot's result has been marked: true for a basket.</summary>
    public event Action<bool>? StatusSet;

    public static HudManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public required Node Meter { private get; init; }

    public required DefaultTween MeterOpenTweenData { private get; init; }

    public required DefaultTween MeterCloseTweenData { private get; init; }

    public required Indicator Indicator { get; init; }

    public required ResultRow ResultCirclesArr { private get; init; }

    public required Hint PassHint { private get; init; }

    public required Hint ShootHint { private get; init; }

    /// <summary>The meter has finished opening, and has not been closed.</summary>
    public bool IsOpen { get; private set; }

    public bool IsPlaying { get; private set; }

    private static int MaxShootCount => Controller.Instance?.MaxShootCount ?? 0;

    public void Init()
    {
        Instance = this;
        _resultStatusIndex = 0;
        ResultCirclesArr.Empty();
    }

    /// <summary>Slows time and opens the meter: at once for a pass, or after a moment, at full speed, for the shots.</summary>
    public void OpenMeter(bool isTimeScaled)
    {
        Clock.SetScale(this, ScaledTime);
        if (isTimeScaled)
        {
            Open();
            return;
        }

        this.Delay(ShootingPause, () =>
        {
            IsOpen = true;
            Clock.ReleaseScale(this);
            Open();
            OpenResultCircles();
            ShootHint.PopIn();
        });
    }

    /// <param name="time">A share of the usual closing time.</param>
    public void CloseMeter(float time)
    {
        IsOpen = false;
        Clock.ReleaseScale(this);
        Meter.CancelTweens();
        Meter.ScaleTo(0, MeterCloseTweenData.Duration * Clock.Scale * time).Eased(MeterCloseTweenData.Ease);
    }

    public void OpenResultCircles() => ResultCirclesArr.PopInTurn();

    public void PossitiveResult() => SetStatus(isWin: true);

    public void NegativeResult() => SetStatus(isWin: false);

    public void IncreaseStatusIndex()
    {
        if (++_resultStatusIndex == MaxShootCount) Controller.Instance?.FinishGame();
    }

    /// <summary>Stops the needle where it stands, and flashes its rate.</summary>
    public void PauseIndicator()
    {
        IsPlaying = false;
        Indicator.Pause();
        GetRate();
    }

    /// <summary>Kept for scenes that hold the indicator and let it go on; the shipped relay does not call it.</summary>
    public void ResumeIndicator()
    {
        IsPlaying = true;
        Indicator.Resume();
    }

    /// <summary>Kept for scenes that start the indicator by hand; the shipped relay does not call it.</summary>
    public void PlayIndicator() => Indicator.Play();

    /// <summary>Kept for scenes that bind it; it does nothing, and the shipped relay does not call it.</summary>
    public void SelectIndicator() { }

    /// <summary>Rates this moment; a moment beyond every border is the worst.</summary>
    public int GetRate()
    {
        PassHint.Dismiss();
        if (ShootHint.Node.Active) ShootHint.PopOut();
        return (int)Indicator.GetRate(0);
    }

    private void Open()
    {
        Meter.CancelTweens();
        Indicator.StartIndicate();
        IsPlaying = true;
        Meter.ScaleTo(1, MeterOpenTweenData.Duration * Clock.Scale).Eased(MeterOpenTweenData.Ease).Then(() => IsOpen = true);
        Indicator.Open();
    }

    private void SetStatus(bool isWin)
    {
        if (_resultStatusIndex >= MaxShootCount) return;
        ResultCirclesArr.Record(isWin);
        StatusSet?.Invoke(isWin);
        IncreaseStatusIndex();
    }
}
