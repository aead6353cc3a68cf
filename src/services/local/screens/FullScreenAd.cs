/*
 * Lays out what full-screen ads have in common and keeps the time they have been shown. The
 * constructor builds the canvas and adds the ad to it, after which Update counts frames, runs the
 * ring down and brings on the close button. Closing means destroying the canvas, which in turn
 * calls closed. Subclasses fill Artwork and may change Headline and Note.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>A placeholder that fills the screen. A ring in its corner runs down and then turns into the close button.</summary>
public abstract class FullScreenAd : Component, IUpdate
{
    private const float SecondsBeforeClose = 1;

    private static readonly TextStyle Heading = new() { Size = 112, Outline = 0.11f, Shadow = 0.06f, OutlineColor = Ink };

    private readonly Image _wait;
    private int _frames;

    private protected FullScreenAd(string heading, string note, Texture wash, Action clicked, Action closed)
    {
        var canvas = NewCanvas(GetType().Name, ScreenOrder.FullScreenAd);
        canvas.Box("Wash").Add(new Image { Texture = wash, BlocksPointer = true });
        canvas.Box("Tag").AnchoredTopLeft(130, -120).Sized(140, 84).AdTag(56);
        Headline = canvas.Box("Heading").At(0, 590).Sized(960, 160).Add(new Label(heading, Heading));
        Note = canvas.Box("Note").At(0, -440).Sized(900, 150).Add(new Label(note, Prose with { Color = Color.White, Size = 52 }));

        Artwork = canvas.Box("Artwork").At(0, 60).Sized(640).Add(new Button(clicked));
        Artwork.Box("Lip").At(0, -22).Rounded(Ink.WithAlpha(0.25f), 96);
        Artwork.Box("Face").Rounded(Color.White, 96);
        Artwork.Pressed += () => Artwork.Node.LocalScale = new Vector3(0.96f);
        Artwork.Released += () => Artwork.Node.LocalScale = Vector3.One;
        Artwork.MoveLocalTo(Axis.Y, 84, 1.2f).Eased(Ease.InOutSine).PingPong().InRealTime();

        var corner = canvas.Box("Corner").AnchoredTopRight(-120, -120).Sized(132);
        corner.Add(new Image(DevicePictures.Disc) { Color = Ink.WithAlpha(0.45f) });
        _wait = corner.Box("Wait").Inset(22).Add(new Image(DevicePictures.Ring) { Fill = Fill.Anticlockwise });
        // The negative inset makes the button 132 + 2 * 24 = 180 units wide, and the disc's inset
        // of 24 brings the picture back to the 132 of the corner.
        CloseButton = corner.Box("Close").Inset(-24).Add(new Button(canvas.Destroy));
        CloseButton.Box("Disc").Inset(24).Add(new Image(DevicePictures.Disc));
        CloseButton.Box("Cross").Inset(58).Add(new Image(DevicePictures.Cross) { Color = Ink });
        CloseButton.Node.Active = false;

        // Tied to the canvas and not to the button, so closed also runs when something else
        // destroys the ad.
        canvas.WhenDestroyed(closed);
        // Once the ad is on the canvas, a subclass constructor can use Node and add boxes of its
        // own.
        canvas.Add(this);
    }

    /// <summary>Pressing it counts as a click on the ad.</summary>
    public Button Artwork { get; }

    /// <summary>Inactive for the first second.</summary>
    public Button CloseButton { get; }

    private protected Label Headline { get; }

    private protected Label Note { get; }

    /// <summary>Counted in frames, so an ad does not play on while the window is in the background.</summary>
    private protected float SecondsShown => (float)_frames / Clock.FramesPerSecond;

    /// <summary>
    /// An override must call this, or SecondsShown stands still and the close button never appears.
    /// </summary>
    public virtual void Update()
    {
        _frames++;
        // Half a second in, the ring is at 1 - 0.5 / 1 = 0.5; after one second it is empty.
        _wait.FillAmount = 1 - SecondsShown / SecondsBeforeClose;
        CloseButton.Node.Active = SecondsShown >= SecondsBeforeClose;
    }
}
