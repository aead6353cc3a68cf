using Engine.UI;

namespace Art;

public static partial class Widgets
{
    /// <summary>The empty part of every meter.</summary>
    public static readonly Color TrackColor = Palette.Slate.Darker(0.25f);

    extension(IOwner parent)
    {
        /// <summary>A bar that fills from the left, or from the bottom if it is taller than wide.</summary>
        public Meter Bar(float width, float height, Color color)
        {
            var bar = parent.Box("Bar").Sized(width, height);
            bar.EdgedPlate(Skins.Pill, TrackColor);
            var fill = bar.Plate(Skins.Pill, color);
            var shine = bar.Plate(Skins.Pill, Color.White.WithAlpha(0.22f));
            var thickness = MathF.Min(width, height);
            if (height > width) shine.Inset(thickness * 0.16f, thickness * 0.62f, thickness * 0.3f, thickness * 0.3f);
            else shine.Inset(thickness * 0.3f, thickness * 0.3f, thickness * 0.16f, thickness * 0.62f);

            fill.Fill = height > width ? Fill.FromBottom : Fill.FromLeft;
            return bar.Add(new Meter { Fill = fill, Value = 0 });
        }

        /// <summary>A ring that fills clockwise from the top, around a dark disc with room for a number or an icon.</summary>
        public Meter Ring(float size, Color color)
        {
            var ring = parent.Box("Ring").Sized(size);
            ring.EdgedPlate(Skins.Disc, Palette.Ink);
            ring.Plate(Skins.Ring, TrackColor);
            var fill = ring.Plate(Skins.Ring, color);
            fill.Fill = Fill.Clockwise;
            return ring.Add(new Meter { Fill = fill, Value = 0 });
        }

        /// <summary>A white pill with an icon at its left end. The pill is the label's parent.</summary>
        public Label Counter(Sprite icon, string text = "0")
        {
            var counter = parent.Box("Counter").Sized(230, 76);
            counter.EdgedPlate(Skins.Pill, Color.White);
            counter.Icon(icon, 112).AnchoredLeft(x: 14);
            return counter.Box("Number").Inset(left: 76, right: 18)
                .Add(new Label(text, TextStyles.Body with { Size = 56, Wraps = false }));
        }
    }
}
