using Engine.UI;

namespace Art;

/// <summary>A short line that names a game's gesture, just above the banner, until the player acts.</summary>
public sealed class Hint : Component
{
    private const float AboveBanner = 65;

    public required Label Label { get; init; }

    /// <summary>Screen height of the line's middle.</summary>
    private float Height { get; init; }

    /// <param name="lift">How much higher to put the line, where a player's feet would be under it.</param>
    public static Hint Create(IOwner parent, string text, float lift = 0)
    {
        var height = SafeArea.Bottom + AboveBanner + lift;
        var node = parent.Box("Hint").Sized(960, 100).AnchoredBottom(y: height);
        var label = node.Box("Text").Add(new Label(text, TextStyles.Heading with { Size = 70 }));
        label.Pulse();
        return node.Add(new Hint { Label = label, Height = height });
    }

    /// <summary>Adds a hand that goes when the hint does, with its fingertip at a screen position.</summary>
    public PointingHand AddHand(float x, float y) => PointingHand.Create(this).At(x - Screen.Center.X, y - Height);

    public void Dismiss()
    {
        if (Node.Active && Node.LocalScale.X == 1) this.PopOut();
    }
}
