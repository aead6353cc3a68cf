namespace Engine;

/// <summary>One value that an animator borrows while a playing clip keys it, and gives back as it found it.</summary>
internal sealed class Binding(Channel channel, bool isRotation)
{
    private Vector4? _rest;
    private Vector4? _value;
    private Vector4 _layerSum;
    private float _layerShare;

    public void Add(Vector4 keyed, float weight)
    {
        if (isRotation) keyed = NearTo(_layerSum, Quaternion.Euler(keyed.AsVector3()).AsVector4());
        _layerSum += keyed * weight;
        _layerShare += weight;
    }

    /// <summary>Lays what was added over the layers below, which show through where not every clip keys this value.</summary>
    public void EndLayer(float layerWeight)
    {
        if (_layerShare == 0) return;

        var below = _value ?? (_rest ??= channel.Read());
        var own = isRotation ? NearTo(below, Vector4.Normalize(_layerSum)) : _layerSum / _layerShare;
        var mixed = Vector4.Lerp(below, own, MathF.Min(1, _layerShare) * layerWeight);
        _value = isRotation ? Vector4.Normalize(mixed) : mixed;
        (_layerSum, _layerShare) = (Vector4.Zero, 0);
    }

    public void Write()
    {
        var written = _value ?? _rest;
        if (_value is null) _rest = null;
        _value = null;
        if (written is { } value) channel.Write(value);
    }

    // A rotation and its negative are the same turn; only the nearer one blends the short way.
    private static Vector4 NearTo(Vector4 reference, Vector4 rotation) =>
        Vector4.Dot(reference, rotation) < 0 ? -rotation : rotation;
}
