/*
 * Shows the interface widgets in two ways: a sheet of three still screens, and a strip of a panel
 * popping in and out beside a swiping hand. Each screen method fills an empty canvas from Blank,
 * which clears the scene first, so nothing carries over from one to the next. Half a second is run
 * before each still is taken.
 */
using Art;
using Engine.UI;

namespace Playtest;

/// <summary>The widgets and icons, and how they move.</summary>
internal sealed class WidgetsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        Action<Node>[] screens = [Panels, Meters, IconSheet];
        studio.Sheet("all", screens.Select(screen =>
        {
            screen(Blank(studio));
            studio.Run(0.5f);
            // The caption is the name of the method, so renaming a screen method renames its
            // photo.
            return studio.Take(screen.Method.Name);
        }));

        var canvas = Blank(studio);
        // The callback looks the panel up as the canvas's first child when the pop-in is over, so
        // nothing may be added to the canvas ahead of it.
        canvas.Panel(800, 500, "POP").At(0, 400).PopIn().Then(() => canvas.Children[0].PopOut(delay: 0.4f));
        PointingHand.Create(canvas).At(-250, -400).Swiping(new Vector2(450, 200));
        // Sixteen photos at 0.07 s apart span about a second, which must hold the pop-in, the 0.4
        // s delay and the pop-out if all are to be seen.
        studio.Strip("motion", count: 16, secondsApart: 0.07f, columns: 8);
    }

    private static Node Blank(Studio studio)
    {
        studio.Clear();
        studio.Look(Vector3.Zero, new Vector3(0, 0.4f, 1));
        return Scene.Root.Canvas("Widgets");
    }

    private static void Panels(Node canvas)
    {
        Sprite[] glyphs = [Glyphs.Restart, Glyphs.SoundOn, Glyphs.VibrationOn];
        foreach (var (i, glyph) in glyphs.Index()) canvas.IconButton(glyph, Palette.Blue).AnchoredTopLeft(92, -100 - 140 * i);
        canvas.Heading("Level 12").AnchoredTop(y: -95);
        canvas.Counter(Icons.Coin, "1240").Node.Parent!.AnchoredTopRight(-150, -100);

        var marks = MarkRow.Create(canvas, 8);
        // Half of the eight marks are shown, the third with the opposite value, so that both kinds
        // and the unused slots appear together.
        for (var i = 0; i < 4; i++) marks.Slots[i].Show(i != 2);

        var panel = canvas.Panel(860, 900, "GREAT JOB!").At(0, -20);
        panel.Sunburst(520, Palette.Gold).At(0, 190);
        panel.Icon(Icons.Trophy, 260).At(0, 200);
        panel.Text("You climbed 2,000 places.").At(0, 10);
        panel.AdButton("CLAIM x3").At(0, -140);
        panel.CoinButton(250).Sized(340, 140).At(-190, -325);
        panel.Button("LOCKED", Palette.Gold).Sized(340, 140).At(190, -325).Interactable = false;
        canvas.TextButton("No thanks").At(0, -590);
        Hint.Create(canvas, "HOLD AND RELEASE");
    }

    private static void Meters(Node canvas)
    {
        canvas.Text("PERFECT!", TextStyles.Praise).At(0, 720).Tilted(6);
        canvas.Bar(700, 56, Palette.Green).At(-80, 500).Value = 0.65f;
        canvas.Bar(80, 520, Palette.Gold).At(420, 250).Value = 0.4f;
        var ring = canvas.Ring(240, Palette.Teal).At(-250, 230);
        ring.Value = 0.7f;
        ring.Heading("21");
        canvas.Button("NEXT", Palette.Green, icon: Glyphs.Play).Sized(400, 160).At(110, 230);

        var gauge = Gauge.Create(canvas).At(0, -350);
        gauge.ShowZone(-35, 0);
        gauge.Needle.Tilted(20);
        Hint.Create(canvas, "TAP ON GREEN").AddHand(800, 500);
    }

    private static void IconSheet(Node canvas)
    {
        // Reads the public fields by reflection, so a new picture joins the sheet by itself.
        // Passing null only works for static fields; an instance field would throw.
        var pictures = new[] { typeof(Icons), typeof(Glyphs) }.SelectMany(type => type.GetFields())
            .Select(field => field.GetValue(null));
        // Drops fields that hold no sprite before numbering, so they leave no gaps. With four to a
        // row, picture 5 lands in the second column of the second row, at (415, -385).
        foreach (var (i, picture) in pictures.OfType<Sprite>().Index())
            canvas.Icon(picture, 210).AnchoredTopLeft(165 + i % 4 * 250, -150 - i / 4 * 235);
    }
}
