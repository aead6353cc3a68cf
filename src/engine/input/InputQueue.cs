namespace Engine;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste }

internal enum InputKind { Press, Move, Release, Wheel, Character, Key }

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, int CodePoint = 0, EditKey Key = default);

/// <summary>Where a host, or a simulated player, puts input for the next frame. Positions are in screen pixels.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void Press(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.Press, position));

    public void Move(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.Move, position));

    public void Release(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.Release, position));

    /// <summary>Positive notches roll the wheel away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => Events.Enqueue(new InputEvent(InputKind.Wheel, position, notches));

    public void Type(int codePoint) => Events.Enqueue(new InputEvent(InputKind.Character, CodePoint: codePoint));

    public void Type(EditKey key) => Events.Enqueue(new InputEvent(InputKind.Key, Key: key));
}
