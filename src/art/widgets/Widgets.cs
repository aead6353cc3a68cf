using Engine.UI;

namespace Art;

/// <summary>Lettering, pictures and panels. Each call adds a child to the parent, centred until it is placed.</summary>
public static partial class Widgets
{
    private const float PanelLip = 18;

    extension(IOwner parent)
    {
        public Label Heading(string text, float size = 96) => parent.Text(text, TextStyles.Heading with { Size = size });

        /// <summary>One line of any length; give it a size to make it wrap and shrink.</summary>
        public Label Text(string text, TextStyle? style = null) =>
            parent.Box("Text").Sized(0).Add(new Label(text, style ?? TextStyles.Body));

        public Image Icon(Sprite picture, float size) =>
            parent.Box("Icon").Sized(size).Add(new Image(picture) { KeepsAspect = true });

        /// <summary>A tinted skin that fills the parent.</summary>
        public Image Plate(Sprite skin, Color color) => parent.Box("Plate").Add(new Image(skin) { Color = color });

        /// <summary>A plate inside an ink edge that lies just outside the parent.</summary>
        public Image EdgedPlate(Sprite skin, Color color)
        {
            parent.Plate(skin, Palette.Ink).Inset(-Skins.Edge).BorderScale = 1.15f;
            return parent.Plate(skin, color);
        }

        /// <summary>Dims the whole screen and keeps presses from what lies behind.</summary>
        public Image Scrim(float alpha = 0.72f) =>
            parent.Box("Scrim").Add(new Image(Palette.Ink.WithAlpha(alpha)) { BlocksPointer = true });

        /// <summary>A cream card, with a title banner over its top edge if it has a title.</summary>
        public Node Panel(float width, float height, string? title = null, Color? titleColor = null)
        {
            var panel = parent.Box("Panel").Sized(width, height);
            panel.Box("Lip").Inset(bottom: -PanelLip).EdgedPlate(Skins.Card, Palette.Sand.Darker(0.12f));
            panel.Plate(Skins.Card, Palette.Cream).BlocksPointer = true;
            if (title is not null) panel.Banner(title, titleColor ?? Palette.Blue, width * 0.78f).Node.Parent!.AnchoredTop(y: 10);
            return panel;
        }

        /// <summary>A heading on a glossy strip. The strip is the label's parent.</summary>
        public Label Banner(string text, Color color, float width)
        {
            var banner = parent.Box("Banner").Sized(width, 140);
            banner.Box("Lip").Inset(bottom: -10).EdgedPlate(Skins.Card, color.Darker(0.35f));
            banner.Plate(Skins.Face(color), Color.White);
            return banner.Heading(text, 80).Sized(width - 70, 120);
        }

        /// <summary>A sunburst that turns slowly.</summary>
        public Image Sunburst(float size, Color color)
        {
            var rays = parent.Box("Sunburst").Sized(size).Add(new Image(Skins.Rays) { Color = color });
            rays.RotateLocalBy(Vector3.Forward, -360, 24).InRealTime().Loop();
            return rays;
        }
    }
}
