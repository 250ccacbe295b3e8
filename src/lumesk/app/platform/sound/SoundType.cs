namespace Lumesk.App;

/// <summary>Every effect, drawing-tool loop and piece of music. The names of the music are stored in the preferences.</summary>
public enum SoundType
{
    None,
    ButtonClick,
    Drawing,
    FloodFill,
    Music0,
    Music1,
    Music2,
    Music3,
    Music4,
    Undo,
    Erase,
    Delete,
    FinishColoringPage,
    OpenColoringPage,
    ModalIn,
    ModalOut,
    PlaceObject,
    ColorPickerIn,
    ColorPickerOut,
    ColorPickerMove,
    EraseTap,
    SelectFX,
    SlideToColoringBook,
    SlideToColoringPage,
    ChoosePallete,
}
