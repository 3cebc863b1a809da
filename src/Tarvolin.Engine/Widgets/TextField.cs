/*
 * Edits one line of text from the keyboard and draws it through a label. A press makes the field
 * the interface's single focus. In each frame a focused field takes the typing first and then
 * redraws, so Text set from outside is shown too, though without raising Changed.
 */
namespace Tarvolin.Engine;

/// <summary>One line of text that the player types after clicking on it.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    public readonly Signal<string> Changed = new();

    public required Label Label;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Hint;
    public int MaxLength = 40;
    public string Text = "";

    public bool HasFocus => World.Ui.Focused == this;

    public void Focus() => World.Ui.Focused = this;

    protected internal override void OnPress(Vector2 point) => Focus();

    protected override void OnDisable()
    {
        if (HasFocus)
            World.Ui.Focused = null;
    }

    protected override void OnFrame()
    {
        if (HasFocus)
            TakeKeys(World.Input);
        Show();
    }

    /// <summary>Cuts short rather than through a character that takes two units.</summary>
    static string FirstOf(string text, int length) =>
        text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    void TakeKeys(InputState input)
    {
        // Backspace comes off before new typing goes on. With "a" and an emoji, three units, a cut
        // to 2 would end on a high surrogate, so FirstOf leaves 1.
        var edited = input.WasPressed(Key.Backspace) && Text.Length > 0 ? FirstOf(Text, Text.Length - 1) : Text;
        edited += input.TypedText;
        if (edited != Text)
        {
            Text = FirstOf(edited, Math.Min(edited.Length, MaxLength));
            Changed.Invoke(Text);
        }
    }

    void Show()
    {
        Span<char> line = stackalloc char[Text.Length + 1];
        Text.CopyTo(line);
        line[^1] = '|';
        // At 1.3 seconds the quotient 2.6 truncates to 2, even, so the caret is lit; at 1.7 it is
        // 3 and dark.
        var caretIsLit = HasFocus && (int)(World.Time.Now / BlinkSeconds) % 2 == 0;
        Label.Write(caretIsLit ? line : line[..^1]);
        Hint?.Enabled = Text.Length == 0;
    }
}
