/*
 * Builds a full-width strip that works as one large button, with a card of text and pictures
 * inside it. Create puts it on its own canvas at the top or, for any other position, at the
 * bottom, and the caller owns the result and destroys its node.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>The placeholder banner: a quiet strip along one edge of the screen.</summary>
public sealed class BannerAd : Component
{
    public const float Height = 150;

    public required Button Artwork { get; init; }

    internal static BannerAd Create(BannerPosition position, Action clicked)
    {
        var canvas = NewCanvas("Banner", ScreenOrder.Banner);
        var strip = canvas.Box("Strip");
        strip = position == BannerPosition.Top ? strip.AlongTop(Height) : strip.AlongBottom(Height);
        var card = strip.Box("Card").Inset(14).Rounded(Mist, 32);
        var tile = card.Box("Tile").AnchoredLeft(66).Sized(96).Rounded(Blue, 24);
        tile.Box("Picture").Inset(18).Add(new Image(DevicePictures.Landscape));
        card.Box("Title").At(0, 20).Sized(640, 56).Add(new Label("Your ad here", Title with { Size = 46 }));
        card.Box("Note").At(0, -28).Sized(640, 44).Add(new Label("Placeholder banner", Prose with { Size = 32 }));
        card.Box("Tag").AnchoredRight(-76).Sized(96, 60).AdTag(38);

        var artwork = strip.Add(new Button(clicked));
        // Only the card inside shrinks; the node that carries the button keeps its full size while
        // pressed.
        artwork.Pressed += () => card.LocalScale = new Vector3(0.98f);
        artwork.Released += () => card.LocalScale = Vector3.One;
        return canvas.Add(new BannerAd { Artwork = artwork });
    }
}
