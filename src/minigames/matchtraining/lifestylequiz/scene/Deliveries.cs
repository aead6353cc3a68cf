using Art;
using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The room's answer to a choice: a parcel drops in, and its picture goes on the wall, crooked if it was bad.</summary>
internal sealed class Deliveries : Component
{
    private const float FrameSize = 0.56f;
    private const float DropHeight = 4;

    private static readonly Vector3[] ParcelSpots =
        [new(-0.62f, 0, 0.2f), new(0.64f, 0, 0.25f), new(-0.6f, 0.27f, 0.22f), new(0.62f, 0.27f, 0.23f)];

    private static readonly Mesh Frame = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(FrameSize + 0.08f, FrameSize + 0.08f, 0.05f, Palette.Wood);
        mesh.Quad(FrameSize, FrameSize, Palette.White).At(0, 0, -0.027f);
    });

    private static readonly Mesh Gift = Parcel(Palette.Green, Palette.Gold);
    private static readonly Mesh Junk = Parcel(Palette.Wood.Darker(0.15f), Palette.Red);

    public required IReadOnlyList<WorldSprite> Pictures { private get; init; }

    public static Deliveries Create(Node parent, int count)
    {
        var node = parent.Child("Deliveries");
        return node.Add(new Deliveries { Pictures = [.. Outlines.Spread(-1.1f, 1.1f, count).Select(Hang)] });

        WorldSprite Hang(float x)
        {
            var frame = node.Show("Frame", Frame, castsShadow: false).At(x, 2.25f, Apartment.BackWall - 0.05f).Node;
            var picture = frame.Child("Picture").At(0, 0, -0.04f).Add(new WorldSprite(Icons.Star, FrameSize * 0.92f));
            picture.Tint = Palette.White.WithAlpha(0.2f);
            return picture;
        }
    }

    public void Deliver(int index, Option option)
    {
        var (picture, isGood) = (Pictures[index], option.IsApproved);
        (picture.Sprite, picture.Tint) = (option.Image, Palette.White);
        picture.PopIn();
        var frame = picture.Node.Parent!;
        if (!isGood) frame.RotateLocalTo(new Vector3(0, 0, index % 2 == 0 ? 17 : -14), 0.6f).Eased(Ease.OutBounce);
        var burst = isGood ? Effects.Sparkles(Node) : Effects.Miss(Node);
        burst.At(frame.LocalPosition - Vector3.Forward * 0.3f).Scaled(0.6f).Once();

        var spot = ParcelSpots[index % ParcelSpots.Length];
        Node.Show("Parcel", isGood ? Gift : Junk, Materials.Satin).At(spot + Vector3.Up * DropHeight).Turned(25 - index * 22)
            .MoveLocalTo(spot, 0.7f).Eased(Ease.OutBounce);
        this.Delay(0.26f, () => Effects.Dust(Node).At(spot).Scaled(0.6f).Once());
    }

    private static Mesh Parcel(Color paper, Color ribbon) => MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(0.36f, 0.26f, 0.36f, paper, 0.02f).On(0, 0, 0).Shaded();
        mesh.Box(0.07f, 0.27f, 0.37f, ribbon, 0.02f).On(0, 0, 0).Copy().Turned(90);
        mesh.Torus(0.045f, 0.018f, ribbon).Turned(90, 0, 0).At(0.055f, 0.3f, 0).MirroredInX();
    }, detail: 0.5f);
}
