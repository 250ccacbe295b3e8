/*
 * Compares the label's text in each late frame with the last text it read or wrote, and on a
 * difference measures it and cuts it to fit. Because m_cachedString also takes the shortened text,
 * its own change does not start another pass. OnStarted finds the label and measures the ellipsis;
 * before that, Refresh returns at once.
 */
namespace Zentrel;

/// <summary>Shortens the text of its node's label with an ellipsis when it is too wide.</summary>
public sealed class TextWidthLimit : Component
{
    private const string Ellipsis = "…";

    private float m_maxWidth = 500;
    private Label? m_text;
    private string m_cachedString = "";
    private float m_ellipsisWidth;

    public float maxWidth
    {
        get => m_maxWidth;
        set
        {
            m_maxWidth = value;
            Refresh();
        }
    }

    /// <summary>The width that a text would have in a label, on one line.</summary>
    public static float PreferredWidth(Label label, string text) => new TextBlock(text, label.Font, label.FontSize).Size.X;

    public void Refresh()
    {
        if (m_text is null)
        {
            return;
        }

        // Starts from what the label shows now, so a larger maxWidth does not bring back
        // characters already cut.
        m_cachedString = m_text.Text;
        if (PreferredWidth(m_text, m_cachedString) > m_maxWidth)
        {
            m_text.Text = m_cachedString = Shortened(m_text, m_cachedString);
        }
    }

    protected override void OnStarted()
    {
        m_text = Node.Get<Label>() ?? throw new InvalidOperationException($"\"{Node}\" has no label to shorten.");
        m_ellipsisWidth = PreferredWidth(m_text, Ellipsis);
    }

    protected override void OnLateFrame()
    {
        if (m_text?.Text != m_cachedString)
        {
            Refresh();
        }
    }

    private string Shortened(Label label, string text)
    {
        for (var length = text.Length - 1; length >= 0; length--)
        {
            // text[length] is the first character dropped. If it is a low surrogate, cutting here
            // would split a pair and leave half a character, so a shorter prefix is tried.
            if (!char.IsLowSurrogate(text[length]) && PreferredWidth(label, text[..length]) + m_ellipsisWidth < m_maxWidth)
            {
                return text[..length] + Ellipsis;
            }
        }

        // Not even the ellipsis alone is narrower than the limit.
        return "";
    }
}
