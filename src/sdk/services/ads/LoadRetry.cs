namespace Veltrum;

/// <summary>Asks for an ad again after each failure, with a gap that grows up to the last of the configured ones.</summary>
internal sealed class LoadRetry(Action load)
{
    private readonly Timer _timer = new Timer().SetOnComplete(load);
    private int _index;

    public void Schedule()
    {
        var gaps = SDKConfig.GetConfig<int[]>(SDKConfig.SDKConfigKeys.ARRAY_INT_AD_REQUEST_GAPS);
        _timer.SetDuration(gaps[_index]).Restart();
        _index = Math.Min(_index + 1, gaps.Length - 1);
    }

    public void StartOver() => _index = 0;
}
