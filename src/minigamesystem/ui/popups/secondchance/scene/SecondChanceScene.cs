/*
 * Builds the two second-chance popups, which differ in their wording, title color and attached
 * component. Both go through Offer, which lays out the panel, ring, clock and buttons and hands
 * back the view that the component works with. The ring's value is the one store of the time left:
 * the countdown reads it from there and writes it through ShowTimeLeft, which moves ring, digit
 * and clock together.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The two second chances: the dismayed player inside a ring that runs out, over the offer.</summary>
public static class SecondChanceScene
{
    private const float CountdownSeconds = 5;
    private const float RingSize = 470;

    public static RewardedOptionPopupVariantUI Retry()
    {
        var root = PopupParts.Root("Retry");
        var view = Offer(root, "SO CLOSE!", Palette.Coral, "Want another shot at it?", "TRY AGAIN", "No thanks");
        return root.Add(new RewardedOptionRetryUI(view));
    }

    public static RewardedOptionPopupVariantUI Skip()
    {
        var root = PopupParts.Root("Skip");
        var view = Offer(root, "TOUGH ONE!", Palette.Red, "Skip it and take the win?", "SKIP LEVEL", "Retry");
        return root.Add(new RewardedOptionSkipUI(view));
    }

    private static SecondChanceView Offer(Node root, string title, Color color, string question, string offer, string refusal)
    {
        var backdrop = root.Backdrop(0.78f);
        var panel = root.Panel(840, 1000, title, color).At(0, 80);

        var ring = panel.Ring(RingSize, Palette.Gold).At(0, 145);
        ring.PlayerFace(isHappy: false, RingSize * 0.72f);
        var clock = ring.Box("Clock").Sized(136).At(195, -165);
        clock.EdgedPlate(Skins.Disc, color);
        var digit = clock.Heading("", 96);
        // Fills the ring and writes 5 into the heading, which was made empty, before any countdown
        // runs.
        ShowTimeLeft(CountdownSeconds);

        panel.Text(question, TextStyles.Body with { Size = 58 }).At(0, -175);
        var holder = panel.Box("Offer").Sized(0).At(0, -345);
        var watch = holder.AdButton(offer).Sized(660, 170);
        watch.Pulse(1.04f);
        var decline = root.TextButton(refusal).At(0, -540);

        var motion = new PopupMotion(backdrop, panel, ring, holder, decline)
        {
            Countdown = (CountdownSeconds, Channel.Of(() => ring.Value * CountdownSeconds, ShowTimeLeft)),
        };
        return new SecondChanceView(motion.AddTo(root), watch, decline, root.Add(new Group()));

        void ShowTimeLeft(float seconds)
        {
            ring.Value = seconds / CountdownSeconds;
            // Rounded up, so 4.2 seconds left still reads 5, and 0 appears only when the time is
            // out.
            digit.SetNumber((int)MathF.Ceiling(seconds));
            // The sixth power keeps the swell to the start of each second: with 3.9 left the scale
            // is about 1.13, with 3.5 it is already about 1.004.
            clock.Scaled(1 + 0.25f * MathF.Pow(seconds % 1, 6));
        }
    }
}
