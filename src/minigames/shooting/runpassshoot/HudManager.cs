using Art;
using Engine.UI;
using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>Opens and closes the timing meter, and slows the game while a pass is being timed.</summary>
public sealed class HudManager : Component
{
    public const float ScaledTime = 0.3f;

    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.3f;
    private const float ShootingPause = 0.4f;
    private const float VerdictSeconds = 0.55f;

    public required Node Meter { private get; init; }

    public required Indicator Indicator { get; init; }

    public required ResultRow Results { private get; init; }

    public required Label Verdict { private get; init; }

    public required Hint PassHint { private get; init; }

    public required Hint ShootHint { private get; init; }

    /// <summary>The meter has finished opening, and has not been closed.</summary>
    public bool IsOpen { get; private set; }

    public void OpenPassMeter()
    {
        Clock.SetScale(this, ScaledTime);
        OpenMeter();
    }

    /// <summary>A moment of slow motion, and then the meter and the result marks at full speed.</summary>
    public void OpenShootingMeter()
    {
        Clock.SetScale(this, ScaledTime);
        this.Delay(ShootingPause, () =>
        {
            Clock.ReleaseScale(this);
            IsOpen = true;
            OpenMeter();
            Results.PopInTurn();
            ShootHint.PopIn();
        });
    }

    public void CloseMeter()
    {
        IsOpen = false;
        Clock.ReleaseScale(this);
        Indicator.Pause();
        Meter.CancelTweens();
        Meter.ScaleTo(0, CloseSeconds).Eased(Ease.InBack);
    }

    /// <summary>Rates this moment, and says so; a moment beyond every border is the worst, and says nothing.</summary>
    public ERate GetRate()
    {
        PassHint.Dismiss();
        if (ShootHint.Node.Active) ShootHint.PopOut();
        if (Indicator.GetRate() is not { } rate) return ERate.Red;

        (Verdict.Text, Verdict.Color) = (rate.Word, rate.Color);
        Verdict.PopIn().Then(() => Verdict.PopOut(VerdictSeconds));
        return rate.Rate;
    }

    private void OpenMeter()
    {
        Indicator.StartIndicate();
        Meter.CancelTweens();
        Meter.ScaleTo(1, OpenSeconds * Clock.Scale).Eased(Ease.OutBack).Then(() => IsOpen = true);
    }
}
