/*
 * Keeps the text as a list of runes, so an emoji made of one code point is one step for the caret
 * and one deletion. Insert filters what is typed and Apply carries out the keys that move or
 * delete. Setting Text bypasses that filter and puts the caret at the end.
 */
using System.Text;

namespace Engine.UI;

/// <summary>Which characters may be typed. A decimal takes one point or comma; any number takes a leading minus.</summary>
public enum Validation { None, Integer, Decimal }

/// <summary>One line of text with a caret, which counts whole characters.</summary>
internal sealed class EditableText
{
    private readonly List<Rune> _runes = [];

    public int Length => _runes.Count;

    public int Caret { get; set => field = Math.Clamp(value, 0, Length); }

    public string Text
    {
        get => string.Concat(_runes);
        set
        {
            _runes.Clear();
            _runes.AddRange(value.Replace("\r", "").EnumerateRunes());
            Caret = Length;
        }
    }

    public void Insert(Rune rune, Validation validation)
    {
        if (Rune.IsControl(rune) || !Allows(rune.Value, validation)) return;
        _runes.Insert(Caret, rune);
        Caret++;
    }

    public void Apply(EditKey key)
    {
        // The caret steps back first: from 2 it goes to 1, and the rune at index 1 is removed.
        if (key == EditKey.Backspace && Caret > 0) _runes.RemoveAt(--Caret);
        if (key == EditKey.Delete && Caret < Length) _runes.RemoveAt(Caret);
        // Left at the start and Right at the end rely on the clamp in Caret.
        Caret = key switch
        {
            EditKey.Left => Caret - 1,
            EditKey.Right => Caret + 1,
            EditKey.Home => 0,
            EditKey.End => Length,
            _ => Caret,
        };
    }

    private bool Allows(int character, Validation validation)
    {
        if (validation == Validation.None) return true;
        // Nothing may go before a leading minus, so in "-5" with the caret at 0 both a digit and a
        // second minus are refused.
        if (Caret == 0 && _runes is [{ Value: '-' }, ..]) return false;
        return character switch
        {
            '-' => Caret == 0,
            '.' or ',' => validation == Validation.Decimal && !_runes.Exists(static rune => rune.Value is '.' or ','),
            _ => character is >= '0' and <= '9',
        };
    }
}
