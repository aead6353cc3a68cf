using Raylib_cs;

namespace Desktop;

/// <summary>Passes on typed characters and the keys that edit text.</summary>
internal static class Keyboard
{
    private static readonly Dictionary<KeyboardKey, EditKey> EditKeys = new()
    {
        [KeyboardKey.Backspace] = EditKey.Backspace,
        [KeyboardKey.Delete] = EditKey.Delete,
        [KeyboardKey.Left] = EditKey.Left,
        [KeyboardKey.Right] = EditKey.Right,
        [KeyboardKey.Home] = EditKey.Home,
        [KeyboardKey.End] = EditKey.End,
        [KeyboardKey.Enter] = EditKey.Enter,
        [KeyboardKey.KpEnter] = EditKey.Enter,
        [KeyboardKey.Escape] = EditKey.Escape,
    };

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    // Raylib queues keys and characters apart. Taking a character for each printing key puts them back in order. A command key
    // let go in this frame was held for what came before it: on a slow frame, Ctrl can go down in one frame and come up with
    // the V in the next.
    public static void Forward(InputQueue input)
    {
        var commanding = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            commanding |= CommandKeys.Contains(key);
            if (EditKeys.TryGetValue(key, out var edit)) input.Type(edit);
            else if (commanding && key == KeyboardKey.V) input.Type(EditKey.Paste);
            else if (key < KeyboardKey.Escape) TypeNextCharacter(input);
        }

        while (TypeNextCharacter(input)) { }

        foreach (var (key, edit) in EditKeys)
            if (Raylib.IsKeyPressedRepeat(key)) input.Type(edit);
    }

    private static bool TypeNextCharacter(InputQueue input)
    {
        var codePoint = Raylib.GetCharPressed();
        if (codePoint != 0) input.Type(codePoint);
        return codePoint != 0;
    }
}
