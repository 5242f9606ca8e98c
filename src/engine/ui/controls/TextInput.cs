/*
 * Polls the keyboard each Update while it holds UiInput.Focused and is usable, and edits Text
 * accordingly. Changes to the text or the caret go through Show, which redraws the label.
 */
namespace Zandora.Engine;

/// <summary>A line that the player types into after pressing it.</summary>
public sealed class TextInput : Control
{
    private bool showsCaret;

    /// <summary>The label that shows the text.</summary>
    public Label? View { get; set; }

    /// <summary>Shown while the line is empty and not being typed into.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>
    /// Limits typing only; a Text set from code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        bool focused = UiInput.Focused == this && IsUsable;
        if (focused != showsCaret)
        {
            // Stored before Show, which reads it to choose between caret and placeholder.
            showsCaret = focused;
            Show();
        }

        if (focused)
        {
            ReadKeys();
        }
    }

    private void ReadKeys()
    {
        if (Input.KeyDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        if (Input.Typed.Length > 0)
        {
            string longer = Text + Input.Typed;
            // With 23 characters and a limit of 24, typing "abc" adds just the "a".
            Text = longer[..Math.Min(longer.Length, MaxLength)];
        }

        if (Input.KeyDown(Key.Enter))
        {
            // The caret goes at the next Update, which finds the focus gone.
            UiInput.Focused = null;
        }
    }

    private void Show()
    {
        bool hinting = Text.Length == 0 && !showsCaret;
        View?.Text = hinting ? Placeholder : showsCaret ? Text + "|" : Text;
        View?.Alpha = hinting ? 0.45f : 1;
    }
}
