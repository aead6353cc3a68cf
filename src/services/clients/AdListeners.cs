namespace Services;

/// <summary>What the ad client reports about every format.</summary>
public interface IAdListener
{
    void OnLoaded(AdInfo info) { }

    void OnLoadFailed(AdError error) { }

    void OnClicked(AdInfo info) { }
}

/// <summary>A show ends either in a failure, or in an opening and a closing.</summary>
public interface IFullScreenAdListener : IAdListener
{
    void OnOpened(AdInfo info) { }

    void OnClosed(AdInfo info) { }

    void OnShowFailed(AdError error, AdInfo info) { }
}

public interface IInterstitialListener : IFullScreenAdListener
{
    /// <summary>Follows the opening.</summary>
    void OnShowSucceeded(AdInfo info) { }
}

public interface IRewardedListener : IFullScreenAdListener
{
    /// <summary>Comes before the closing, if the video was watched to its end.</summary>
    void OnRewarded(AdInfo info) { }

    /// <summary>A video that was loaded can no longer be shown.</summary>
    void OnUnavailable() { }
}
