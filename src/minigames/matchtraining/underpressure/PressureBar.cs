using Engine.UI;

namespace MiniGames.UnderPressure;

/// <summary>The picture of the bar: its fill, and the window between two blocks.</summary>
/// <param name="SuccessField">Lies on its side, so that its x scale is its height.</param>
public sealed record PressureBar(
    Node Parent, Image FillBar, Node Marker, Node MinLimitBlock, Node MaxLimitBlock, Node SuccessField)
{
    public const float Bottom = -450;
    public const float Top = 180;

    /// <summary>The scale of a field that covers the whole bar.</summary>
    public const float FullField = 1.6f;

    public void ShowFill(float fill)
    {
        FillBar.FillAmount = fill;
        Place(Marker, fill);
    }

    public void ShowWindow(FillSettings window)
    {
        Place(MinLimitBlock, window.LowValue);
        Place(MaxLimitBlock, window.HighValue);
        Place(SuccessField, window.Middle);
        var height = Maths.Lerp(0, FullField, window.HighValue - window.LowValue);
        SuccessField.LocalScale = SuccessField.LocalScale with { X = height };
    }

    private static void Place(Node part, float fill) =>
        part.LocalPosition = part.LocalPosition with { Y = Maths.Lerp(Bottom, Top, fill) };
}
