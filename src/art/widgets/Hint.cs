using Engine.UI;

namespace Art;

/// <summary>A short line that names a game's gesture, just above the banner, until the player acts.</summary>
public sealed class Hint : Component
{
    public required Label Label { get; init; }

    public static Hint Create(IOwner parent, string text)
    {
        var node = parent.Box("Hint").Sized(960, 100).AnchoredBottom(y: SafeArea.Bottom + 65);
        var label = node.Box("Text").Add(new Label(text, TextStyles.Heading with { Size = 70 }));
        label.Pulse();
        return node.Add(new Hint { Label = label });
    }

    /// <summary>Adds a hand that goes when the hint does, with its fingertip at a screen position.</summary>
    public PointingHand AddHand(float x, float y) => PointingHand.Create(this).At(x - Screen.Center.X, y - SafeArea.Bottom - 65);

    public void Dismiss()
    {
        if (Node.Active && Node.LocalScale.X == 1) this.PopOut();
    }
}
