/*
 * Adds a three-second countdown to the full-screen ad and pays out at its end. Update moves the
 * ring and the number until the time is up, then Earn switches the screen over and calls rewarded.
 * The close button of the base class comes on after one second, so closing between then and the
 * end calls closed without rewarded.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>The placeholder video. The reward is earned when its countdown ends; closing it earlier abandons it.</summary>
public sealed class RewardedAd : FullScreenAd
{
    private const float Seconds = 3;

    private static readonly Texture Wash = DevicePictures.Wash(Teal, Blue);

    private readonly Action _rewarded;
    private readonly Image _ring;
    private readonly Label _count;
    private readonly Node _tick;

    internal RewardedAd(Action clicked, Action rewarded, Action closed)
        : base("Watch to earn", "Placeholder rewarded video.\nClose it early and there is no reward.", Wash, clicked, closed)
    {
        _rewarded = rewarded;
        var dial = Artwork.Box("Dial").Inset(70);
        dial.Add(new Image(DevicePictures.Ring) { Color = Mist });
        _ring = dial.Box("Ring").Add(new Image(DevicePictures.Ring) { Color = Gold, Fill = Fill.Clockwise, FillAmount = 0 });
        _count = dial.Box("Count").Add(new Label($"{Seconds}", Title with { Size = 280 }));
        _tick = dial.Box("Tick").Inset(130).Add(new Image(DevicePictures.Tick) { Color = Green }).Node;
        // Hangs on the ad's own node, which exists because the base constructor has already put
        // the ad on its canvas.
        CollectButton = this.Box("Collect").At(0, -660).Sized(620, 170).PushButton("Collect reward", Gold, Node.Destroy, Ink);
        _tick.Active = CollectButton.Node.Active = false;
    }

    /// <summary>Inactive until the reward is earned.</summary>
    public Button CollectButton { get; }

    public bool IsEarned { get; private set; }

    public override void Update()
    {
        base.Update();
        // Keeps Earn, and with it the reward, to a single run, while the base class goes on
        // counting.
        if (IsEarned) return;

        _ring.FillAmount = SecondsShown / Seconds;
        // Rounds up, so 2.5 seconds left reads 3, and 1 stays until the very end.
        _count.SetNumber((int)MathF.Ceiling(Seconds - SecondsShown));
        if (SecondsShown >= Seconds) Earn();
    }

    private void Earn()
    {
        IsEarned = true;
        Headline.Text = "Reward earned!";
        Note.Text = "Placeholder rewarded video.\nThanks for watching.";
        _ring.Color = Green;
        _count.Node.Active = false;
        foreach (var node in (Node[])[_tick, CollectButton.Node])
        {
            node.Active = true;
            node.LocalScale = new Vector3(0.6f);
            node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        }

        // Called last, when IsEarned is set and the screen already shows the result.
        _rewarded();
    }
}
