/*
 * Hangs a row of frames, one for each question, and answers choices in them. Create makes the row
 * with a faint star in each frame; Deliver then swaps in the option's picture, throws a burst and
 * drops a parcel. QuizReactions calls Deliver with the current question's index, before the quiz
 * moves on to the next one. Parcels are not removed here, so they pile up as the quiz goes on.
 */
using Art;
using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The room's answer to a choice: a parcel drops in, and its picture goes on the wall, crooked if it was bad.</summary>
internal sealed class Deliveries : Component
{
    private const float FrameSize = 0.56f;
    private const float DropHeight = 4;

    /// <summary>
    /// The last two spots lie 0.27 up, a parcel's height, so the third and fourth parcels land on
    /// the first two. A fifth would start again at the first spot.
    /// </summary>
    private static readonly Vector3[] ParcelSpots =
        [new(-1.45f, 0, 1.2f), new(1.55f, 0, 0.95f), new(-1.43f, 0.27f, 1.22f), new(1.53f, 0.27f, 0.97f)];

    /// <summary>A frame of each colour, on its wire and nail, so the row reads as a gallery before it is filled.</summary>
    private static readonly Mesh[] Frames = [.. Palette.Accents.Take(4).Select(Framed)];

    private static readonly Mesh Gift = Parcel(Palette.Green, Palette.Gold);
    private static readonly Mesh Junk = Parcel(Palette.Wood.Darker(0.15f), Palette.Red);

    public required IReadOnlyList<WorldSprite> Pictures { private get; init; }

    public static Deliveries Create(Node parent, int count)
    {
        var node = parent.Child("Deliveries");
        return node.Add(new Deliveries { Pictures = [.. Outlines.Spread(-1.1f, 1.1f, count).Select(Hang)] });

        WorldSprite Hang(float x, int index)
        {
            var frame = node.Show("Frame", Frames[index % Frames.Length], castsShadow: false)
                .At(x, 2.25f, Apartment.BackWall - 0.05f).Node;
            // A child of the frame, so it tilts with it, and at -0.04 it clears the panel at
            // -0.027.
            var picture = frame.Child("Picture").At(0, 0, -0.04f).Add(new WorldSprite(Icons.Star, FrameSize * 0.7f));
            picture.Tint = Palette.Accents[index % Frames.Length].WithAlpha(0.35f);
            return picture;
        }
    }

    /// <summary>
    /// The index must be below the count given to Create, or the lookup throws before anything has
    /// changed.
    /// </summary>
    public void Deliver(int index, Option option)
    {
        var (picture, isGood) = (Pictures[index], option.IsApproved);
        (picture.Sprite, picture.Tint, picture.Height) = (option.Image, Palette.White, FrameSize * 0.92f);
        picture.PopIn();
        var frame = picture.Node.Parent!;
        // Even frames tip by 11 degrees and odd ones by -9, so bad neighbours lean opposite ways.
        if (!isGood) frame.RotateLocalTo(new Vector3(0, 0, index % 2 == 0 ? 11 : -9), 0.6f).Eased(Ease.OutBounce);
        var burst = isGood ? Effects.Sparkles(Node) : Effects.Miss(Node);
        burst.At(frame.LocalPosition - Vector3.Forward * 0.3f).Scaled(0.6f).Once();

        var spot = ParcelSpots[index % ParcelSpots.Length];
        Node.Show("Parcel", isGood ? Gift : Junk, Materials.Satin).At(spot + Vector3.Up * DropHeight).Turned(25 - index * 22)
            .MoveLocalTo(spot, 0.7f).Eased(Ease.OutBounce);
        // An OutBounce first touches its end at about 0.36 of its time, here 0.25 of 0.7 seconds,
        // so the dust rises just after the first landing.
        this.Delay(0.26f, () => Effects.Dust(Node).At(spot).Scaled(0.6f).Once());
    }

    private static Mesh Framed(Color color) => MeshBuilder.Lazy(mesh =>
    {
        const float Outer = FrameSize + 0.08f;
        mesh.Box(Outer, Outer, 0.05f, color, 0.015f);
        mesh.Quad(FrameSize, FrameSize, color).Gradient(color.Lighter(0.85f), color.Lighter(0.7f)).At(0, 0, -0.027f);
        // Outer is 0.64, so the cord climbs from y = 0.28, behind the frame's top edge, to the
        // nail at 0.45.
        Vector2[] cord = [new(-0.22f, Outer / 2 - 0.04f), new(0, Outer / 2 + 0.13f), new(0.22f, Outer / 2 - 0.04f)];
        mesh.Stroke(cord, 0.012f, Palette.Slate).At(0, 0, 0.02f);
        mesh.Sphere(0.02f, Palette.Slate).At(0, Outer / 2 + 0.13f, 0.01f);
    });

    private static Mesh Parcel(Color paper, Color ribbon) => MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(0.36f, 0.26f, 0.36f, paper, 0.02f).On(0, 0, 0).Shaded();
        // A hair larger than the box, so the ribbon shows on its faces; the turned copy makes the
        // cross.
        mesh.Box(0.07f, 0.27f, 0.37f, ribbon, 0.02f).On(0, 0, 0).Copy().Turned(90);
        mesh.Torus(0.045f, 0.018f, ribbon).Turned(90, 0, 0).At(0.055f, 0.3f, 0).MirroredInX();
    }, detail: 0.5f);
}
