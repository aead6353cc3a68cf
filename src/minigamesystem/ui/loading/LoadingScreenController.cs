using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Covers the scene until remote configuration is settled, fills its bar, and destroys itself.</summary>
public sealed class LoadingScreenController : Component
{
    private const float PatienceSeconds = 3;
    private const float WaitingStep = 0.064f;
    private const float WaitingFill = 0.9f;
    private const float FinishDelay = 1;
    private const float FinishSeconds = 0.75f;

    private Tween? _finish;

    public required Image FillingBar { get; init; }

    protected override void OnCreate()
    {
        this.StartRoutine(FillWhileWaiting());
        VeltrumSDK.DoIfOrWhenOccured(this, VeltrumEvent.RemoteConfig.FETCHING_COMPLETED, Finish);
    }

    private IEnumerator<Wait> FillWhileWaiting()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
        while (FillingBar.FillAmount < WaitingFill)
        {
            FillingBar.FillAmount += WaitingStep;
            yield return Wait.NextFrame;
        }
    }

    private void Finish()
    {
        this.StopRoutines();
        _finish ??= this.TweenValue(FillingBar.FillAmount, 1, FinishSeconds, fill => FillingBar.FillAmount = fill)
            .After(FinishDelay).InRealTime().Then(Node.Destroy);
    }
}
