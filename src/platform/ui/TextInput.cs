namespace Quorrel.Platform;

/// <summary>
/// One line that the player types into. A press gives it the focus; Enter or a press elsewhere takes that away.
/// </summary>
public sealed class TextInput : Control
{
    const float BlinkSeconds = 1f;

    bool hadFocus;

    /// <summary>The input that typing goes to, if any. The host turns the system's text entry on for it.</summary>
    public static TextInput? Focused =>
        Pointer.Selected?.Get<TextInput>() is { IsRunning: true, Interactable: true } input ? input : null;

    public string Text { get; set; } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; set; } = 16;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is neither text nor focus.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Blinks at the end of the text; a child of the label's node.</summary>
    public Node? Caret { get; set; }

    public bool HasFocus => ReferenceEquals(Focused, this);

    public event Action<string>? Edited;

    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public void Focus() => Pointer.Selected = Node;

    protected override void OnActivate()
    {
        Label?.Style = Label.Style with { Rich = false, Wrap = false };
        ShowText();
    }

    protected override void OnDeactivate()
    {
        if (ReferenceEquals(Pointer.Selected, Node))
            Pointer.Selected = null;
    }

    protected internal override void OnFrame()
    {
        if (HasFocus)
            ReadKeys();
        bool ended = hadFocus && !HasFocus;
        hadFocus = HasFocus;
        if (ended)
            EditEnded?.Invoke(Text);
    }

    protected internal override void OnLateFrame() => ShowText();

    void ReadKeys()
    {
        bool erases = Input.TakeKey(Key.Backspace);
        if (erases || Input.Typed.Length > 0)
        {
            var letters = Text.EnumerateRunes().SkipLast(erases ? 1 : 0)
                .Concat(Input.Typed.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter)));
            Text = string.Concat(letters.Take(Limit));
            Edited?.Invoke(Text);
        }
        if (!Input.TakeKey(Key.Enter))
            return;
        Pointer.Selected = null;
        Submitted?.Invoke();
    }

    void ShowText()
    {
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        Label?.Text = Text;
        if (Label is null || Caret is null)
            return;
        Caret.Active = HasFocus && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        var box = Label.Node.Rect;
        float spare = MathF.Max(box.Width - Label.PreferredSize.X, 0f);
        float spareAfter = Label.Style.Horizontal switch { TextAlign.Start => spare, TextAlign.Middle => spare / 2, _ => 0f };
        Caret.LocalPosition = new(box.Max.X - spareAfter + Caret.Size.X, box.Centre.Y, 0f);
    }
}
