namespace Lumesk.App;

/// <summary>Tells the page picker's animator whether the picker is wanted.</summary>
public sealed class ShowColorPagePicker(IAnimator colorPagePicker) : Component
{
    public void ShowPickerPage(bool Shown) => colorPagePicker.SetBool("shown", Shown);
}
