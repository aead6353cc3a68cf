using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The pieces that the popups between levels share.</summary>
public static class PopupParts
{
    private static readonly Sprite Dusk = Pen.Soft(texels: 100, pen =>
        pen.Fill("M-4 -4H104V104H-4z", Palette.Ink.Mixed(Palette.Blue, 0.3f), Palette.Ink.Mixed(Palette.Violet, 0.35f)));

    private static readonly Spray Halo = Sprays.Twinkles with { Rate = 22, Radius = (0.9f, 1.6f), FollowsNode = true };

    private static readonly ParticleEffect Twinkling = new(Bits.Sheet, Halo) { Loops = true };

    private static readonly Dictionary<(Characters, bool), Sprite> Faces = [];

    /// <summary>A root that fills the screen and takes every press that nothing on it takes.</summary>
    public static Node Root(string name) =>
        Box.Of(new Node(name)).Node.Add(new Image(Color.Clear) { BlocksPointer = true }).Node;

    /// <summary>A character's face after a win or a loss, in a round frame.</summary>
    public static Sprite FaceOf(Characters character, bool isHappy)
    {
        if (Faces.TryGetValue((character, isHappy), out var known)) return known;

        var portrait = Portraits.Of(Cast.InKit(character), isHappy ? Expression.Excited : Expression.Dismay);
        var ground = isHappy ? Palette.Blue : Palette.Slate;
        return Faces[(character, isHappy)] = Pen.Icon(pen =>
        {
            pen.Fill(Pen.Circle(50, 50, 49.5f), ground.Lighter(0.65f), ground.Lighter(0.1f));
            pen.Within(Pen.Circle(50, 50, 49.5f), inside => inside.Stamp(portrait, 50, 48, 108));
        });
    }

    extension(IOwner parent)
    {
        /// <summary>Sinks the game into evening blue.</summary>
        public Group Backdrop(float alpha = 0.88f)
        {
            var backdrop = parent.Box("Backdrop").Add(new Group());
            backdrop.Plate(Dusk, Color.White.WithAlpha(alpha)).Inset(-30);
            return backdrop;
        }

        /// <summary>Light, turning rays and twinkles, for behind something to be proud of.</summary>
        public void Glory(float size)
        {
            parent.Icon(Skins.Glow, size).Color = Palette.Blue.Mixed(Palette.Sky, 0.25f);
            parent.Sunburst(size, Color.White.WithAlpha(0.6f));
            parent.Emit(Twinkling).InRealTime().Scaled(size / 1000);
        }

        public Image PlayerFace(bool isHappy, float size) =>
            parent.Icon(FaceOf(GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? default, isHappy), size);

        /// <summary>The player on a medal: a gold one among rays and stars after a win, a steel one after a loss.</summary>
        public Node Medal(bool isWon, float size)
        {
            var medal = parent.Box(isWon ? "Won" : "Lost").Sized(size);
            var metal = isWon ? Palette.Gold : Palette.Steel;
            if (isWon)
            {
                medal.Glory(size * 3.4f);
                foreach (var side in (int[])[-1, 1])
                {
                    medal.Icon(Icons.Star, size * 0.3f).At(side * size * 0.98f, -size * 0.2f).Tilted(side * -26).Pulse(1.2f);
                    medal.Icon(Icons.Star, size * 0.46f).At(side * size * 0.68f, -size * 0.04f).Tilted(side * -14).Pulse(1.1f);
                }
            }

            medal.EdgedPlate(Skins.Disc, metal);
            medal.Icon(Skins.Disc, size * 0.9f).Color = metal.Darker(0.4f);
            medal.PlayerFace(isWon, size * 0.87f);
            return medal;
        }
    }
}
