/*
 * Models a cannon, and gives the point from which a ball starts and the show of firing. The
 * meshes, clips and graph are static and shared, while Create builds a machine's own nodes,
 * animator and smoke. BallSpawner reads Muzzle to place the ball, throws it, and then calls Fire,
 * which only plays the recoil and smoke.
 */
using Art;

namespace MiniGames.SingleBounceCatch;

/// <summary>A toy cannon on wheels that lobs balls along its z axis.</summary>
public sealed class BallMachine(Animator animator, ParticleEmitter smoke) : Component
{
    private const float AxleHeight = 0.42f;
    private const float BarrelLength = 0.62f;
    /// <summary>
    /// Moves the muzzle to about 0.97 above the ground and 0.29 ahead, but does not aim the throw,
    /// whose direction comes from the spawn force and the root's rotation.
    /// </summary>
    private const float Tilt = 28;

    private static readonly Mesh Carriage = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(0.66f, 0.2f, 0.8f, Palette.Slate).At(0, 0.22f, -0.08f).Shaded();
        mesh.Group(() =>
        {
            mesh.Torus(0.23f, 0.07f, Palette.Ink, sides: 20, tubeSides: 8);
            mesh.Cylinder(0.2f, 0.07f, Palette.Cream);
            mesh.Sphere(0.075f, Palette.Gold, 10);
        }).Turned(0, 0, 90).At(0.39f, 0.3f, 0).MirroredInX();
    }, detail: 0.6f);

    // White, to be tinted.
    private static readonly Mesh Barrel = MeshBuilder.Lazy(mesh =>
    {
        mesh.Sphere(0.31f, Palette.White);
        mesh.Lathe([new(0.31f, 0), new(0.27f, BarrelLength), new(0.22f, BarrelLength)], Palette.White);
    }, detail: 0.7f);

    private static readonly Mesh Trim = MeshBuilder.Lazy(mesh =>
    {
        mesh.Torus(0.26f, 0.055f, Palette.Gold, sides: 20, tubeSides: 8).At(0, BarrelLength, 0);
        mesh.Torus(0.295f, 0.03f, Palette.Cream, sides: 20, tubeSides: 6).At(0, 0.22f, 0);
        // The barrel's end is open with an inner radius of 0.22, so this dark disc of 0.24 closes
        // it.
        mesh.Cylinder(0.24f, 0.02f, Palette.Ink, bevel: 0, sides: 16).At(0, BarrelLength, 0);
    });

    private static readonly Clip Humming = new Clip("Humming", 0.9f) { Loops = true }.Scale(0, (0, 1), (0.45f, 1.03f));

    private static readonly Clip Recoil = new Clip("Fire", 0.45f)
        .Scale(0, (0, 1, 1, 1), (0.05f, 1.22f, 0.7f, 1.22f), (0.2f, 0.92f, 1.14f, 0.92f), (0.45f, 1, 1, 1));

    /// <summary>
    /// Has to stay below both clips: static initializers run in textual order, and this one reads
    /// them.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new AnimationGraph().State(Humming).Triggered(Recoil.Name, Recoil, then: Humming.Name, fade: 0);

    public Vector3 Muzzle => smoke.Node.Position;

    public static BallMachine Create(Color color)
    {
        var root = new Node("Ball machine").Show(Carriage, Materials.Satin).Node;
        var mount = root.Child("Mount", Vector3.Up * AxleHeight).Turned(Tilt, 0, 0);
        var barrel = mount.Show("Barrel", Barrel, Materials.Glossy);
        barrel.Tint = color;
        barrel.Node.Show("Trim", Trim, Materials.Glossy, castsShadow: false);

        // Hangs from the mount and not from the barrel, so the recoil's scaling does not shift
        // Muzzle.
        var smoke = Effects.Poof(mount).At(0, BarrelLength, 0).Scaled(0.4f).OnCue();
        return root.Add(new BallMachine(root.Add(new Animator { Graph = Graph, Targets = [barrel] }), smoke));
    }

    public void Fire()
    {
        animator.Trigger(Recoil.Name);
        smoke.Play();
    }
}
