/*
 * Starts the bar's slow fill in OnCreate and waits for the event that remote configuration has
 * been fetched. Its handler only raises flags; the next Update sees them and calls Finish once,
 * which tweens the bar to full and then destroys the node.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Covers the scene until remote configuration is settled, fills its bar, and destroys itself.</summary>
public sealed class LoadingScreenController : Component, IUpdate
{
    private const string RemoteConfigFetched = VeltrumEvent.RemoteConfig.FETCHING_COMPLETED;
    private const float PatienceSeconds = 3;
    private const float WaitingStep = 0.064f;
    private const float WaitingFill = 0.9f;
    private const float FinishDelay = 1;
    private const float FinishSeconds = 0.75f;

    private bool _gameLoaded;
    private bool _mainSceneLoaded;
    private bool _fetchComplete;
    private bool _runOnce = true;
    private bool _listening;

    public required Image FillingBar { get; init; }

    protected override void OnCreate()
    {
        // The event may have been emitted before this screen existed, and a listener added now
        // could miss it, so the past is asked first.
        if (VeltrumSDK.IsEventEmitted(RemoteConfigFetched)) OnRemoteConfigFetched();
        else
        {
            _listening = true;
            VeltrumSDK.AddListener(this, RemoteConfigFetched, OnRemoteConfigFetched);
        }

        this.StartRoutine(FillWhileWaiting());
    }

    public void Update()
    {
        if (!_mainSceneLoaded || !_fetchComplete || !_runOnce) return;

        _runOnce = false;
        Finish();
    }

    private IEnumerator<Wait> FillWhileWaiting()
    {
        // If the fetch settles within these three seconds, _gameLoaded is already set and the loop
        // adds nothing. Otherwise a bar at 0.14 takes 12 frames of 0.064 and stops near 0.908,
        // just past the limit.
        yield return Wait.RealSeconds(PatienceSeconds);
        while (FillingBar.FillAmount < WaitingFill && !_gameLoaded)
        {
            FillingBar.FillAmount += WaitingStep;
            yield return Wait.NextFrame;
        }
    }

    private void OnRemoteConfigFetched()
    {
        if (_listening) VeltrumSDK.RemoveListener(RemoteConfigFetched, OnRemoteConfigFetched);
        _listening = false;
        _mainSceneLoaded = true;
        _fetchComplete = true;
    }

    private void Finish()
    {
        // Ends the waiting loop, which would otherwise write to the same fill as the tween.
        _gameLoaded = true;
        this.TweenValue(FillingBar.FillAmount, 1, FinishSeconds, fill => FillingBar.FillAmount = fill)
            .After(FinishDelay).InRealTime().Then(() => this.StartRoutine(DestroyAtEndOfFrame()));
    }

    private IEnumerator<Wait> DestroyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }
}
