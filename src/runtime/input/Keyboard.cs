namespace Lumesk.Runtime;

/// <summary>The on-screen keyboard's stand-in: an edit strip that the host's keys type into. It is modal, like a phone's.</summary>
public sealed class Keyboard
{
    private readonly World world;
    private Typing? typing;
    private EditStrip? strip;

    internal Keyboard(World world) => this.world = world;

    /// <summary>While it is, the host has text input switched on.</summary>
    public bool IsOpen => typing is { Status: TypingStatus.Shown };

    /// <summary>Where the strip is, in screen pixels, for an input method's candidate list.</summary>
    public Rect Area => strip?.Node.WorldBounds ?? default;

    /// <summary>What an input method is still putting together; shown at the caret, not yet part of the text.</summary>
    public string Composition { get; set; } = "";

    /// <summary>The units at the screen's bottom edge that the strip leaves free.</summary>
    public float Floor { get; set; }

    public Typing Open(string text, bool multiline, int maxLength = 1000, bool selectAll = false)
    {
        Close();
        (typing, Composition) = (new Typing(text, multiline, maxLength), "");
        if (selectAll)
        {
            typing.Press(EditKey.SelectAll);
        }

        strip = new EditStrip(this, typing);
        world.Scenes.Lasting.AddChild(Canvas.OverScreen("Keyboard", int.MaxValue, strip));
        return typing;
    }

    public void Close() => typing?.Close();

    public void Type(string text)
    {
        if (IsOpen)
        {
            Composition = "";
            typing!.Insert(text);
        }
    }

    public void Press(EditKey key)
    {
        if (typing is not { Status: TypingStatus.Shown })
        {
            return;
        }

        var clipboard = world.Services.Find<IClipboard>();
        if (key == EditKey.Paste)
        {
            Type(clipboard?.Text ?? "");
        }
        else if (key is not (EditKey.Copy or EditKey.Cut))
        {
            typing.Press(key);
        }
        else if (typing.AllSelected && clipboard is not null)
        {
            clipboard.Text = typing.Text;
            if (key == EditKey.Cut)
            {
                typing.Press(EditKey.Delete);
            }
        }
    }

    internal bool CloseIfOutside(Vector2 position)
    {
        var closes = IsOpen && !Area.Contains(position);
        if (closes)
        {
            Close();
        }

        return closes;
    }
}
