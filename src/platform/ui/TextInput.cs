using System.Text;

namespace Silverdust.Platform;

/// <summary>One line that the player types into. A click on it takes the focus; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control, IPointerHandler
{
    const int CharacterLimit = 500;
    const double BlinkSeconds = 0.5;
    const double RepeatDelay = 0.4;
    const double RepeatInterval = 0.035;

    readonly List<Rune> characters = [];
    int caretIndex;
    long pressFrame;
    double touchedAt;
    double nextRepeat;

    /// <summary>Stretched over the room for the text, under a parent that clips: a long line slides sideways.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while the line is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsFocused
    {
        get;
        private set
        {
            // A window reports typed text only while it is asked to.
            if (field != value)
                Screen.Display.AcceptsText = field = value;
        }
    }

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            caretIndex = 0;
            Insert(value);
            Show();
        }
    }

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The player left the line, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Whether keys are going into some text, so that shortcuts should leave them alone.</summary>
    public static bool IsAnyFocused => Engine.Current.FocusedInput is { IsFocused: true };

    public void Focus()
    {
        if (Engine.Current.FocusedInput is { } other && other != this)
            other.EndEdit();
        Engine.Current.FocusedInput = this;
        (IsFocused, pressFrame) = (true, Time.Frame);
        Show();
    }

    void IPointerHandler.OnPointerDown()
    {
        if (!IsInteractable)
            return;
        var x = Label.Object.ScreenToLocal(Input.PointerPosition).X - Label.Object.Rect.X;
        caretIndex = Enumerable
            .Range(0, characters.Count + 1)
            .MinBy(index => MathF.Abs(Label.Layout.WidthOf(index) - x));
        Focus();
    }

    protected internal override void OnCreate()
    {
        Label.Style = Label.Style with { Align = TextAlign.Left, Wrap = false, MinFontSize = 0 };
        Label.ReadsTags = false;
        Show();
    }

    protected internal override void OnDisable() => IsFocused = false;

    protected internal override void OnUpdate()
    {
        if (IsFocused && Edit())
            Show();
        Caret.Active = IsFocused && (Time.RealNow - touchedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        if (!IsFocused)
            return;
        if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
            EndEdit();
        }
        else if (Input.WasPressed(Key.Escape) || Input.WasPointerPressed && pressFrame != Time.Frame || !IsInteractable)
            EndEdit();
    }

    void EndEdit()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        EditEnded?.Invoke(Text);
    }

    /// <returns>Whether the text or the caret may have changed.</returns>
    bool Edit()
    {
        Insert(Input.TypedText);
        if (Input.WasPressed(Key.V) && (Input.IsHeld(Key.LeftCtrl) || Input.IsHeld(Key.RightCtrl)))
            Insert(App.Clipboard);
        else if (Repeats(Key.Backspace) && caretIndex > 0)
            characters.RemoveAt(--caretIndex);
        else if (Repeats(Key.Delete) && caretIndex < characters.Count)
            characters.RemoveAt(caretIndex);
        else if (Repeats(Key.Left) && caretIndex > 0)
            caretIndex--;
        else if (Repeats(Key.Right) && caretIndex < characters.Count)
            caretIndex++;
        else if (Input.WasPressed(Key.Home))
            caretIndex = 0;
        else if (Input.WasPressed(Key.End))
            caretIndex = characters.Count;
        else
            return Input.TypedText.Length > 0;
        return true;
    }

    bool Repeats(Key key)
    {
        var isFresh = Input.WasPressed(key);
        if (!isFresh && !(Input.IsHeld(key) && Time.RealNow >= nextRepeat))
            return false;
        nextRepeat = Time.RealNow + (isFresh ? RepeatDelay : RepeatInterval);
        return true;
    }

    void Insert(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && characters.Count < CharacterLimit)
                characters.Insert(caretIndex++, rune);
    }

    void Show()
    {
        Label.Text = Text;
        Placeholder?.Active = characters.Count == 0;
        touchedAt = Time.RealNow;
        if (!IsFocused)
        {
            Label.Slide = 0;
            return;
        }
        var (x, room) = (Label.Layout.WidthOf(caretIndex), Label.Object.Size.X);
        var furthest = Math.Clamp(Label.Layout.WidthOf(characters.Count) - room, 0, x);
        Label.Slide = MathF.Min(MathF.Max(Label.Slide, x - room), furthest);
        Caret.LocalPosition = Caret.LocalPosition with { X = x - Label.Slide };
    }
}

public sealed partial class Engine
{
    internal TextInput? FocusedInput { get; set; }
}
