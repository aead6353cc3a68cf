using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>
/// Square head-and-shoulders pictures on a clear ground, drawn from the models themselves when they are first shown.
/// </summary>
public static class Portraits
{
    private const int Size = 400;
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

        var picture = new Lazy<SKImage>(() => Draw(look, expression, item));
        return Known[(look, expression, item)] = new Sprite(Size, Size, canvas =>
            canvas.DrawImage(picture.Value, SKRect.Create(Size, Size),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    private static SKImage Draw(Appearance look, Expression face, HeadItem? item)
    {
        var bones = new BonePlace[Skeleton.BoneCount];
        Rig.Solve(Sitting, bones);

        using var facePixels =
            new PaintedTexture(FaceSize, FaceSize, canvas => FacePainter.Paint(canvas, FaceSize, look, face)).Pixels;
        var model = BodyModel.Of(look, PersonDetail.Full);
        var easel = item == HeadItem.Crown ? new Easel(bones, 2 * Size, top: 2.15f, span: 0.82f) : new Easel(bones, 2 * Size,
            top: 2.07f, span: 0.74f);
        easel.Draw(model.Mesh.Geometry, model.Print.Pixels);
        easel.Draw(model.FaceMesh.Geometry, facePixels);
        if (item is { } worn) easel.Draw(HeadItemModel.Of(worn, look.Hair).Geometry, model.Print.Pixels);
        return easel.ToImage(Size);
    }
}
