/*
 * Keeps a running count of colored areas from FillDrawer's fill and erase events and sends the
 * share to ProgressbarView. Loading a page sets both counts afresh, while clearing the page zeroes
 * the colored count and keeps the total. With a total of zero the bar is hidden and the record is
 * left alone.
 */
namespace Lumesk.Screen;

/// <summary>Counts the page's colored areas, for the bar and for the drawing's record.</summary>
public sealed class ProgressbarController : Component
{
    private int numberOfAreas;
    private int numberOfAreasColored;

    public required ProgressbarView progressbarView { get; init; }

    private bool isShowingProgressBar => numberOfAreas > 0;

    private static CurrentDrawinSaveDataClass? Record => Coloring.Instance.CurrentDrawing?.CurrentDrawinSaveData;

    protected override void OnStarted()
    {
        FillDrawer.OnNewAreaFill += () => Count(1);
        FillDrawer.OnAreaErase += () => Count(-1);
        Coloring.OnNewColoringPageFullyLoaded += Reset;
        DrawerMain.OnClearColoringPage += StartAtZero;
        if (Coloring.Instance.CurrentDrawing?.ColoringPage is { } page)
        {
            Reset(page);
        }
    }

    /// <summary>
    /// A saved drawing brings its total in its own record. Other pages are looked up by name, and a
    /// name missing from the table gives 0, which hides the bar.
    /// </summary>
    private static int AreasOf(ColoringPageModel page) => page.IsSavedDrawing
        ? Record?.FillAreas ?? 0
        : (page.IsCreatedMandala ? AreaCounter.AreaCountCreatedPages : AreaCounter.AreaCountBakedPages).GetValueOrDefault(page.Name);

    private void Reset(ColoringPageModel page)
    {
        StartAtZero();
        (numberOfAreas, numberOfAreasColored) = (AreasOf(page), Record?.FillAreasColored ?? 0);
        // Must come before SetProgress, which does nothing while the bar is inactive.
        progressbarView.isProgressBarActive = isShowingProgressBar;
        if (isShowingProgressBar && numberOfAreasColored > 0)
        {
            progressbarView.SetProgress((float)numberOfAreasColored / numberOfAreas);
        }
    }

    private void StartAtZero()
    {
        numberOfAreasColored = 0;
        progressbarView.ResetProgress();
    }

    private void Count(int change)
    {
        numberOfAreasColored += change;
        if (isShowingProgressBar && Record is { } record)
        {
            progressbarView.SetProgress((float)numberOfAreasColored / numberOfAreas);
            record.FillAreasColored = numberOfAreasColored;
            /// <summary>
            /// The first colored area stores the total too, which AreasOf reads back when the
            /// drawing is reopened as a saved one.
            /// </summary>
            if (numberOfAreasColored == 1)
            {
                record.FillAreas = numberOfAreas;
            }
        }
    }
}
