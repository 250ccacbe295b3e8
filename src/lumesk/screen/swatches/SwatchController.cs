/*
 * Keeps the swatches in a static dictionary keyed by their color in bytes, which is how a color
 * that is already present gets activated instead of added again. The plus button adds the current
 * color; starting a drawing rebuilds the row from the preferences, saving writes it back, and
 * clearing the page empties it. Positions depend on SlotsInUse, so the dictionary and
 * IsPlusButtonVisible must be up to date before a swatch is placed or the row is centred.
 */
namespace UI2020;

/// <summary>The colors that the user collected for the open drawing: at most eight, each once, stored when the drawing is saved.</summary>
public sealed class SwatchController : Component
{
    public const int MAX_SWATCHES_ALLOWED = 8;

    private static readonly Dictionary<Color32, SwatchColorButtonView> allSwatchButtons = [];

    private float timeStampLastAdd;

    public static event Action? OnAddSwatchButton;

    public static bool IsPlusButtonVisible { get; private set; } = true;

    public required Func<SwatchColorButtonView> SwatchTemplate { get; init; }

    public required Node SwatchPlusButton { get; init; }

    public required SwatchView swatchView { get; init; }

    private Node SwatchButtonContainer => swatchView.swatchesContainer;

    /// <summary>
    /// Three swatches and the plus button take four slots; eight swatches without it take eight.
    /// </summary>
    private static int SlotsInUse => allSwatchButtons.Count + (IsPlusButtonVisible ? 1 : 0);

    public static bool ActivateColorIfAlreadyPresent()
    {
        var swatch = allSwatchButtons.GetValueOrDefault(DrawerMain.Instance.CurrentColor.ToBytes());
        swatch?.MakeActive();
        swatch?.ShowPunch(0);
        return swatch is not null;
    }

    /// <summary>
    /// The new color must not belong to another swatch, whose entry would be overwritten.
    /// OnReleaseButton makes sure of this by calling ActivateColorIfAlreadyPresent first.
    /// </summary>
    public static void handleColorUpdatedOfButton(SwatchColorButtonView swatch, Color32 oldColor, Color32 newColor)
    {
        allSwatchButtons.Remove(oldColor);
        allSwatchButtons[newColor] = swatch;
    }

    public void HandlePlusButtonClick()
    {
        // Ignores clicks while the row may still be sliding from the last one.
        if (Clock.RealTime - timeStampLastAdd < SwatchView.TIME_USED_FOR_ADDING_COLOR)
        {
            return;
        }

        timeStampLastAdd = Clock.RealTime;
        if (ActivateColorIfAlreadyPresent() || allSwatchButtons.Count == MAX_SWATCHES_ALLOWED)
        {
            return;
        }

        // The swatch starts behind the plus button. The event below then moves it to slot 1 and
        // the others one further. The eighth stays at slot 0, with the earlier seven in slots 1 to
        // 7, so neither a move nor centring is needed.
        AddSwatch(DrawerMain.Instance.CurrentColor, slot: 0).MakeActive();
        if (allSwatchButtons.Count == MAX_SWATCHES_ALLOWED)
        {
            // The last swatch takes the plus button's place.
            IsPlusButtonVisible = false;
            SwatchPlusButton.ScaleTo(0, 0.3f).Then(() => SwatchPlusButton.Active = false);
        }
        else
        {
            OnAddSwatchButton?.Invoke();
            swatchView.CenterOn(SlotsInUse, animated: true);
        }
    }

    protected override void OnCreated()
    {
        DrawerMain.OnClearColoringPage += Clear;
        Coloring.OnStartNewDrawing += Restore;
        SaveLoad.OnColoringSaved += (path, _, _) => Store(path);
        EyeDropper.OnColorPickedByEyedropper += static color => allSwatchButtons.GetValueOrDefault(color.ToBytes())?.MakeActive();
        timeStampLastAdd = Clock.RealTime;
        // A drawing that is already open may have been announced before this subscription, so it
        // is restored here.
        if (Coloring.Instance.CurrentDrawing?.ColoringPage is { IsSavedDrawing: true } page)
        {
            Restore(page);
        }
    }

    private SwatchColorButtonView AddSwatch(Color color, int slot)
    {
        var swatch = SwatchButtonContainer.AddChild(SwatchTemplate());
        swatch.Node.SendToBack();
        swatch.Node.Offset = new Vector2(slot * SwatchView.DISTANCE_BETWEEN_BUTTONS, 0);
        swatch.SetColorToColor(color);
        return allSwatchButtons[color.ToBytes()] = swatch;
    }

    private void Restore(ColoringPageModel page)
    {
        Clear();
        var stored = page.IsSavedDrawing ? Preferences.GetString(SwatchHistory.KeyFor(page.Name)) : "";
        var colors = SwatchHistory.Parse(stored).Take(MAX_SWATCHES_ALLOWED).ToList();
        // Set before the swatches are added, because SlotsInUse counts the plus button: three
        // colors go to slots 1 to 3, eight to slots 0 to 7.
        SwatchPlusButton.Active = IsPlusButtonVisible = colors.Count < MAX_SWATCHES_ALLOWED;
        colors.ForEach(color => AddSwatch(color, slot: SlotsInUse));
        swatchView.CenterOn(SlotsInUse, animated: false);
    }

    private void Store(string drawingPath)
    {
        // Hidden ones too: the bar is out of sight behind a drawer or another tool's panel.
        var colors = SwatchButtonContainer.GetBelow<SwatchColorButtonView>(includeInactive: true)
            .Select(static swatch => swatch.ThisButtonColor);
        if (allSwatchButtons.Count > 0)
        {
            Preferences.SetString(SwatchHistory.KeyFor(DraskelIO.RemovePathFromFilePath(drawingPath)), SwatchHistory.Format(colors));
        }
    }

    private void Clear()
    {
        foreach (var swatch in allSwatchButtons.Values)
        {
            swatch.DestroyThisSwatchButton();
        }

        allSwatchButtons.Clear();
        // Stops a shrinking that is still under way, whose last step would hide the plus button
        // again after this reset.
        Tween.KillAll(SwatchPlusButton);
        (SwatchPlusButton.Active, SwatchPlusButton.Scale, IsPlusButtonVisible) = (true, Vector2.One, true);
        swatchView.CenterOn(SlotsInUse, animated: false);
    }
}
