/*
 * Edits a line while the field is the pointer's KeyboardTarget, which a click makes it. Characters
 * and keys arrive through IKeyboardTarget, change the EditableText and finish in ShowEdit, which
 * brings the label up to date. The ways of stopping meet in EndEditing, which does nothing unless
 * the field is being edited. The nested Caret draws on the label's node and reads the field's
 * caret index and blink start.
 */
using System.Text;

namespace Engine.UI;

/// <summary>One line of text that the player can edit after a click, until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Control, IKeyboardTarget
{
    private readonly EditableText _line = new();
    private double _blinkStart;

    /// <summary>Raised by each edit of the player's, not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the text, on one line that shrinks to stay in view.</summary>
    public required Label Label { get; init; }

    public Validation Validation { get; init; }

    public string Text
    {
        get => _line.Text;
        set
        {
            _line.Text = value;
            // With the label already equal, the next ShowEdit finds no difference and does not
            // raise Changed for this text.
            if (IsAlive) Label.Text = Text;
        }
    }

    public bool IsEditing => World.Current.Pointer.KeyboardTarget == this;

    void IKeyboardTarget.OnCharacter(int codePoint)
    {
        if (Rune.TryCreate(codePoint, out var rune)) _line.Insert(rune, Validation);
        ShowEdit();
    }

    void IKeyboardTarget.OnKey(EditKey key)
    {
        // Escape keeps the edits just as Enter does.
        if (key is EditKey.Enter or EditKey.Escape) EndEditing();
        // Pasted runes pass the same filter one by one: "1a2" pasted into an empty integer field
        // leaves 12.
        foreach (var rune in (key == EditKey.Paste ? App.Clipboard : "").EnumerateRunes()) _line.Insert(rune, Validation);
        _line.Apply(key);
        ShowEdit();
    }

    void IKeyboardTarget.OnKeyboardLost() => EndEditing();

    protected override void OnClick(PointerEvent pointer)
    {
        World.Current.Pointer.KeyboardTarget = this;
        _blinkStart = Clock.RealTime;
        var (block, x) = (Label.Block, Label.Box.ToLocal(pointer.Position)?.X ?? 0);
        // There is one more caret place than there are runes, since the caret can also stand after
        // the last.
        _line.Caret = Enumerable.Range(0, _line.Length + 1).MinBy(index => MathF.Abs(block.PenAt(index).X - x));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        // Caret indices count the runes as typed, so the label must show them without reading
        // markup and on one line.
        Label.Style = Label.Style with { IsRich = false, Wraps = false, ShrinksToFit = true };
        Label.Text = Text;
        Label.Node.Add(new Caret(this));
    }

    private void ShowEdit()
    {
        _blinkStart = Clock.RealTime;
        var text = Text;
        // A key that only moves the caret restarts the blink above, then stops here.
        if (text == Label.Text) return;
        Label.Text = text;
        Changed?.Invoke(text);
    }

    private void EndEditing()
    {
        if (!IsEditing) return;
        // Cleared before the event, so a handler of EditingEnded already finds IsEditing false.
        World.Current.Pointer.KeyboardTarget = null;
        EditingEnded?.Invoke(Text);
    }

    private sealed class Caret(InputField input) : Graphic
    {
        private const float Thickness = 4;
        private const double ShownShareOfSecond = 0.6;

        protected internal override void Draw(Painter painter)
        {
            // The caret shows first and then hides in each second: 1.2 seconds after the last edit
            // leaves 0.2 and shows it, 1.7 leaves 0.7 and hides it.
            if (!input.IsEditing || (Clock.RealTime - input._blinkStart) % 1 > ShownShareOfSecond) return;
            var block = input.Label.Block;
            var (pen, size) = (block.PenAt(input._line.Caret), block.Style.Size * block.Scale);
            painter.Quad(painter.Solid, new Rect(pen.X - Thickness / 2, pen.Y - size / 6, Thickness, size), input.Label.Color);
        }
    }
}
