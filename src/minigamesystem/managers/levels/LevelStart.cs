using Veltrum;
using Interstitial = Veltrum.VeltrumEvent.Advertisement.Interstitial;

namespace MiniGameSystem;

/// <summary>
/// What goes on over a starting mini-game: the wait for a connection, the interstitial, and the report of the start.
/// </summary>
internal sealed class LevelStart : Component
{
    // An ad may still be ready when interstitials are switched off; none is shown then, and the start would never be told.
    private static bool IsInterstitialDue =>
        VeltrumSDK.IsInterstitialAdReady() && !VeltrumSDK.IsInterstitialInGap() && !VeltrumSDK.AreInterstitialAdsDisabled();

    public void Run()
    {
        if (GameManager.IsCallableMGS) VeltrumSDK.ShowInterstitialAd();
        else this.StartRoutine(Steps());
    }

    private IEnumerator<Wait> Steps()
    {
        if (GameConfig.IsNoConnectionPopupActive) yield return Wait.For(GameManager.Managers.Connection.WaitForConnection());

        if (IsInterstitialDue) TrackAfterInterstitial();
        else VeltrumSDK.TrackLevelStart();
        VeltrumSDK.ShowInterstitialAd();
    }

    private void TrackAfterInterstitial()
    {
        VeltrumSDK.AddListener(this, Interstitial.ON_AD_HIDDEN_EVENT, OnInterstitialOver);
        VeltrumSDK.AddListener(this, Interstitial.ON_AD_DISPLAY_FAILED_EVENT, OnInterstitialOver);
    }

    private void OnInterstitialOver(object details)
    {
        Node.Destroy();
        VeltrumSDK.TrackLevelStart();
    }
}
