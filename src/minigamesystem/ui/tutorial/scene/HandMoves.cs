using static MiniGameSystem.TutorialManager;

namespace MiniGameSystem;

/// <summary>
/// What the tutorial hand answers: a trigger for each gesture, named like it, and the lift at the end of a drag.
/// </summary>
[AnimationNames(typeof(TutorialHandScene), "Gestures")]
public static class HandMoves
{
    public const string Free = nameof(HandActionTypes.Free);
    public const string Click = nameof(HandActionTypes.Click);
    public const string Drag = nameof(HandActionTypes.Drag);
    public const string DragEnd = $"{Drag}End";
}
