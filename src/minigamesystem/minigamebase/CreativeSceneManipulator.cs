namespace MiniGameSystem;

/// <summary>A <see cref="Manipulator"/> for a mini-game that reads or writes the saved data.</summary>
public sealed class CreativeSceneManipulator : Manipulator
{
    protected override void OnCreate()
    {
        Node.Add(new GameDataManager()).Initialize();
        base.OnCreate();
    }
}
