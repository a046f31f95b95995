/*
 * Holds one line of text as a list of runes with a caret position, and edits it from typing, keys,
 * paste and pointer presses. Typed and pasted text and assignments to Text all pass through
 * Insert, which filters and limits them; single deletions go through Remove. OnLayout derives the
 * label's text, its sliding and the caret's place from that state. Focus and Blur keep the
 * keyboard's focus and the window's typing mode in step.
 */
using System.Text;
using Wordwren.Engine.Text;

namespace Wordwren.Engine.Widgets;

/// <summary>One line of typed text, with input-method composition, paste, and Tab to the next field.</summary>
/// <param name="label">Shows the text; its parent clips it.</param>
/// <param name="caret">A sibling of the label that marks the caret, or the whole text when that is selected.</param>
public sealed class TextField(Label label, Node caret) : Control, ITypingTarget
{
    private const float CaretWidth = 4;

    /// <summary>
    /// Whole code points, so that Backspace cannot leave half of a surrogate pair.
    /// </summary>
    private readonly List<Rune> runes = [];
    /// <summary>
    /// Unfinished input-method text, drawn at the caret but not part of Text.
    /// </summary>
    private string composing = "";
    /// <summary>
    /// Counts gaps, from 0 before the first rune to runes.Count after the last.
    /// </summary>
    private int position;
    private bool allSelected;
    private bool focused;

    public event Action<string>? Changed;

    /// <summary>The field lost the keyboard, by Enter, Tab or a tap elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public bool IsPassword { get; set; }

    /// <summary>
    /// Counts runes and limits only what Insert adds; lowering it does not shorten text already
    /// there.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public bool HasFocus => focused;

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            // With everything selected, Insert replaces the old text, so a value set from code is
            // filtered, cut to length and reported like typing.
            allSelected = true;
            Insert(value);
        }
    }

    public void Focus()
    {
        (Keyboard.Focus as TextField)?.Blur();
        // Blur sets Keyboard.Focus to null, so the old field has to let go before this assignment.
        Keyboard.Focus = this;
        position = runes.Count;
        Change(ref focused, true);
        Runtime.Host.Window.StartTyping(Node.StageBox);
    }

    void ITypingTarget.OnTyped(string text) => Insert(text);

    void ITypingTarget.OnComposing(string text)
    {
        composing = text;
        Stage.Invalidate();
    }

    void ITypingTarget.OnKey(Key key)
    {
        // While the input method composes, the keys are its own.
        if (composing.Length == 0)
        {
            (Keyboard.IsDown(Key.Control) ? (Action<Key>)OnShortcut : OnEditKey)(key);
            Stage.Invalidate();
        }
    }

    protected internal override void OnPointerDown()
    {
        if (Interactable)
        {
            if (!focused)
            {
                Focus();
            }

            var x = label.Node.FromStage(Pointer.Position).X;
            // There is one gap more than there are runes, so an empty field still offers gap 0.
            MoveCaret(Enumerable.Range(0, runes.Count + 1).MinBy(gap => MathF.Abs(label.GapX(gap) - x)));
            Stage.Invalidate();
        }
    }

    protected internal override void OnFrame()
    {
        // A press that hits nothing gives null, which also counts as elsewhere.
        if (focused && (!Interactable || (Pointer.WasPressed && Pointer.HitTest(Pointer.PressPosition)?.IsWithin(Node) != true)))
        {
            Blur();
        }
    }

    protected internal override void OnLayout()
    {
        // A password's composition is not shown, so the caret's place below leaves it out too.
        label.Text = IsPassword
            ? new string('•', runes.Count)
            : composing.Length == 0 ? Text : string.Concat(runes[..position]) + composing + string.Concat(runes[position..]);
        Placeholder?.Shown = label.Text.Length == 0;

        // The label is as wide as any text needs, and slides left to keep the caret in view.
        var view = label.Node.Parent!.Size;
        label.Node.Size = (MaxLength * label.FontSize * 2, view.Y);
        var caretX = label.GapX(position + (IsPassword ? 0 : composing.Length)) - label.Node.Box.Left;
        // In a view 300 wide with the caret at 350, the slide is 350 + 8 - 300 = 58, which brings
        // the caret to 292, just inside the right edge.
        var slide = focused ? MathF.Max(0, caretX + (2 * CaretWidth) - view.X) : 0;
        // Positions are those of centres, so half the difference in width lines up the left edges.
        label.Node.X = ((label.Node.Size.X - view.X) / 2) - slide;

        caret.Shown = focused;
        caret.Size = (allSelected ? MathF.Max(CaretWidth, label.TextSize.X) : CaretWidth, label.FontSize * 1.2f);
        caret.X = (allSelected ? 0 : caretX) + ((caret.Size.X - view.X) / 2) - slide;
        caret.Alpha = allSelected ? 0.3f : 1;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void OnShortcut(Key key)
    {
        allSelected |= key == Key.A;
        if (key is Key.C or Key.X && allSelected && !IsPassword)
        {
            Runtime.Host.Window.Clipboard = Text;
        }

        if (key == Key.V || (key == Key.X && allSelected))
        {
            Insert(key == Key.V ? Runtime.Host.Window.Clipboard : "");
        }
    }

    private void OnEditKey(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(position + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : runes.Count);
                break;
            // Has to stand before the single deletions, which would take just one rune of a
            // selected text.
            case Key.Backspace or Key.Delete when allSelected:
                Insert("");
                break;
            case Key.Backspace when position > 0:
                // The caret steps back first, as the rune to remove is the one before it.
                Remove(--position);
                break;
            case Key.Delete when position < runes.Count:
                Remove(position);
                break;
            case Key.Tab:
                FocusNeighbour(Keyboard.IsDown(Key.Shift) ? -1 : 1);
                break;
            case Key.Enter:
                // Blur raises EditEnded, so handlers get that before Submitted.
                Blur();
                Submitted?.Invoke();
                break;
        }
    }

    private void MoveCaret(int to) => (position, allSelected) = (Math.Clamp(to, 0, runes.Count), false);

    private void Remove(int index)
    {
        runes.RemoveAt(index);
        Changed?.Invoke(Text);
    }

    private void Insert(string text)
    {
        var before = Text;
        if (allSelected)
        {
            runes.Clear();
            MoveCaret(0);
        }

        // The room is worked out once, after a selection is cleared: at 198 of 200 runes, a paste
        // of five adds two. Control characters are dropped before the count and take no room.
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - runes.Count))
        {
            runes.Insert(position++, rune);
        }

        composing = "";
        Stage.Invalidate();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    /// <summary>Only fields that the pointer could reach count, so Tab never leaves a dialog.</summary>
    private void FocusNeighbour(int step)
    {
        // This field is kept even when covered, so that IndexOf finds it. Adding the count lets a
        // step back wrap: from field 0 of 3, (0 - 1 + 3) % 3 = 2.
        var fields = Stage.Root.AllBelow<TextField>()
            .Where(other => other == this
                || (other.Interactable && Pointer.HitTest(other.Node.StagePosition)?.IsWithin(other.Node) == true))
            .ToList();
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    private void Blur()
    {
        // Goes on only if the field had focus, so disabling another field does not take the
        // keyboard from its owner.
        if (Change(ref focused, false))
        {
            (Keyboard.Focus, composing, allSelected) = (null, "", false);
            Runtime.Host.Window.StopTyping();
            Stage.Invalidate();
            EditEnded?.Invoke(Text);
        }
    }
}
