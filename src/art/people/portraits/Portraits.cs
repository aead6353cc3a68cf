using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>
/// Square head-and-shoulders pictures on a clear ground, drawn from the models themselves when they are first shown.
/// </summary>
public static class Portraits
{
    private const int Size = 400;
    private const int FullLengthSize = 720;
    private const int FaceSize = 384;

    private static readonly Dictionary<(Appearance, Expression, HeadItem?), Sprite> Known = [];

    private static readonly Pose Sitting =
        Poses.Stand with { Pelvis = new(0, 20, 0), Spine = new(-3, 0, 0), Head = new(0, 9, -4) };

    public static Sprite Of(Characters player) => Of(Cast.InKit(player));

    /// <summary>The item on a player's head.</summary>
    public static Sprite Of(HeadItem item) => Of(Cast.InKit(Characters.Quillet), item: item);

    public static Sprite Of(Appearance look, Expression? face = null, HeadItem? item = null)
    {
        var expression = face ?? Expression.Smiling with { Gaze = new(-0.25f, 0) };
        if (Known.TryGetValue((look, expression, item), out var known)) return known;

        var (top, span) = item == HeadItem.Crown ? (2.15f, 0.82f) : (2.07f, 0.74f);
        return Known[(look, expression, item)] = Picture(look, Sitting with { Face = expression }, item, Size, top, span);
    }

    /// <summary>The whole person, with the floor just above the bottom edge. Each call makes a new picture.</summary>
    public static Sprite FullLength(Appearance look, Pose pose) =>
        Picture(look, pose, null, FullLengthSize, top: 2.14f, span: 2.16f);

    private static Sprite Picture(Appearance look, Pose pose, HeadItem? item, int size, float top, float span)
    {
        var picture = new Lazy<SKImage>(Draw);
        return new Sprite(size, size, canvas =>
            canvas.DrawImage(picture.Value, SKRect.Create(size, size),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

        SKImage Draw()
        {
            var bones = new BonePlace[Skeleton.BoneCount];
            Rig.Solve(pose, bones);

            using var facePixels =
                new PaintedTexture(FaceSize, FaceSize, canvas => FacePainter.Paint(canvas, FaceSize, look, pose.Face)).Pixels;
            // A model made for the picture alone is let go with it: most people in portraits are not seen up close.
            var (model, isOwn) = BodyModel.ForOnePicture(look, PersonDetail.Full);
            var easel = new Easel(bones, 2 * size, top, span);
            easel.Draw(model.Mesh.Geometry, model.Print.Pixels);
            easel.Draw(model.FaceMesh.Geometry, facePixels);
            if (item is { } worn) easel.Draw(HeadItemModel.Of(worn, look.Hair).Geometry, model.Print.Pixels);
            if (isOwn) model.Print.Pixels.Dispose();
            return easel.ToImage(size);
        }
    }
}
