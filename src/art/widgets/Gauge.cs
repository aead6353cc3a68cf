using Engine.UI;

namespace Art;

/// <summary>
/// A half dial with a needle and a green zone. Angles are degrees anticlockwise from straight up, which is the needle's local
/// z; the node is at the needle's hub.
/// </summary>
public sealed class Gauge : Component
{
    private const float Band = 0.36f;

    private static readonly Sprite Arc = Skins.RingOf(Band);

    private static readonly Sprite Dial = Pen.Picture(220, 220, pen =>
    {
        const string Shape = "M10 110A100 100 0 0 1 210 110Q210 116 204 116H180Q174 116 174 110"
            + "A64 64 0 0 0 46 110Q46 116 40 116H16Q10 116 10 110z";
        pen.Line(Shape, Palette.Ink, 13);
        pen.Line(Shape, Color.White, 7);
        pen.Fill(Shape, Palette.Orange, Palette.Red);
    });

    private static readonly Sprite Pointer = Pen.Picture(220, 220, pen =>
    {
        pen.Sticker("M108 22Q110 18 112 22L119 110H101z", Color.White, edge: 2.5f);
        pen.Sticker(Pen.Circle(110, 110, 13), Palette.Gold, edge: 2.5f);
    });

    public required Node Needle { get; init; }

    public required Image Zone { get; init; }

    public static Gauge Create(IOwner parent, float width = 660)
    {
        var node = parent.Box("Gauge").Sized(width);
        node.Icon(Dial, width);
        var zone = node.Icon(Arc, width * 202 / 220);
        (zone.Color, zone.Fill, zone.FillAmount) = (Palette.Green, Fill.Clockwise, 0);
        return node.Add(new Gauge { Zone = zone, Needle = node.Icon(Pointer, width).Node });
    }

    public void ShowZone(float minAngle, float maxAngle) =>
        (Zone.FillOrigin, Zone.FillAmount) = (-maxAngle, (maxAngle - minAngle) / 360);
}
