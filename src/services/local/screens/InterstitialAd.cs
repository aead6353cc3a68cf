/*
 * Supplies the wash, the texts and a framed picture for an interstitial, and leaves the countdown,
 * the clicks and the closing to its base class.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>The placeholder interstitial.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    private static readonly Texture Wash = DevicePictures.Wash(Violet, Blue);

    internal InterstitialAd(Action clicked, Action closed)
        : base("Your ad here", "Placeholder interstitial.\nClose it to keep playing.", Wash, clicked, closed)
    {
        var frame = Artwork.Box("Frame").Inset(44).Rounded(Mist, 60);
        frame.Box("Picture").Inset(96).Add(new Image(DevicePictures.Landscape) { Color = Violet });
    }
}
