namespace Engine;

/// <summary>Puts a particle effect on a new child node, which can be placed and scaled by itself.</summary>
public static class Emitting
{
    /// <summary>In the interface if the parent is a part of it, and otherwise in the 3D scene.</summary>
    /// <param name="pixelsPerUnit">How large the effect's units are in the interface.</param>
    public static ParticleEmitter Emit(this IOwner parent, ParticleEffect effect, float pixelsPerUnit = 250)
    {
        var isOnScreen = parent.Node.Find<UI.Box>() is not null;
        var node = parent.Node.Child("Particles");
        var emitter = node.Add(new ParticleEmitter(effect, isOnScreen ? pixelsPerUnit : null));
        node.Add<Component>(isOnScreen ? new ParticleGraphic(emitter) : new ParticleRenderer(emitter));
        return emitter;
    }
}
