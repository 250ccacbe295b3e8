namespace Zentrel;

/// <summary>A page of the cheat menu: a list of debug controls, made when it is first opened, and a toast for confirmations.</summary>
public abstract class DebugPopupBase : Component
{
    private const float ScrollSensitivity = 20;
    private const int LinesPerWheelNotch = 3;

    private Node? m_contentContainer;
    private Tweener? m_toastTweener;
    private Label? m_toastText;
    private PopupType popupType;

    public virtual void OnButtonClicked(string name)
    {
        if (name is "BackButton" or "CloseButton")
        {
            PopupController.Instance.ClosePopup(popupType);
        }
    }

    public void ShowToast(string message)
    {
        m_toastText?.Text = message;
        m_toastTweener?.Animate(0);
        m_toastTweener?.Play();
    }

    public void AddButtonListener(Button button, string name) => button.Clicked += () => OnButtonClicked(name);

    protected abstract void CreateControls(Node parent);

    protected void OnInit(PopupType type)
    {
        // All this comes before the rows are made: they have buttons and toasts of their own.
        popupType = type;
        foreach (var button in Node.GetBelow<Button>(includeInactive: true))
        {
            AddButtonListener(button, button.Node.Name);
        }

        Utils.BindTransform(ref m_contentContainer, "Content", Node);
        Utils.BindComponent(ref m_toastTweener, "Toast", Node);
        Utils.BindComponent(ref m_toastText, "ToastText", Node);
        foreach (var list in Node.GetBelow<ScrollView>())
        {
            list.WheelStep = ScrollSensitivity * LinesPerWheelNotch;
        }

        CreateControls(m_contentContainer!);
    }
}
