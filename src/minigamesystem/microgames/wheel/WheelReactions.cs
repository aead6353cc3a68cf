using Art;

namespace MiniGameSystem;

/// <summary>What the two fans make of a spin: they cheer, then clap, whatever slice the wheel stops on.</summary>
public sealed class WheelReactions : Component
{
    public required IReadOnlyList<Wheel> Wheels { private get; init; }

    public required IReadOnlyList<Person> Fans { private get; init; }

    protected override void OnCreate()
    {
        foreach (var slice in Wheels.SelectMany(wheel => wheel.Slices)) slice.SliceGot += _ => Cheer();
    }

    private void Cheer()
    {
        foreach (var fan in Fans) fan.Play(Moves.Cheer, then: Moves.Clap);
    }
}
