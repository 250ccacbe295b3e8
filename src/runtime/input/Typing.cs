/*
 * Holds a text being edited and applies insertions and keys to it at a caret. Keyboard creates one
 * for each opening and forwards input only while Status is Shown. Insert and the deleting keys go
 * through Remove, which also resolves a select-all; the other keys only move the caret and set or
 * drop the selection.
 */
using System.Globalization;

namespace Lumesk.Runtime;

public enum TypingStatus
{
    /// <summary>
    /// Must stay the zero value: a new Typing starts with it without setting it.
    /// </summary>
    Shown,
    Done,
    Canceled,
    LostFocus,
}

public enum EditKey
{
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>One use of the keyboard: the text so far and its caret. Whoever opened it polls it.</summary>
public sealed class Typing
{
    private readonly bool multiline;
    private readonly int maxLength;

    /// <summary>
    /// The limit is raised to the opening text's length, so that text is never cut.
    /// </summary>
    public Typing(string text, bool multiline, int maxLength)
    {
        (this.multiline, this.maxLength) = (multiline, Math.Max(maxLength, text.Length));
        Insert(text);
    }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The whole text is selected, and the next edit replaces it.</summary>
    public bool AllSelected { get; private set; }

    public TypingStatus Status { get; private set; }

    internal bool IsMultiline => multiline;

    internal int LineStart => Text.AsSpan(0, Caret).LastIndexOf('\n') + 1;

    internal int LineEnd => EndOfLineAt(Caret);

    private int Column => Caret - LineStart;

    /// <summary>
    /// Steps by text elements, so an emoji made of two chars goes at once; 0 at the beginning.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Close(TypingStatus status = TypingStatus.Done) => Status = Status == TypingStatus.Shown ? status : Status;

    /// <summary>Types or pastes at the caret. Control characters, and what goes beyond the length limit, are dropped.</summary>
    public void Insert(string text)
    {
        // Removes nothing unless all is selected. It must come before the room left is counted:
        // with limit 5 and "hello" selected, five characters fit again.
        Remove(Caret, Caret);
        var clean = string.Concat(text.ReplaceLineEndings(multiline ? "\n" : " ")
            .Where(c => c == '\n' || !char.IsControl(c)).Take(maxLength - Text.Length));
        // The limit may cut a surrogate pair in two; its lone first half is dropped.
        clean = clean is [.., var last] && char.IsHighSurrogate(last) ? clean[..^1] : clean;
        (Text, Caret) = (Text.Insert(Caret, clean), Caret + clean.Length);
    }

    public void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Enter when multiline:
                Insert("\n");
                break;
            case EditKey.Enter:
                Close();
                break;
            case EditKey.Backspace:
                Remove(Previous, Caret);
                break;
            case EditKey.Delete:
                Remove(Caret, Next);
                break;
            default:
                AllSelected = key == EditKey.SelectAll;
                Caret = CaretAfter(key);

                // Going up or down may end inside a letter that takes several characters.
                Caret = Caret < Text.Length ? StringInfo.ParseCombiningCharacters(Text).Last(start => start <= Caret) : Caret;
                break;
        }
    }

    private int EndOfLineAt(int index) => Text.IndexOf('\n', index) is >= 0 and var end ? end : Text.Length;

    /// <summary>
    /// Up and Down keep the column but stop at the line's end: in "ab\ncdef" with the caret at 7,
    /// the column is 4, and Up gives min(0 + 4, 2) = 2. SelectAll, and Down on the last line, go to
    /// the text's end.
    /// </summary>
    private int CaretAfter(EditKey key) => key switch
    {
        EditKey.Left => Previous,
        EditKey.Right => Next,
        EditKey.Home => LineStart,
        EditKey.End => LineEnd,
        EditKey.Up when LineStart > 0 => Math.Min(Text.AsSpan(0, LineStart - 1).LastIndexOf('\n') + 1 + Column, LineStart - 1),
        EditKey.Up => 0,
        EditKey.Down when LineEnd < Text.Length => Math.Min(LineEnd + 1 + Column, EndOfLineAt(LineEnd + 1)),
        _ => Text.Length,
    };

    /// <summary>
    /// With everything selected the range is ignored and the whole text goes.
    /// </summary>
    private void Remove(int from, int to)
    {
        (Text, Caret) = AllSelected ? ("", 0) : (Text[..from] + Text[to..], from);
        AllSelected = false;
    }
}
