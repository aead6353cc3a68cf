/*
 * Wraps a getter and a setter as Vector4 delegates, so that Binding can read, blend and write back
 * different kinds of value with the same arithmetic.
 */
namespace Engine;

/// <summary>A value other than a node's placement that clips can key, such as an opacity, a fill or a colour.</summary>
public sealed class Channel
{
    private Channel(Func<Vector4> read, Action<Vector4> write) => (Read, Write) = (read, write);

    internal Func<Vector4> Read { get; }

    internal Action<Vector4> Write { get; }

    /// <summary>
    /// The number fills all four components, as in a Key made from one number; only X is written
    /// back.
    /// </summary>
    public static Channel Of(Func<float> read, Action<float> write) => new(() => new Vector4(read()), value => write(value.X));

    public static Channel Of(Func<Vector2> read, Action<Vector2> write) =>
        new(() => read().AsVector4(), value => write(value.AsVector2()));

    public static Channel Alpha(IFading target) => Of(() => target.Alpha, value => target.Alpha = value);

    public static Channel Tint(ITinted target) =>
        new(() => target.Color.ToVector(), value => target.Color = Color.FromVector(value));

    /// <summary>
    /// Poser looks up TrackKind.Channel elsewhere, so the last arm serves Active. Blends switch at
    /// 0.5: a layer of weight 0.4 keying "on" over an inactive node gives 0.4, which leaves it off.
    /// </summary>
    internal static Channel Of(Node node, TrackKind property) => property switch
    {
        TrackKind.Position => new(() => node.LocalPosition.AsVector4(), value => node.LocalPosition = value.AsVector3()),
        TrackKind.Rotation => new(() => node.LocalRotation.AsVector4(), value => node.LocalRotation = value.AsQuaternion()),
        TrackKind.Scale => new(() => node.LocalScale.AsVector4(), value => node.LocalScale = value.AsVector3()),
        _ => Of(() => node.Active ? 1f : 0f, value => node.Active = value >= 0.5f),
    };
}
