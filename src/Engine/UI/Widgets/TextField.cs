using System.Globalization;

namespace Engine.UI;

/// <summary>One line of text that the player types. Enter ends the typing and Tab goes on to the next field.</summary>
public class TextField : Selectable
{
    private const float BlinkSeconds = 1;

    [Cloned]
    private string text = "";

    private int caret;
    private double lastEdit;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows the text: left-aligned, unwrapped and plain, stretched over a parent that clips.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic Caret { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            string before = text;
            SetSilently(value);
            if (text != before)
                Changed.Invoke(text);
        }
    }

    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? value)
    {
        Label.Text = text = value ?? "";
        Placeholder?.Enabled = text.Length == 0;
        MoveCaret(Math.Min(caret, text.Length));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float x = Label.RectTransform.ScreenToLocal(pointer.Position).X - Label.BlockOrigin.X;
        MoveCaret(StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(CaretOffset(index) - x)));
    }

    public override void OnSelect()
    {
        base.OnSelect();
        MoveCaret(text.Length);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        Caret.Enabled = false;
        MoveCaret(0);
        EditEnded.Invoke(text);
    }

    internal override void HandleKeys()
    {
        Insert(Input.Typed);
        if (Input.WasStruck(Key.Backspace))
            Erase(Previous, caret);
        if (Input.WasStruck(Key.Delete))
            Erase(caret, Next);
        if (Input.WasStruck(Key.Left))
            MoveCaret(Previous);
        if (Input.WasStruck(Key.Right))
            MoveCaret(Next);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        if (Input.WasPressed(Key.End))
            MoveCaret(text.Length);

        Caret.Enabled = (Time.UnscaledClock - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            UiInput.Selected = null;
        else if (Input.WasPressed(Key.Tab))
            SelectNextField();
    }

    private void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(letter) || text.Length + letter.Utf16SequenceLength > MaxLength)
                continue;
            string longer = text.Insert(caret, letter.ToString());
            caret += letter.Utf16SequenceLength;
            Text = longer;
        }
    }

    private void Erase(int from, int to)
    {
        caret = from;
        Text = text.Remove(from, to - from);
    }

    /// <summary>
    /// Places the caret, and slides the text so that the caret stays in view. Where the screen reads from the right, the text
    /// stands at the label's right edge, and the caret's and the text's places count from there.
    /// </summary>
    private void MoveCaret(int index)
    {
        caret = index;
        lastEdit = Time.UnscaledClock;
        var (room, width) = (Label.RectTransform.Size.X, Caret.RectTransform.Size.X);
        float x = Label.BlockOrigin.X - Label.RectTransform.Rect.Min.X + CaretOffset(index);
        bool fromRight = Label.RectTransform.ReadsFromRight;
        Caret.RectTransform.AnchoredPosition = new Vector2(fromRight ? room - x - width : x, 0);
        float slide = UiInput.Selected != this ? 0 : x < 0 ? -x : MathF.Min(room - x - width, 0);
        Label.RectTransform.AnchoredPosition = new Vector2(fromRight ? -slide : slide, 0);
    }

    private float CaretOffset(int index)
    {
        float before = new TextBlock(text[..index], new TextStyle(Label.FontSize, Label.Bold), rich: false).Size.X;
        return Label.Block.RightToLeft ? Label.PreferredWidth - before : before;
    }

    private void SelectNextField()
    {
        var fields = RectTransform.RootCanvas!.GetAllInChildren<TextField>().Where(other => other.IsInteractable).ToList();
        fields[(fields.IndexOf(this) + 1) % fields.Count].Select();
    }
}
